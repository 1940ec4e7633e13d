namespace Gaffer.Career;

/// <summary>
/// One of the career's next matches, as a fitness forecast sees it: its kind and header, the opponent (-1 when not
/// yet drawn, in a season to come), and whether a new season starts before it and so restores the squad's condition.
/// </summary>
public sealed record ForecastFixture(MatchKind Kind, string Header, int Opponent, bool NewSeasonBefore)
{
    /// <summary>A knock-out round: a drawn match goes to penalties and a lost one ends the season.</summary>
    public bool Knockout => Kind == MatchKind.Tournament;
}
