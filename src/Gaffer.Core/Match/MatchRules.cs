using Gaffer.Data;
using Gaffer.Services;

namespace Gaffer.Match;

/// <summary>
/// The rules of one match, apart from any screen: kick-offs, open-play phases, shots, goals, half time, the result
/// and the penalty shoot-out of a drawn knock-out match, played from the two team records and the random source.
/// Each <see cref="Step"/> plays the match up to its next pause and tells what happened; nothing here waits,
/// so a match can be shown step by step or played to its end at once. The draws come in the order the match
/// screen has always made them, the ball's spot on the pitch included, so a seed gives the same match either way.
/// </summary>
public sealed partial class MatchRules
{
    public const int RegulationKicks = 3;
    public const int Balanced = 1;
    private const int Lines = 10;
    private const float RecoveryPerMatch = 0.25f;

    private readonly IRandom _random;
    private TeamStats? _home, _away, _player;
    private int _passReceiversFrom = -1;
    private bool _kickTaken;
    private int _firstHalfTokens;
    // The managers' changes, told one a step before the match goes on; and whether they were asked at this step.
    private readonly Queue<MatchEvent> _managersChanges = new(8);
    private bool _managersAsked;
    private readonly int[] _tactics = new int[2];

    public MatchRules(IRandom random) => _random = random;

    /// <summary>The source the match draws from.</summary>
    internal IRandom RandomSource => _random;

    public TeamStats Home => _home ?? throw new InvalidOperationException("No match has been set up");
    public TeamStats Away => _away ?? throw new InvalidOperationException("No match has been set up");

    /// <summary>The player's team: its skills follow its condition, and the match tires it.</summary>
    public TeamStats Player => _player ?? throw new InvalidOperationException("No match has been set up");

    /// <summary>A drawn match goes to penalties.</summary>
    public bool Knockout { get; set; }

    /// <summary>Timer tokens per half.</summary>
    public int MaximumHalfLength { get; set; } = 135;

    // The state of the match; the match screen shows it and, in tests, sets up positions in it.
    public int HomeScore;
    public int AwayScore;
    public int Zone;
    public MatchSide Possession = MatchSide.None;
    public int Carrier;
    public int Opponent;
    public int Tokens;
    public bool SecondHalf;
    public bool ShootoutActive;
    public bool HomeWin;
    public bool Drawn;
    public bool AwayWin;
    public bool PlayerWon;
    public float Faceoff;
    public float Ratio;
    public int HomePenaltiesTaken;
    public int HomePenaltiesScored;
    public int AwayPenaltiesTaken;
    public int AwayPenaltiesScored;
    public bool HomePenaltyTurn;

    /// <summary>
    /// The condition each player of the player's team who played lost at the end of the match, in the order of
    /// <see cref="PlayedFor"/> (the lineup's slots when nobody changed); the last one alone.
    /// </summary>
    public readonly float[] ConditionBurns = new float[TeamStats.LineupSize + SideChanges.MaximumChanges];
    public int ConditionBurnCount;
    public float ConditionBurn;

    /// <summary>Everyone who played for the team in this match: its lineup, and each substitute who came on.</summary>
    public IReadOnlyList<int> PlayedFor(TeamStats team)
    {
        var changes = ChangesOf(team);
        return changes == null || changes.Made.Count == 0 ? team.startingLineup : changes.Played;
    }

    private SideChanges? ChangesOf(TeamStats team) =>
        ReferenceEquals(team, HomeChanges.Team) ? HomeChanges : ReferenceEquals(team, AwayChanges.Team) ? AwayChanges : null;

    public MatchStep Next { get; private set; } = MatchStep.Over;
    public bool IsOver => Next == MatchStep.Over;

    /// <summary>Each side's changes of players and who has played for it.</summary>
    public readonly SideChanges HomeChanges = new();
    public readonly SideChanges AwayChanges = new();

    /// <summary>Who manages each side from the touchline, or null for nobody (the default: neither tactic nor players change).</summary>
    public ISideManager? HomeManager { get; set; }
    public ISideManager? AwayManager { get; set; }

    /// <summary>Timer tokens of the whole match so far: the first half's, then the second half's on top.</summary>
    public int Clock => (SecondHalf ? _firstHalfTokens : 0) + Tokens;

    public SideChanges ChangesOf(MatchSide side) => side == MatchSide.Home ? HomeChanges : AwayChanges;

