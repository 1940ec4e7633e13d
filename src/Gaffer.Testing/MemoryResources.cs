using Gaffer.Services;

namespace Gaffer.Testing;

public sealed class MemoryResources : IResources
{
    private readonly Dictionary<string, string?> _texts = new();

    /// <summary>Sets a resource's text; null makes it one that cannot be read.</summary>
    public MemoryResources Set(string name, string? text)
    {
        _texts[name] = text;
        return this;
    }

    public string? GetText(string name) => _texts.TryGetValue(name, out var t) ? t : null;
}
