using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Screens;

// The record of a match in progress as whole numbers, kept with the match so the full-time report of a match
// closed and reopened tells the whole match.
public sealed partial class MatchDayRecord
{
    public void SaveTo(List<int> into)
    {
        into.Add(_zone);
        var s = statistics;
        foreach (var counts in new[] { s.shots, s.saves, s.phasesWithBall, s.phasesInAttackingHalf, s.duelsWon, s.changes })
            into.AddRange(counts);
        into.Add(s.goals.Count);
        foreach (var g in s.goals)
        {
            SavedNumbers.Write(into, g.home);
            into.Add(g.minute);
            into.Add(g.squadIndex);
        }
        into.Add(played.Count);
        into.AddRange(played);
        SavedNumbers.Write(into, conditionAtKickOff);
        into.AddRange(minuteOn);
        into.AddRange(minuteOff);
    }

    /// <summary>The record of the match as <see cref="SaveTo"/> wrote it; false, the record left as a new match's, for numbers that are none.</summary>
    public bool RestoreFrom(SavedNumbers r)
    {
        _zone = r.Int(0, 5);
        var s = statistics;
        foreach (var counts in new[] { s.shots, s.saves, s.phasesWithBall, s.phasesInAttackingHalf, s.duelsWon, s.changes })
            r.Ints(counts, 0, int.MaxValue);
        int goals = r.Int(0, 1000);
        var kept = new List<MatchStatistics.Goal>();
        for (int i = 0; i < goals && r.Usable; i++)
        {
            bool home = r.Flag();
            int minute = r.Int(0, int.MaxValue), q = r.Int(0, TeamStats.SquadSize - 1);
            var side = home ? _home : _away;
            if (side != null) kept.Add(new MatchStatistics.Goal(home, minute, q, side.playerSecondName[q]));
        }
        var who = new int[r.Int(TeamStats.LineupSize, MostWhoPlay)];
        r.Ints(who, 0, TeamStats.SquadSize - 1);
        r.Floats(conditionAtKickOff, 0f, 1f);
        r.Ints(minuteOn, -1, int.MaxValue);
        r.Ints(minuteOff, -1, int.MaxValue);
        if (!r.Usable || !r.AtEnd) return false;
        foreach (var g in kept) s.Scored(g.home, g.minute, g.squadIndex, g.scorer);
        played.Clear();
        played.AddRange(who);
        return true;
    }
}