    /// <summary>The side's tactic: 0 defend, 1 balanced, 2 attack.</summary>
    public int TacticOf(MatchSide side) => _tactics[side == MatchSide.Home ? 0 : 1];

    /// <summary>The side's goals ahead of the other (negative when behind).</summary>
    public int Lead(MatchSide side) => side == MatchSide.Home ? HomeScore - AwayScore : AwayScore - HomeScore;

    /// <summary>Players may change now: the match is under way or about to start, and no shoot-out kick has been taken.</summary>
    public bool CanChangePlayers =>
        Next is not (MatchStep.Over or MatchStep.Result) && HomePenaltiesTaken + AwayPenaltiesTaken == 0;

    /// <summary>
    /// Prepares a match between two records, before kick-off. The player's team starts balanced, on its skills
    /// scaled by its condition; the possession, the players in the last duel and its draw are kept.
    /// </summary>
    public void Reset(TeamStats home, TeamStats away, TeamStats player, bool knockout)
    {
        _home = home;
        _away = away;
        _player = player;
        Knockout = knockout;
        HomePenaltiesTaken = HomePenaltiesScored = AwayPenaltiesTaken = AwayPenaltiesScored = 0;
        HomeScore = AwayScore = Tokens = 0;
        AwayWin = PlayerWon = SecondHalf = ShootoutActive = HomeWin = Drawn = false;
        Zone = 3;
        HomePenaltyTurn = true;
        _firstHalfTokens = 0;
        ApplyTactic(player, Balanced);
        _tactics[0] = _tactics[1] = Balanced;
        HomeChanges.Start(home);
        AwayChanges.Start(away);
        _managersChanges.Clear();
        GoTo(MatchStep.FirstWhistle);
    }

    /// <summary>
    /// Changes a side's players: squad member <paramref name="player"/> comes on in lineup slot <paramref name="slot"/>,
    /// if the rules allow it now. The change, told as a step of the match, comes back in <paramref name="told"/>.
    /// </summary>
    public SubstitutionRefusal Substitute(MatchSide side, int slot, int player, out MatchEvent told)
    {
        told = default;
        if (!CanChangePlayers) return SubstitutionRefusal.NotNow;
        var changes = ChangesOf(side);
        var refusal = changes.Check(slot, player);
        if (refusal != SubstitutionRefusal.None) return refusal;
        var change = changes.Make(slot, player, Clock);
        told = Event(MatchEventKind.Substitution, side, MatchWait.Display) with { Player = slot, Off = change.Off, On = change.On };
        return SubstitutionRefusal.None;
    }

    /// <summary>A side's manager moves its tactic, as the player moves his control; told as a step of the match.</summary>
    public MatchEvent ChangeTactic(MatchSide side, int tactic)
    {
        var team = ChangesOf(side).Team;
        if (!ApplyTactic(team, tactic)) throw new ArgumentOutOfRangeException(nameof(tactic), tactic, "No such tactic");
        _tactics[side == MatchSide.Home ? 0 : 1] = tactic;
        return Event(MatchEventKind.TacticChanged, side, MatchWait.Display) with { Tactic = tactic };
    }

    /// <summary>Plays on from the given step, as the match screen's sequences enter the match.</summary>
    public void GoTo(MatchStep step)
    {
        Next = step;
        _passReceiversFrom = -1;
        _kickTaken = false;
        _managersAsked = false;
    }

    /// <summary>Plays the rest of the match at once; returns the final event.</summary>
    public MatchEvent PlayToEnd()
    {
        var last = default(MatchEvent);
        while (!IsOver) last = Step();
        return last;
    }

    /// <summary>Steps played since the rules were made, whatever match: a point between two steps is told by the count there.</summary>
    public int StepsPlayed { get; private set; }

    /// <summary>Plays the match up to its next pause; a change a manager made is told first, one a step.</summary>
    public MatchEvent Step()
    {
        StepsPlayed++;
        if (HomeManager == null && AwayManager == null) return Play();
        AskManagers();
        return _managersChanges.Count > 0 ? Kept(_managersChanges.Dequeue()) : Play();
    }

    /// <summary>The moments kept of the match, told of each as the step that makes it ends; null keeps none.</summary>
    internal MatchMoments? Moments { get; set; }

    // A step that is a moment of the match, told to the moments as its last act, so they see the match as it then stands.
    private MatchEvent Kept(in MatchEvent e)
    {
        Moments?.Stepped(e, this);
        return e;
    }

