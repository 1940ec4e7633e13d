using Gaffer.Data;

namespace Gaffer.Match;

// The match in progress as a row of whole numbers, so a game closed in the middle of a match plays it on from
// where it stood: every field a later step reads, both sides' changes, the two team records as the match has
// made them (lineups, condition, tactic-shifted skills) and the managers' changes not yet told.
public sealed partial class MatchRules
{
    private const int MostGoals = 1000;
    private const int MostTokens = 1_000_000;

    /// <summary>At a stoppage: before a kick-off, at half time or before a shoot-out's first kick.</summary>
    public bool AtStoppage => StoppageNow() != MatchStoppage.None;

    /// <summary>Writes the match as it stands between two steps.</summary>
    public void SaveTo(List<int> into)
    {
        into.Add((int)Next);
        SavedNumbers.Write(into, Knockout);
        into.Add(MaximumHalfLength);
        into.Add(HomeScore);
        into.Add(AwayScore);
        into.Add(Zone);
        into.Add((int)Possession);
        into.Add(Carrier);
        into.Add(Opponent);
        into.Add(Tokens);
        SavedNumbers.Write(into, SecondHalf);
        SavedNumbers.Write(into, ShootoutActive);
        SavedNumbers.Write(into, HomeWin);
        SavedNumbers.Write(into, Drawn);
        SavedNumbers.Write(into, AwayWin);
        SavedNumbers.Write(into, PlayerWon);
        SavedNumbers.Write(into, Faceoff);
        SavedNumbers.Write(into, Ratio);
        into.Add(HomePenaltiesTaken);
        into.Add(HomePenaltiesScored);
        into.Add(AwayPenaltiesTaken);
        into.Add(AwayPenaltiesScored);
        SavedNumbers.Write(into, HomePenaltyTurn);
        into.Add(_passReceiversFrom);
        SavedNumbers.Write(into, _kickTaken);
        into.Add(_firstHalfTokens);
        SavedNumbers.Write(into, _managersAsked);
        into.Add(_tactics[0]);
        into.Add(_tactics[1]);
        foreach (var team in new[] { Home, Away })
        {
            into.AddRange(team.startingLineup);
            SavedNumbers.Write(into, team.playerCondition);
            SavedNumbers.Write(into, team.playerDefendingSkillAdjusted);
            SavedNumbers.Write(into, team.playerAttackingSkillAdjusted);
        }
        HomeChanges.SaveTo(into);
        AwayChanges.SaveTo(into);
        into.Add(_managersChanges.Count);
        foreach (var e in _managersChanges)
        {
            into.Add((int)e.Kind);
            into.Add((int)e.Side);
            into.Add(e.Player);
            into.Add(e.Off);
            into.Add(e.On);
            into.Add(e.Tactic);
        }
    }

    /// <summary>
    /// Puts back a match written by <see cref="SaveTo"/> between these two records; false (the row unusable) for
    /// numbers that are no match of this game, in which case the records may be half restored and the match must
    /// be begun afresh.
    /// </summary>
    public bool RestoreFrom(SavedNumbers r, TeamStats home, TeamStats away, TeamStats player)
    {
        _home = home;
        _away = away;
        _player = player;
        Next = (MatchStep)r.Int(0, (int)MatchStep.Over);
        Knockout = r.Flag();
        MaximumHalfLength = r.Int(1, MostTokens);
        HomeScore = r.Int(0, MostGoals);
        AwayScore = r.Int(0, MostGoals);
        Zone = r.Int(0, 5);
        Possession = (MatchSide)r.Int(0, (int)MatchSide.None);
        Carrier = r.Int(0, TeamStats.LineupSize - 1);
        Opponent = r.Int(0, TeamStats.LineupSize - 1);
        Tokens = r.Int(0, MostTokens);
        SecondHalf = r.Flag();
        ShootoutActive = r.Flag();
        HomeWin = r.Flag();
        Drawn = r.Flag();
        AwayWin = r.Flag();
        PlayerWon = r.Flag();
        // A duel between two skills of 0 leaves the ratio undefined, and the match plays on with it.
        Faceoff = r.Float();
        Ratio = r.Float(anyNumber: true);
        HomePenaltiesTaken = r.Int(0, MostGoals);
        HomePenaltiesScored = r.Int(0, MostGoals);
        AwayPenaltiesTaken = r.Int(0, MostGoals);
        AwayPenaltiesScored = r.Int(0, MostGoals);
        HomePenaltyTurn = r.Flag();
        _passReceiversFrom = r.Int(-1, TeamStats.LineupSize - 1);
        _kickTaken = r.Flag();
        _firstHalfTokens = r.Int(0, MostTokens);
        _managersAsked = r.Flag();
        _tactics[0] = r.Int(0, 2);
        _tactics[1] = r.Int(0, 2);
        foreach (var team in new[] { home, away })
        {
            ReadLineup(r, team.startingLineup);
            r.Floats(team.playerCondition, 0f, 1f);
            r.Floats(team.playerDefendingSkillAdjusted);
            r.Floats(team.playerAttackingSkillAdjusted);
        }
        if (!r.Usable) return false;
        HomeChanges.RestoreFrom(r, home);
        AwayChanges.RestoreFrom(r, away);
        _managersChanges.Clear();
        int told = r.Int(0, 2 * (SideChanges.MaximumChanges + 1));
        for (int i = 0; i < told && r.Usable; i++)
        {
            var kind = (MatchEventKind)r.Int();
            if (kind is not (MatchEventKind.Substitution or MatchEventKind.TacticChanged)) r.Fail();
            var side = (MatchSide)r.Int(0, 1);
            _managersChanges.Enqueue(Event(kind, side, MatchWait.Display) with
            {
                Player = r.Int(-1, TeamStats.LineupSize - 1),
                Off = r.Int(0, TeamStats.SquadSize - 1),
                On = r.Int(0, TeamStats.SquadSize - 1),
                Tactic = r.Int(0, 2),
            });
        }
        return r.Usable;
    }

    /// <summary>A keeper in slot 0 and four different outfield players.</summary>
    internal static void ReadLineup(SavedNumbers r, int[] lineup)
    {
        lineup[0] = r.Int(0, 2);
        for (int i = 1; i < lineup.Length; i++)
        {
            lineup[i] = r.Int(3, TeamStats.SquadSize - 1);
            if (Array.IndexOf(lineup, lineup[i], 1, i - 1) >= 0) r.Fail();
        }
    }
}
