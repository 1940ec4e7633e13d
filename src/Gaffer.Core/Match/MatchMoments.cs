using Gaffer.Data;
using Gaffer.Services;

namespace Gaffer.Match;

/// <summary>
/// The moments of the match being played that a what-if can replay from (kick-off, each goal, half time, each
/// change of either side, the start of a shoot-out), and the player's own choices in order. Only what the match
/// began from is copied (the two squads and the random source's state); a moment keeps its score, minute and
/// step, and its whole state is played again from the beginning the first time a what-if asks for it. So a match
/// nobody asks about costs a few copies at its kick-off, and plays exactly as it would without them.
/// </summary>
public sealed class MatchMoments
{
    /// <summary>A match keeps this many moments at most; the player's choices after them are still kept for the replays.</summary>
    public const int MostMoments = 48;

    private readonly List<MatchMoment> _moments = new();
    private readonly List<PlayerAction> _actions = new();
    private readonly List<int> _row = new(512);
    private int _count;
    // The rules' step count at the beginning: a moment's step is counted from there.
    private int _firstStep;

    // What the match began from: the random source's state, and how the rules were set up (right after their
    // reset: the kick-off, the half length and what the reset keeps from the match before; else their whole state).
    private ISavedRandom? _source;
    private int[] _randomState = Array.Empty<int>();
    private bool _knockout;
    private int _halfLength, _carrier, _opponent;
    private MatchSide _possession;
    private float _faceoff, _ratio;
    private int[]? _wholeState;

    // The match played again up to a moment, made at the first ask.
    private ISavedRandom? _replayRandom;
    private MatchRules? _replay;
    private readonly TeamStats _replayHome = new("MomentsReplayHome"), _replayAway = new("MomentsReplayAway");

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

    /// <summary>A match the rules have just been reset for: the moments start again, with its kick-off.</summary>
    public void Start(MatchRules rules, MatchSide playerSide)
    {
        if (!Begin(rules, playerSide)) return;
        _wholeState = null;
        _knockout = rules.Knockout;
        _halfLength = rules.MaximumHalfLength;
        (_possession, _carrier, _opponent, _faceoff, _ratio) = (rules.Possession, rules.Carrier, rules.Opponent, rules.Faceoff, rules.Ratio);
        Keep(MatchMomentKind.KickOff, MatchSide.None, rules);
    }

    /// <summary>A match as the rules stand (reopened in the middle, or set up by hand): its moments from here, its kick-off if it has not kicked off.</summary>
    public void StartWhereItStands(MatchRules rules, MatchSide playerSide)
    {
        if (!Begin(rules, playerSide)) return;
        _row.Clear();
        rules.SaveTo(_row);
        _wholeState = _row.ToArray();
        if (rules.Next == MatchStep.FirstWhistle) Keep(MatchMomentKind.KickOff, MatchSide.None, rules);
    }

    private bool Begin(MatchRules rules, MatchSide playerSide)
    {
        _count = 0;
        _firstStep = rules.StepsPlayed;
        _actions.Clear();
        // Without a source whose state can be kept, nothing could be played again.
        _source = rules.RandomSource as ISavedRandom;
        if (_source == null) return false;
        if (_randomState.Length != _source.StateLength) _randomState = new int[_source.StateLength];
        _source.SaveState(_randomState);
        CopySquad(rules.Home, Home);
        CopySquad(rules.Away, Away);
        PlayerSide = playerSide;
        HomeManager = rules.HomeManager;
        AwayManager = rules.AwayManager;
        return true;
    }