    private MatchEvent Play() => Next switch
    {
        MatchStep.FirstWhistle => Then(MatchStep.FirstKickOff, Event(MatchEventKind.MatchStarted, MatchSide.Home, MatchWait.Display)),
        MatchStep.FirstKickOff => FirstKickOff(),
        MatchStep.AfterGoal => AfterGoal(),
        MatchStep.KickOffSpot => Then(MatchStep.KickOff, Event(MatchEventKind.KickOffCalled, Possession, MatchWait.Display)),
        MatchStep.KickOff => KickOff(),
        MatchStep.Phase => Phase(),
        MatchStep.KeeperHolds => KeeperHolds(),
        MatchStep.GoalCounts => GoalCounts(),
        MatchStep.Result => Result(),
        MatchStep.Kick => Kick(),
        MatchStep.KickResult => KickResult(),
        MatchStep.SuddenDeathHomeKick => SuddenDeathKick(home: true, spot: -1),
        MatchStep.SuddenDeathHomeSaved => Then(MatchStep.SuddenDeathAwayKick, Told(MatchEventKind.PenaltySaved, MatchSide.Home, CommentaryScenario.HomeTeamPenaltySaved, MatchWait.Display)),
        MatchStep.SuddenDeathAwayKick => SuddenDeathAwayKick(),
        MatchStep.SuddenDeathAwayScored => SuddenDeathAwayScored(),
        MatchStep.SuddenDeathPause => SuddenDeathPause(),
        MatchStep.SuddenDeathEnd => EndShootout(homeWins: false),
        _ => throw new InvalidOperationException("The match is over"),
    };

    /// <summary>A lineup slot in [min, max) other than the ball carrier's; it becomes the ball carrier.</summary>
    public int GetRandom(int min, int max)
    {
        int slot;
        do slot = _random.Range(min, max); while (slot == Carrier);
        Carrier = slot;
        return slot;
    }

    /// <summary>
    /// The end of a finished match for the player's team: each lineup player loses 0.3 to 0.6 of his condition (after
    /// a change, everyone who played loses that times the share of the match he was on the pitch),
    /// then the whole squad recovers a quarter.
    /// </summary>
    public void TireLineup()
    {
        var team = Player;
        var changes = ChangesOf(team);
        if (changes == null || changes.Made.Count == 0)
        {
            // Nobody was changed: the five played the whole match.
            var lineup = team.startingLineup;
            ConditionBurnCount = lineup.Length;
            for (int s = 0; s < lineup.Length; s++) Burn(team, s, lineup[s], 1f);
        }
        else
        {
            // Each who played tires by the share of the match he was on the pitch.
            var played = changes.Played;
            int clock = Clock;
            ConditionBurnCount = played.Count;
            for (int i = 0; i < played.Count; i++) Burn(team, i, played[i], changes.ShareOfMatch(played[i], clock));
        }
        for (int i = 0; i < team.playerCondition.Length; i++)
            team.playerCondition[i] = Math.Clamp(team.playerCondition[i] + RecoveryPerMatch, 0f, 1f);
    }

    private void Burn(TeamStats team, int i, int q, float share)
    {
        ConditionBurn = _random.Range(3, 7) / 10f * share;
        ConditionBurns[i] = ConditionBurn;
        team.playerCondition[q] = Math.Clamp(team.playerCondition[q] - ConditionBurn, 0f, 1f);
    }

    /// <summary>
    /// The tactic (0 defend, 1 balanced, 2 attack) shifts the team's fitness-adjusted skills (skill times
    /// condition, within 0..1) by 0.1 between defence and attack, so a tired lineup stays tired whatever the
    /// tactic. The shifted values are deliberately not clamped. Any other value changes nothing and gives false.
    /// </summary>
    public static bool ApplyTactic(TeamStats team, int tactic)
    {
        float shift;
        switch (tactic)
        {
            case 0: shift = -0.1f; break;
            case Balanced: shift = 0f; break;
            case 2: shift = 0.1f; break;
            default: return false;
        }
        for (int i = 0; i < team.playerDefendingSkillAdjusted.Length; i++)
        {
            float condition = team.playerCondition[i];
            team.playerDefendingSkillAdjusted[i] = Math.Clamp(team.playerDefendingSkill[i] * condition, 0f, 1f) - shift;
            team.playerAttackingSkillAdjusted[i] = Math.Clamp(team.playerAttackingSkill[i] * condition, 0f, 1f) + shift;
        }
        return true;
    }

