namespace Gaffer.Match;

/// <summary>The names a commentary line shows: {P}, {O}, {K} and {T}.</summary>
[Flags]
public enum CommentaryTokens
{
    None = 0,
    Carrier = 1,
    Opponent = 2,
    Keeper = 4,
    Team = 8,
}