    /// <summary>A step of the rules that is a moment: a goal, half time, a shoot-out called, a manager's change.</summary>
    internal void Stepped(in MatchEvent e, MatchRules rules)
    {
        if (_source == null) return;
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
            case MatchEventKind.Substitution or MatchEventKind.TacticChanged:
                // A manager's change, which the rules make again whenever they are played.
                KeepChange(e, rules);
                break;
        }
    }

    /// <summary>A change the player made between two steps: his tactic, or one of his players.</summary>
    public void PlayerChanged(in MatchEvent e, MatchRules rules)
    {
        if (_source == null) return;
        bool tactic = e.Kind == MatchEventKind.TacticChanged;
        _actions.Add(new PlayerAction(rules.StepsPlayed - _firstStep, rules.Clock, rules.HomePenaltiesTaken + rules.AwayPenaltiesTaken,
            tactic ? e.Tactic : -1, tactic ? -1 : e.Player, tactic ? -1 : e.On));
        KeepChange(e, rules);
    }

    private void KeepChange(in MatchEvent e, MatchRules rules)
    {
        if (Keep(MatchMomentKind.Change, e.Side, rules) is not { } m) return;
        bool tactic = e.Kind == MatchEventKind.TacticChanged;
        m.Tactic = tactic ? e.Tactic : -1;
        m.Off = tactic ? -1 : e.Off;
        m.On = tactic ? -1 : e.On;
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
        m.Steps = rules.StepsPlayed - _firstStep;
        m.ActionsMade = _actions.Count;
        m.State = null;
        // Five numbers one by one: at every goal of every match, measurably cheaper than a span copy.
        var lineup = (PlayerSide == MatchSide.Home ? rules.Home : rules.Away).startingLineup;
        for (int s = 0; s < m.PlayerLineup.Length; s++) m.PlayerLineup[s] = lineup[s];
        return m;
    }

    /// <summary>
    /// The rules' whole state at the moment, as <see cref="MatchRules.SaveTo"/> writes it: the match played again
    /// from its beginning, with the random numbers it drew and the player's choices where he made them, up to there.
    /// </summary>
    internal int[] StateOf(int index)
    {
        var m = this[index];
        if (m.State != null) return m.State;
        var rules = Replay();
        int steps = 0, next = 0;
        while (true)
        {
            for (; next < m.ActionsMade && _actions[next].Step == steps; next++) Make(rules, _actions[next]);
            if (steps == m.Steps) break;
            rules.Step();
            steps++;
        }
        _row.Clear();
        rules.SaveTo(_row);
        return m.State = _row.ToArray();
    }

    /// <summary>The rules as the match began, on copies of its squads and of its random source.</summary>
    private MatchRules Replay()
    {
        var source = _source ?? throw new InvalidOperationException("The match kept no moments");
        _replayRandom ??= source.Twin();
        _replayRandom.RestoreState(_randomState);
        var rules = _replay ??= new MatchRules(_replayRandom);
        CopySquad(Home, _replayHome);
        CopySquad(Away, _replayAway);
        rules.HomeManager = HomeManager;
        rules.AwayManager = AwayManager;
        var player = PlayerSide == MatchSide.Home ? _replayHome : _replayAway;
        if (_wholeState != null)
        {
            rules.RestoreFrom(new SavedNumbers(_wholeState), _replayHome, _replayAway, player);
            return rules;
        }
        rules.MaximumHalfLength = _halfLength;
        rules.Reset(_replayHome, _replayAway, player, _knockout);
        (rules.Possession, rules.Carrier, rules.Opponent, rules.Faceoff, rules.Ratio) = (_possession, _carrier, _opponent, _faceoff, _ratio);
        return rules;
    }

    /// <summary>One of the player's choices, made again on the rules.</summary>
    internal void Make(MatchRules rules, in PlayerAction a)
    {
        if (a.IsTactic) rules.ChangeTactic(PlayerSide, a.Tactic);
        else if (rules.CanChangePlayers) rules.Substitute(PlayerSide, a.Slot, a.On, out _);
    }

    /// <summary>What the rules play a side with: its skills, fees and budget; its lineup, condition and shifted skills.</summary>
    internal static void CopySquad(TeamStats from, TeamStats to)
    {
        // Spans: a copy of a few numbers each, at every kick-off, without the array copy's checks.
        from.playerDefendingSkill.AsSpan().CopyTo(to.playerDefendingSkill);
        from.playerAttackingSkill.AsSpan().CopyTo(to.playerAttackingSkill);
        from.playerDefendingSkillAdjusted.AsSpan().CopyTo(to.playerDefendingSkillAdjusted);
        from.playerAttackingSkillAdjusted.AsSpan().CopyTo(to.playerAttackingSkillAdjusted);
        from.playerCondition.AsSpan().CopyTo(to.playerCondition);
        from.playerMatchFee.AsSpan().CopyTo(to.playerMatchFee);
        from.startingLineup.AsSpan().CopyTo(to.startingLineup);
        to.teamMatchBudget = from.teamMatchBudget;
    }
}
