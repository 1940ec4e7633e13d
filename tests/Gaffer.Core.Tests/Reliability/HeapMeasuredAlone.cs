namespace Gaffer.Tests.Reliability;

/// <summary>
/// Tests that measure the process's heap run after all the others and alone: what a test running beside them
/// holds at that moment would be counted as theirs.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class HeapMeasuredAlone
{
    public const string Name = "Heap measured alone";
}
