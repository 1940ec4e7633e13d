using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Screens;

/// <summary>
/// What the match screen keeps of the match for the full-time report: its statistics, counted from the
/// match's own steps as they are shown, and the player's players who played, with the condition each had at
/// kick-off and the minutes a substitute came on or a player went off.
/// </summary>
public sealed partial class MatchDayRecord
{
    public const int MostWhoPlay = TeamStats.LineupSize + SideChanges.MaximumChanges;

    public readonly MatchStatistics statistics = new();

    /// <summary>The player's players who played, the starting five first, then each substitute as he came on.</summary>
    public readonly List<int> played = new(MostWhoPlay);

    /// <summary>By squad index: the condition at kick-off, and the match minute he came on or went off (-1: he did not).</summary>
    public readonly float[] conditionAtKickOff = new float[TeamStats.SquadSize];
    public readonly int[] minuteOn = new int[TeamStats.SquadSize];
    public readonly int[] minuteOff = new int[TeamStats.SquadSize];

    // Where the ball was when the step began: a step's zone is where it left the ball.
    private int _zone = 3;
    private TeamStats? _home, _away, _player;
    private int _halfMinutes;

    /// <summary>A new match on the screen: no figures yet, its two sides, and the player's five as they start it.</summary>
    public void NewMatch(TeamStats home, TeamStats away, TeamStats player, int halfLength)
    {
        statistics.Clear();
        _zone = 3;
        (_home, _away, _player) = (home, away, player);
        _halfMinutes = halfLength / 3;
        played.Clear();
        played.AddRange(player.startingLineup);
        player.playerCondition.CopyTo(conditionAtKickOff, 0);
        Array.Fill(minuteOn, -1);
        Array.Fill(minuteOff, -1);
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
                statistics.Scored(homeSide, MinuteOf(e), side.startingLineup[e.Player], side.playerSecondName[side.startingLineup[e.Player]]);
                break;
            case MatchEventKind.Substitution:
                statistics.Changed(homeSide);
                if ((homeSide ? _home : _away) != _player) break;
                minuteOff[e.Off] = minuteOn[e.On] = MinuteOf(e);
                if (!played.Contains(e.On)) played.Add(e.On);
                break;
        }
        _zone = e.Zone;
    }

    private int MinuteOf(in MatchEvent e) => e.Minute + (e.SecondHalf ? _halfMinutes : 0);
}
