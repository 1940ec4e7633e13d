using System.Reflection;
using System.Runtime.Loader;

namespace Gaffer.MatchPair;

/// <summary>One build's assemblies, loaded from its own folder beside the other build's in the same process.</summary>
public sealed class BuildContext : AssemblyLoadContext
{
    private readonly AssemblyDependencyResolver _resolver;

    public BuildContext(string benchPath) : base(benchPath) => _resolver = new AssemblyDependencyResolver(benchPath);

    protected override Assembly? Load(AssemblyName name)
    {
        var path = _resolver.ResolveAssemblyToPath(name);
        return path != null ? LoadFromAssemblyPath(path) : null;
    }
}
