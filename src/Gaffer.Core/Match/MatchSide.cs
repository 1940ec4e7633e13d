namespace Gaffer.Match;

/// <summary>A side of the match. None stands for no side: an event about neither, or a possession the flow never gives.</summary>
public enum MatchSide
{
    Home,
    Away,
    None,
}