    private MatchEvent FirstKickOff()
    {
        Possession = MatchSide.Home;
        Carrier = _random.Range(3, 5);
        Zone = 3;
        int line = DrawLine();
        Tokens++;
        return Then(MatchStep.Phase, Moved(MatchEventKind.KickOff, CommentaryScenario.InitialKickOff, line, MatchWait.Display));
    }

    private MatchEvent AfterGoal()
    {
        Possession = Other(Possession);
        return Then(MatchStep.KickOff, Event(MatchEventKind.KickOffCalled, Possession, MatchWait.Display));
    }

    /// <summary>The kick-off after a goal and at the start of the second half, by the side that has the ball.</summary>
    private MatchEvent KickOff()
    {
        Carrier = _random.Range(3, 5);
        bool home = Possession == MatchSide.Home;
        Zone = home ? 3 : 2;
        int line = DrawLine();
        Tokens++;
        var scenario = home ? CommentaryScenario.HomeTeamSubsequentKickOff : CommentaryScenario.AwayTeamSubsequentKickOff;
        return Then(MatchStep.Phase, Moved(MatchEventKind.KickOff, scenario, line, MatchWait.Display));
    }

    /// <summary>One open-play phase; at the end of the half's tokens, half time or full time instead.</summary>
    private MatchEvent Phase()
    {
        // A pass of the last phase reaches its receiver once that phase's pause is over.
        if (_passReceiversFrom >= 0)
        {
            GetRandom(_passReceiversFrom, 5);
            _passReceiversFrom = -1;
        }
        if (Tokens >= MaximumHalfLength) return EndOfHalf(null);

        Faceoff = _random.Value();
        bool home = Possession == MatchSide.Home;
        // Neither fault can come from the flow; the half ends rather than the match going on in a state it has no rule for.
        if (!home && Possession != MatchSide.Away) return EndOfHalf("No team is in possession");
        if (Zone < 0 || Zone > 5)
        {
            Zone = 3; // back to the centre, where the next kick-off starts anyway
            return EndOfHalf("Don't know which ActiveZone we're in");
        }

        int ownEnd = home ? 0 : 5;
        int goalEnd = home ? 5 : 0;
        if (Zone == ownEnd) return KeeperRelease(home);
        if (Zone == goalEnd) return Shot(home);
        return Duel(home);
    }

    private MatchEvent KeeperRelease(bool home)
    {
        Zone = home ? 1 : 4;
        Carrier = _random.Range(1, 3);
        int line = DrawLine();
        Tokens++;
        var scenario = home ? CommentaryScenario.HomeKeeperRollsOut : CommentaryScenario.AwayKeeperRollsOut;
        return Then(MatchStep.Phase, Moved(MatchEventKind.KeeperRelease, scenario, line, MatchWait.Phase));
    }

    /// <summary>The ball carrier against one opponent; the winner moves the ball one zone towards the goal he attacks.</summary>
    private MatchEvent Duel(bool home)
    {
        // In his own half a carrier meets the other side's front pair, in the other half its back pair.
        bool ownHalf = home ? Zone <= 2 : Zone >= 3;
        int scenarios = (home ? 0 : 6) + (ownHalf ? 3 : 0);
        int forward = home ? 1 : -1;

        Opponent = ownHalf ? _random.Range(3, 5) : _random.Range(1, 3);
        var own = home ? Home : Away;
        var other = home ? Away : Home;
        float a = own.playerAttackingSkillAdjusted[own.startingLineup[Carrier]];
        float d = other.playerDefendingSkillAdjusted[other.startingLineup[Opponent]];
        Ratio = a / (d + a);

        // An undefined ratio (0 / 0) fails this test, so the carrier keeps the ball.
        if (Faceoff >= Ratio)
        {
            Zone -= forward;
            int lost = DrawLine();
            Tokens++;
            var told = Moved(MatchEventKind.BallLost, DuelScenarios[scenarios], lost, MatchWait.Phase) with { Opponent = Opponent };
            Possession = home ? MatchSide.Away : MatchSide.Home;
            Carrier = Opponent;
            return Then(MatchStep.Phase, told);
        }

        Zone += forward;
        bool pass = _random.Range(0, 2) == 1;
        int line = DrawLine();
        Tokens++;
        var e = Moved(pass ? MatchEventKind.Pass : MatchEventKind.Dribble, DuelScenarios[scenarios + (pass ? 1 : 2)], line, MatchWait.Phase) with { Opponent = Opponent };
        if (pass) _passReceiversFrom = ownHalf ? 1 : 3;
        return Then(MatchStep.Phase, e);
    }

