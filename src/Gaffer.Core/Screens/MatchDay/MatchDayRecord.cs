using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Screens;

/// <summary>
/// What the match screen keeps of the match for the full-time report: its statistics, counted from the
/// match's own steps as they are shown, and the player's five with the condition each had at kick-off.
/// </summary>
public sealed class MatchDayRecord
{
    public readonly MatchStatistics statistics = new();
    public readonly int[] lineup = new int[TeamStats.LineupSize];
    public readonly float[] conditionAtKickOff = new float[TeamStats.LineupSize];

    // Where the ball was when the step began: a step's zone is where it left the ball.
    private int _zone = 3;
    private TeamStats? _home, _away;
    private int _halfMinutes;

    /// <summary>A new match on the screen: no figures yet, its two sides, and the player's five as they start it.</summary>
    public void NewMatch(TeamStats home, TeamStats away, TeamStats player, int halfLength)
    {
        statistics.Clear();
        _zone = 3;
        (_home, _away) = (home, away);
        _halfMinutes = halfLength / 3;
        for (int s = 0; s < lineup.Length; s++)
        {
            lineup[s] = player.startingLineup[s];
            conditionAtKickOff[s] = player.playerCondition[lineup[s]];
        }
    }

    /// <summary>
    /// Counts one step. The phases of open play (a keeper's release, a duel, a shot) count for possession and
    /// territory, by the side on the ball and the zone the phase began in; a goal gets the minute of the match
    /// (the second half's clock runs on from the first half's length) and the scorer's surname.
    /// </summary>
    public void Count(in MatchEvent e)
    {
        bool homeSide = e.Side == MatchSide.Home;
        switch (e.Kind)
        {
            case MatchEventKind.KeeperRelease:
                statistics.Phase(homeSide, _zone);
                break;
            case MatchEventKind.Dribble:
            case MatchEventKind.Pass:
                statistics.Phase(homeSide, _zone);
                statistics.DuelWonBy(homeSide);
                break;
            case MatchEventKind.BallLost:
                statistics.Phase(homeSide, _zone);
                statistics.DuelWonBy(!homeSide);
                break;
            case MatchEventKind.ShotSaved:
            case MatchEventKind.ShotScores:
                statistics.Phase(homeSide, _zone);
                statistics.Shot(homeSide, saved: e.Kind == MatchEventKind.ShotSaved);
                break;
            // A goal is counted only in a match the record was told of.
            case MatchEventKind.Goal when (homeSide ? _home : _away) is { } side:
                int minute = e.Minute + (e.SecondHalf ? _halfMinutes : 0);
                statistics.Scored(homeSide, minute, side.startingLineup[e.Player], side.playerSecondName[side.startingLineup[e.Player]]);
                break;
        }
        _zone = e.Zone;
    }
}
