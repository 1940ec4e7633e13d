namespace Gaffer.Runtime;

/// <summary>A picture named by what it shows ("flag/12", "face/3", "stars/7"); the host turns names into textures.</summary>
public sealed record Sprite(string Name)
{
    public override string ToString() => Name;
}
