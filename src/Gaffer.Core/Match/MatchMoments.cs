using Gaffer.Data;

namespace Gaffer.Match;

/// <summary>
/// The moments of the match being played that a what-if can replay from (kick-off, each goal, half time, each
/// change of either side, the start of a shoot-out), each with the rules' whole state then, and the player's own
/// choices in order. It only reads the match, and keeps its buffers from match to match, so a match nobody asks
/// about costs a few copies of its state and plays exactly as it would without it.
/// </summary>
public sealed class MatchMoments
{
    /// <summary>A match keeps this many moments at most; the player's choices after them are still kept for the replays.</summary>
    public const int MostMoments = 48;

    private readonly List<MatchMoment> _moments = new();
    private readonly List<PlayerAction> _actions = new();
    private readonly List<int> _row = new(512);
    private int _count;

    /// <summary>The two squads as the match began: what the replays play with.</summary>
    public TeamStats Home { get; } = new("MomentsHome");
    public TeamStats Away { get; } = new("MomentsAway");

    public MatchSide PlayerSide { get; private set; }
    public ISideManager? HomeManager { get; private set; }
    public ISideManager? AwayManager { get; private set; }

    public int Count => _count;

    public MatchMoment this[int index] =>
        index >= 0 && index < _count ? _moments[index] : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>The player's tactics and changes of players, in the order he made them.</summary>
    public IReadOnlyList<PlayerAction> Actions => _actions;

    /// <summary>
    /// A match is set up (or reopened where it stood): the moments start again, with its kick-off when it has
    /// not kicked off yet.
    /// </summary>
    public void Start(MatchRules rules, MatchSide playerSide)
    {
        CopySquad(rules.Home, Home);
        CopySquad(rules.Away, Away);
        PlayerSide = playerSide;
        HomeManager = rules.HomeManager;
        AwayManager = rules.AwayManager;
        _count = 0;
        _actions.Clear();
        if (rules.Next == MatchStep.FirstWhistle) Keep(MatchMomentKind.KickOff, MatchSide.None, rules);
    }

    /// <summary>After each step of the match, and each change the player made between steps.</summary>
    public void Follow(in MatchEvent e, MatchRules rules)
    {
        switch (e.Kind)
        {
            case MatchEventKind.Goal:
                Keep(MatchMomentKind.Goal, e.Side, rules);
                break;
            case MatchEventKind.HalfTime:
                Keep(MatchMomentKind.HalfTime, MatchSide.None, rules);
                break;
            case MatchEventKind.PenaltiesCalled:
                Keep(MatchMomentKind.Shootout, MatchSide.None, rules);
                break;
            case MatchEventKind.Substitution:
            case MatchEventKind.TacticChanged:
                bool tactic = e.Kind == MatchEventKind.TacticChanged;
                if (e.Side == PlayerSide)
                    _actions.Add(new PlayerAction(rules.Clock, rules.HomePenaltiesTaken + rules.AwayPenaltiesTaken,
                        tactic ? e.Tactic : -1, tactic ? -1 : e.Player, tactic ? -1 : e.On));
                if (Keep(MatchMomentKind.Change, e.Side, rules) is { } m)
                {
                    m.Tactic = tactic ? e.Tactic : -1;
                    m.Off = tactic ? -1 : e.Off;
                    m.On = tactic ? -1 : e.On;
                }
                break;
        }
    }

    private MatchMoment? Keep(MatchMomentKind kind, MatchSide side, MatchRules rules)
    {
        if (_count == MostMoments) return null;
        if (_count == _moments.Count) _moments.Add(new MatchMoment());
        var m = _moments[_count++];
        m.Kind = kind;
        m.Side = side;
        m.Minute = rules.Tokens / 3 + (rules.SecondHalf ? rules.MaximumHalfLength / 3 : 0);
        m.HomeScore = rules.HomeScore;
        m.AwayScore = rules.AwayScore;
        m.PlayerTactic = rules.TacticOf(PlayerSide);
        m.Off = m.On = m.Tactic = -1;
        m.ActionsMade = _actions.Count;
        (PlayerSide == MatchSide.Home ? rules.Home : rules.Away).startingLineup.CopyTo(m.PlayerLineup, 0);
        _row.Clear();
        rules.SaveTo(_row);
        // The buffer is kept from match to match; its length changes only with the changes made.
        if (m.State.Length != _row.Count) m.State = new int[_row.Count];
        _row.CopyTo(m.State);
        return m;
    }

    /// <summary>What the rules play a side with: its skills, fees and budget; its lineup, condition and shifted skills.</summary>
    internal static void CopySquad(TeamStats from, TeamStats to)
    {
        from.playerDefendingSkill.CopyTo(to.playerDefendingSkill, 0);
        from.playerAttackingSkill.CopyTo(to.playerAttackingSkill, 0);
        from.playerDefendingSkillAdjusted.CopyTo(to.playerDefendingSkillAdjusted, 0);
        from.playerAttackingSkillAdjusted.CopyTo(to.playerAttackingSkillAdjusted, 0);
        from.playerCondition.CopyTo(to.playerCondition, 0);
        from.playerMatchFee.CopyTo(to.playerMatchFee, 0);
        from.startingLineup.CopyTo(to.startingLineup, 0);
        to.teamMatchBudget = from.teamMatchBudget;
    }
}
