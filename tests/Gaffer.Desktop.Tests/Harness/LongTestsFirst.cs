using Xunit.Abstractions;

namespace Gaffer.Desktop.Tests.Harness;

/// <summary>Starts the test classes marked <see cref="RunsLongAttribute"/> first and the rest in xunit's own order.</summary>
public sealed class LongTestsFirst : ITestCollectionOrderer
{
    // Each class is a collection of its own, named "Test collection for NAMESPACE.CLASS".
    private const string Prefix = "Test collection for ";

    public IEnumerable<ITestCollection> OrderTestCollections(IEnumerable<ITestCollection> collections) =>
        collections.OrderBy(c => RunsLong(c) ? 0 : 1);

    private static bool RunsLong(ITestCollection collection)
    {
        var name = collection.DisplayName;
        if (!name.StartsWith(Prefix, StringComparison.Ordinal)) return false;
        var type = typeof(LongTestsFirst).Assembly.GetType(name[Prefix.Length..]);
        return type != null && Attribute.IsDefined(type, typeof(RunsLongAttribute));
    }
}