    // The duel scenarios by side, half and outcome (lose, pass, dribble).
    private static readonly CommentaryScenario[] DuelScenarios =
    {
        CommentaryScenario.HomeTeamAttackingLoseBall, CommentaryScenario.HomeTeamAttackingPass, CommentaryScenario.HomeTeamAttackingDribble,
        CommentaryScenario.HomeTeamDefendingLoseBall, CommentaryScenario.HomeTeamDefendingPass, CommentaryScenario.HomeTeamDefendingDribble,
        CommentaryScenario.AwayTeamAttackingLoseBall, CommentaryScenario.AwayTeamAttackingPass, CommentaryScenario.AwayTeamAttackingDribble,
        CommentaryScenario.AwayTeamDefendingLoseBall, CommentaryScenario.AwayTeamDefendingPass, CommentaryScenario.AwayTeamDefendingDribble,
    };

    /// <summary>The carrier against the other side's keeper, from the end zone in front of the goal.</summary>
    private MatchEvent Shot(bool home)
    {
        var shooting = home ? Home : Away;
        var keeping = home ? Away : Home;
        float a = shooting.playerAttackingSkillAdjusted[shooting.startingLineup[Carrier]];
        float d = keeping.playerDefendingSkillAdjusted[keeping.startingLineup[0]];
        Ratio = a / (d + a);
        if (Faceoff >= Ratio)
        {
            var scenario = home ? CommentaryScenario.HomeTeamShotSaved : CommentaryScenario.AwayTeamShotSaved;
            int line = DrawLine();
            Tokens++;
            return Then(MatchStep.KeeperHolds, Told(MatchEventKind.ShotSaved, scenario, line, MatchWait.Phase) with { Opponent = 0 });
        }
        var goal = home ? CommentaryScenario.HomeTeamGoal : CommentaryScenario.AwayTeamGoal;
        return Then(MatchStep.GoalCounts, Told(MatchEventKind.ShotScores, goal, DrawLine(), MatchWait.Half) with { Opponent = 0 });
    }

    /// <summary>After a save the keeper's side has the ball in its own end zone; its keeper releases it next phase.</summary>
    private MatchEvent KeeperHolds()
    {
        int holder = _random.Range(1, 3);
        Possession = Other(Possession);
        Carrier = holder;
        return Then(MatchStep.Phase, Event(MatchEventKind.KeeperHolds, Possession, MatchWait.Phase) with { Player = Carrier, BallSpot = DrawSpot() });
    }

    private MatchEvent GoalCounts()
    {
        if (Possession == MatchSide.Home) HomeScore++;
        else AwayScore++;
        Tokens++;
        return Kept(Then(MatchStep.AfterGoal, Event(MatchEventKind.Goal, Possession, MatchWait.Display) with { Player = Carrier }));
    }

    private MatchEvent EndOfHalf(string? problem)
    {
        if (SecondHalf)
            return Then(MatchStep.Result, Event(MatchEventKind.FullTime, MatchSide.None, MatchWait.Display) with { Problem = problem });

        SecondHalf = true;
        _firstHalfTokens = Tokens;
        Tokens = 0;
        Possession = MatchSide.Away;
        var e = Event(MatchEventKind.HalfTime, MatchSide.None, MatchWait.Display) with { Problem = problem, BallSpot = DrawSpot() };
        return Kept(Then(MatchStep.KickOffSpot, e));
    }

    /// <summary>Full time: the result is final, or a drawn knock-out match goes to penalties.</summary>
    private MatchEvent Result()
    {
        if (HomeScore == AwayScore && Knockout)
        {
            ShootoutActive = true;
            return Kept(Then(MatchStep.Kick, Event(MatchEventKind.PenaltiesCalled, MatchSide.None, MatchWait.Display)));
        }
        TireLineup();
        SendOffManagedSides();
        HomeWin = HomeScore > AwayScore;
        AwayWin = HomeScore < AwayScore;
        Drawn = HomeScore == AwayScore;
        var winner = HomeWin ? MatchSide.Home : AwayWin ? MatchSide.Away : MatchSide.None;
        PlayerWon = winner != MatchSide.None && ReferenceEquals(winner == MatchSide.Home ? Home : Away, Player);
        return Then(MatchStep.Over, Event(MatchEventKind.Result, winner, MatchWait.None));
    }

