namespace Gaffer.Services;

/// <summary>Text resources of the game's content, found by name without extension.</summary>
public interface IResources
{
    /// <summary>The text, or null when there is no such resource or it cannot be read.</summary>
    string? GetText(string name);
}
