using Gaffer.Data;
using Gaffer.Match;

namespace Gaffer.Career;

// The match in progress kept with the career: saved with it at the same instant (so the goals and changes the
// career has already counted, and the random source's state, agree with it), and put back when the career is
// opened, so a game closed in the middle of a match plays it on exactly as it would have gone.
public sealed partial class MatchDay
{
    private const int Format = 1;

    /// <summary>
    /// What the match screen keeps of the match in progress (its figures for the full-time report, the player's
    /// tactic), saved with it and handed back when it is reopened; the career never reads it.
    /// </summary>
    public int[] ScreenPart { get; set; } = Array.Empty<int>();

    /// <summary>The match in progress was reopened from the store: the match screen shows it where it stood.</summary>
    public bool Resumed { get; private set; }

    private readonly List<int> _saved = new(512);

    /// <summary>The match in progress as one row of whole numbers; empty when no match is begun and unfinished.</summary>
    public int[] SavedState()
    {
        if (!_begun) return Array.Empty<int>();
        _saved.Clear();
        _saved.Add(Format);
        _saved.Add(HomeTeam);
        _saved.Add(AwayTeam);
        Rules.SaveTo(_saved);
        _saved.Add(ScreenPart.Length);
        _saved.AddRange(ScreenPart);
        return _saved.ToArray();
    }

    /// <summary>
    /// Puts back a match in progress read with the career, once the career itself is read and repaired. A row
    /// that is not a match of the career's next fixture is dropped with an error line, the team records as they
    /// were, and the career plays on as if the match had not started.
    /// </summary>
    public void Restore(int[] saved, CareerRepair repair)
    {
        if (saved.Length == 0) return;
        var gc = _career;
        var teams = gc.teamList.teamStats;
        var r = new SavedNumbers(saved);
        int format = r.Int(), homeTeam = r.Int(), awayTeam = r.Int();
        bool usable = format == Format && homeTeam == gc.currentHomeTeam && awayTeam == gc.currentAwayTeam
            && (homeTeam == gc.playerTeam || awayTeam == gc.playerTeam);
        if (usable)
        {
            var home = teams[gc.currentHomeTeam];
            var away = teams[gc.currentAwayTeam];
            var before = new[] { new TeamAsItWas(home), new TeamAsItWas(away) };
            SetSides();
            usable = Rules.RestoreFrom(r, home, away, gc.PlayerTeamStats);
            var part = new int[r.Int(0, saved.Length)];
            r.Ints(part, int.MinValue, int.MaxValue);
            usable &= r.Usable && r.AtEnd;
            if (usable)
            {
                ScreenPart = part;
                _begun = Resumed = true;
                Moments.StartWhereItStands(Rules, PlayerSide);
                return;
            }
            before[0].PutBack(home);
            before[1].PutBack(away);
        }
        repair.Fault(SavedCareer.MatchInProgressKey, $"Saved career: {SavedCareer.MatchInProgressKey} is not a match of the next fixture that this game can play on; the match is dropped and starts afresh");
    }

    /// <summary>What a restore writes into a team record, kept to be put back when the row proves unusable.</summary>
    private sealed class TeamAsItWas
    {
        private readonly int[] _lineup;
        private readonly float[] _condition, _defending, _attacking;

        public TeamAsItWas(TeamStats t)
        {
            _lineup = (int[])t.startingLineup.Clone();
            _condition = (float[])t.playerCondition.Clone();
            _defending = (float[])t.playerDefendingSkillAdjusted.Clone();
            _attacking = (float[])t.playerAttackingSkillAdjusted.Clone();
        }

        public void PutBack(TeamStats t)
        {
            _lineup.CopyTo(t.startingLineup, 0);
            _condition.CopyTo(t.playerCondition, 0);
            _defending.CopyTo(t.playerDefendingSkillAdjusted, 0);
            _attacking.CopyTo(t.playerAttackingSkillAdjusted, 0);
        }
    }
}
