namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Marks a test class whose tests take half a minute or more together (the monkey's minutes of random input, the
/// kill rounds, matches played through): such classes start first, side by side, so the short classes fill the
/// slots around them instead of one long class starting late and holding up the end of the suite.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class RunsLongAttribute : Attribute { }
