using Gaffer.Data;

namespace Gaffer.Match;

// One side's changes of a match in progress as whole numbers, for the match saved in the middle.
public sealed partial class SideChanges
{
    public void SaveTo(List<int> into)
    {
        Counting();
        into.AddRange(_lineupAtKickOff);
        into.AddRange(_tokensBefore);
        into.AddRange(_onSince);
        into.Add(_played.Count);
        into.AddRange(_played);
        into.Add(_made.Count);
        foreach (var c in _made)
        {
            into.Add(c.Slot);
            into.Add(c.Off);
            into.Add(c.On);
            into.Add(c.Clock);
        }
    }

    /// <summary>Puts back what <see cref="SaveTo"/> wrote for the team; a value out of its range makes the row unusable.</summary>
    public void RestoreFrom(SavedNumbers r, TeamStats team)
    {
        _team = team;
        _counting = true;
        MatchRules.ReadLineup(r, _lineupAtKickOff);
        r.Ints(_tokensBefore, 0, int.MaxValue);
        r.Ints(_onSince, -1, int.MaxValue);
        _played.Clear();
        int played = r.Int(TeamStats.LineupSize, TeamStats.LineupSize + MaximumChanges);
        for (int i = 0; i < played; i++) _played.Add(r.Int(0, TeamStats.SquadSize - 1));
        _made.Clear();
        int made = r.Int(0, MaximumChanges);
        for (int i = 0; i < made; i++)
            _made.Add(new Substitution(r.Int(0, TeamStats.LineupSize - 1), r.Int(0, TeamStats.SquadSize - 1), r.Int(0, TeamStats.SquadSize - 1), r.Int(0, int.MaxValue)));
        // Who is on the pitch is the lineup.
        foreach (int q in team.startingLineup)
            if (_onSince[q] < 0) r.Fail();
    }
}