    /// <summary>Three kicks each, home first, taken by slots 4, 3 and 2; then the decision, or sudden death when level.</summary>
    private MatchEvent Kick()
    {
        // The turn passes once the last kick's pause is over.
        if (_kickTaken) HomePenaltyTurn = !HomePenaltyTurn;
        _kickTaken = false;
        if (HomePenaltiesTaken == RegulationKicks && AwayPenaltiesTaken == RegulationKicks)
        {
            if (HomePenaltiesScored != AwayPenaltiesScored) return EndShootout(HomePenaltiesScored > AwayPenaltiesScored);
            return Then(MatchStep.SuddenDeathHomeKick, Event(MatchEventKind.SuddenDeath, MatchSide.None, MatchWait.Display));
        }

        Faceoff = _random.Value();
        bool home = HomePenaltyTurn;
        Possession = home ? MatchSide.Home : MatchSide.Away;
        Carrier = 4 - (home ? HomePenaltiesTaken++ : AwayPenaltiesTaken++);
        var kicking = home ? Home : Away;
        var keeping = home ? Away : Home;
        float a = kicking.playerAttackingSkillAdjusted[kicking.startingLineup[Carrier]];
        float d = keeping.playerDefendingSkillAdjusted[keeping.startingLineup[0]];
        Ratio = a / (d + a);
        var scenario = home ? CommentaryScenario.HomeTeamTakePenalty : CommentaryScenario.AwayTeamTakePenalty;
        return Then(MatchStep.KickResult, Told(MatchEventKind.PenaltyTaken, scenario, DrawLine(), MatchWait.Display));
    }

    private MatchEvent KickResult()
    {
        bool home = HomePenaltyTurn;
        _kickTaken = true;
        if (Faceoff >= Ratio)
        {
            var saved = home ? CommentaryScenario.HomeTeamPenaltySaved : CommentaryScenario.AwayTeamPenaltySaved;
            return Then(MatchStep.Kick, Told(MatchEventKind.PenaltySaved, saved, DrawLine(), MatchWait.Display));
        }
        if (home) HomePenaltiesScored++;
        else AwayPenaltiesScored++;
        var scored = home ? CommentaryScenario.HomeTeamPenaltyScored : CommentaryScenario.AwayTeamPenaltyScored;
        return Then(MatchStep.Kick, Told(MatchEventKind.PenaltyScored, scored, DrawLine(), MatchWait.Display));
    }

    /// <summary>A sudden-death kick by slot 1: no draw and no ratio, for the home kick is always saved and the away kick always scores.</summary>
    private MatchEvent SuddenDeathKick(bool home, int spot)
    {
        Possession = home ? MatchSide.Home : MatchSide.Away;
        Carrier = 4 - (home ? HomePenaltiesTaken++ : AwayPenaltiesTaken++);
        var scenario = home ? CommentaryScenario.HomeTeamTakePenalty : CommentaryScenario.AwayTeamTakePenalty;
        var e = Told(MatchEventKind.PenaltyTaken, scenario, DrawLine(), MatchWait.Display) with { BallSpot = spot };
        return Then(home ? MatchStep.SuddenDeathHomeSaved : MatchStep.SuddenDeathAwayScored, e);
    }

    private MatchEvent SuddenDeathAwayKick()
    {
        // The ball goes back into play on the pitch between the two kicks.
        int spot = DrawSpot();
        HomePenaltyTurn = false;
        return SuddenDeathKick(home: false, spot);
    }

    private MatchEvent SuddenDeathAwayScored()
    {
        AwayPenaltiesScored++;
        return Then(MatchStep.SuddenDeathPause, Told(MatchEventKind.PenaltyScored, MatchSide.Away, CommentaryScenario.AwayTeamPenaltyScored, MatchWait.Display));
    }

    private MatchEvent SuddenDeathPause()
    {
        HomePenaltyTurn = true;
        return Then(MatchStep.SuddenDeathEnd, Event(MatchEventKind.Pause, MatchSide.None, MatchWait.Phase));
    }

