namespace Gaffer.ContentGen;

/// <summary>One team of the game's content: object name, English name, name material, home city and flag.</summary>
public sealed record Nation(string Id, string Name, NamePool Names, string City, string Pattern, string[] Colors)
{
    /// <summary>The flag colour the team is known by: the first one that is not white.</summary>
    public string TeamColor => Colors.FirstOrDefault(c => c != "#FFFFFF") ?? Colors[0];
}
