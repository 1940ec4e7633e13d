namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Marks a test class that takes minutes on purpose (the monkey's random input, the kill rounds): it is started
/// first, so it runs beside the other window tests instead of holding up the end of the suite.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute : Attribute { }
