using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Services;

namespace Gaffer.Testing;

/// <summary>
/// Plays a career's seasons by its rules alone, with no screen and no ticking: each match set up from the
/// career's next fixture, played to its end by the match rules with the career recording every step, then the
/// career's post-match step; the new season as the new-season button starts it. The random numbers are drawn
/// in the order the screens draw them, so a seed plays the same career either way.
/// </summary>
public sealed class RulesSeason
{
    private readonly GameController _career;
    private readonly MatchRules _match;

    public RulesSeason(GameController career, IRandom random, int maximumHalfLength)
    {
        _career = career;
        _match = new MatchRules(random) { MaximumHalfLength = maximumHalfLength };
    }

    /// <summary>Run before each match is set up, for a manager who changes his lineup between matches.</summary>
    public Action? BeforeMatch { get; set; }

    /// <summary>Run just before each kick-off, for a caller that reads the teams as they start.</summary>
    public Action? BeforeKickOff { get; set; }

    /// <summary>Plays every match of the season, up to the moment the new season is offered; returns the matches played.</summary>
    public int PlayToSeasonEnd()
    {
        int matches = 0;
        while (!_career.seasonIsOver)
        {
            PlayMatch();
            matches++;
        }
        return matches;
    }

    /// <summary>Plays the next match and takes the career's step after it.</summary>
    public void PlayMatch()
    {
        var gc = _career;
        var teams = gc.teamList.teamStats;
        BeforeMatch?.Invoke();
        _match.Reset(teams[gc.currentHomeTeam], teams[gc.currentAwayTeam], gc.PlayerTeamStats, gc.tournamentIsActive);
        BeforeKickOff?.Invoke();
        while (!_match.IsOver) gc.Record(_match.Step(), _match);
        gc.CompleteMatch(_match.PlayerWon, _match.Drawn);
    }

    /// <summary>Plays the season and starts the next one; returns the matches played.</summary>
    public int PlaySeason()
    {
        int matches = PlayToSeasonEnd();
        _career.AdvanceSeason();
        return matches;
    }
}