    private MatchEvent EndShootout(bool homeWins)
    {
        TireLineup();
        SendOffManagedSides();
        HomeWin = homeWins;
        AwayWin = !homeWins;
        Drawn = false;
        PlayerWon = ReferenceEquals(homeWins ? Home : Away, Player);
        return Then(MatchStep.Over, Event(MatchEventKind.ShootoutWon, homeWins ? MatchSide.Home : MatchSide.Away, MatchWait.None));
    }

    /// <summary>
    /// A computer side's manager changes it only for this match: it leaves with the lineup and the skills it came
    /// with. The player's side keeps the five who ended the match.
    /// </summary>
    private void SendOffManagedSides()
    {
        for (int i = 0; i < 2; i++)
        {
            var changes = i == 0 ? HomeChanges : AwayChanges;
            var team = changes.Team;
            if (ReferenceEquals(team, Player) || (changes.Made.Count == 0 && _tactics[i] == Balanced)) continue;
            var lineup = changes.LineupAtKickOff;
            for (int s = 0; s < lineup.Count; s++) team.startingLineup[s] = lineup[s];
            ApplyTactic(team, Balanced);
            _tactics[i] = Balanced;
        }
    }

    private int DrawLine() => _random.Range(0, Lines);

    private int DrawSpot() => _random.Range(0, 2);

    private MatchEvent Then(MatchStep next, MatchEvent e)
    {
        Next = next;
        _managersAsked = false;
        return e;
    }

    /// <summary>Each manager once at each step of the match: at a stoppage he may change players, in open play his tactic only.</summary>
    private void AskManagers()
    {
        if (_managersAsked) return;
        _managersAsked = true;
        var stoppage = StoppageNow();
        if (stoppage == MatchStoppage.None && Next != MatchStep.Phase) return;
        Ask(HomeManager, MatchSide.Home, stoppage);
        Ask(AwayManager, MatchSide.Away, stoppage);
    }

    private void Ask(ISideManager? manager, MatchSide side, MatchStoppage stoppage)
    {
        if (manager == null) return;
        var changes = ChangesOf(side);
        int made = changes.Made.Count, tactic = TacticOf(side);
        manager.Decide(this, side, stoppage);
        if (TacticOf(side) != tactic) _managersChanges.Enqueue(Event(MatchEventKind.TacticChanged, side, MatchWait.Display) with { Tactic = TacticOf(side) });
        for (int i = made; i < changes.Made.Count; i++)
        {
            var c = changes.Made[i];
            _managersChanges.Enqueue(Event(MatchEventKind.Substitution, side, MatchWait.Display) with { Player = c.Slot, Off = c.Off, On = c.On });
        }
    }

    private MatchStoppage StoppageNow() => Next switch
    {
        MatchStep.FirstWhistle or MatchStep.KickOff => MatchStoppage.KickOff,
        MatchStep.KickOffSpot => MatchStoppage.HalfTime,
        MatchStep.Kick when ShootoutActive && HomePenaltiesTaken + AwayPenaltiesTaken == 0 => MatchStoppage.Shootout,
        _ => MatchStoppage.None,
    };

    private static MatchSide Other(MatchSide side) => side == MatchSide.Home ? MatchSide.Away : MatchSide.Home;

    private MatchEvent Event(MatchEventKind kind, MatchSide side, MatchWait wait) => new()
    {
        Kind = kind,
        Side = side,
        Player = -1,
        Opponent = -1,
        Zone = Zone,
        BallSpot = -1,
        Line = -1,
        Faceoff = Faceoff,
        Ratio = Ratio,
        Tokens = Tokens,
        SecondHalf = SecondHalf,
        Wait = wait,
    };

    /// <summary>A told event about the carrier of the side in possession.</summary>
    private MatchEvent Told(MatchEventKind kind, CommentaryScenario scenario, int line, MatchWait wait) =>
        Event(kind, Possession, wait) with { Player = Carrier, Scenario = scenario, Line = line };

    private MatchEvent Told(MatchEventKind kind, MatchSide side, CommentaryScenario scenario, MatchWait wait) =>
        Event(kind, side, wait) with { Player = Carrier, Scenario = scenario, Line = DrawLine() };

    /// <summary>A told event after which the ball moves to a spot of its zone (the spot is drawn after the line).</summary>
    private MatchEvent Moved(MatchEventKind kind, CommentaryScenario scenario, int line, MatchWait wait) =>
        Told(kind, scenario, line, wait) with { BallSpot = DrawSpot() };
}
