using Gaffer.Career;

namespace Gaffer.Testing;

/// <summary>
/// Plays a career's seasons by its rules alone, with no screen and no ticking: each match a whole match day
/// (begun from the career's next fixture, played to its end, finished), the new season as the new-season button
/// starts it. The random numbers are drawn in the order the screens draw them, so a seed plays the same career
/// either way.
/// </summary>
public sealed class RulesSeason
{
    private readonly GameController _career;

    public RulesSeason(GameController career) => _career = career;

    /// <summary>Run before each match day begins, for a caller that manages the lineup.</summary>
    public Action? BeforeMatch { get; set; }

    /// <summary>Run just before each kick-off, for a caller that reads the teams as they start.</summary>
    public Action? BeforeKickOff { get; set; }

    /// <summary>Plays every match of the season, up to the moment the new season is offered; returns the matches played.</summary>
    public int PlayToSeasonEnd()
    {
        int matches = 0;
        for (; !_career.seasonIsOver; matches++) PlayMatch();
        return matches;
    }

    /// <summary>Plays the next match day.</summary>
    public void PlayMatch()
    {
        var day = _career.matchDay;
        BeforeMatch?.Invoke();
        day.Begin();
        BeforeKickOff?.Invoke();
        if (day.PlayToEnd() == null) throw new InvalidOperationException("The match day could not finish");
    }

    /// <summary>Plays the season and starts the next one; returns the matches played.</summary>
    public int PlaySeason()
    {
        int matches = PlayToSeasonEnd();
        _career.AdvanceSeason();
        return matches;
    }
}
