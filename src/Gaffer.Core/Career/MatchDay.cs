using Gaffer.Match;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// One match day of the career as one transaction: <see cref="Begin"/> sets the sides of the next match,
/// <see cref="Step"/> plays one step of the rules and records it into the career, and <see cref="Finish"/>, once
/// the rules are over, takes the career's step and returns it, once. Whoever drives the match (the match screen,
/// the simulator, a test) goes through here, so the career cannot take a step for a match it did not play: a step
/// before a begin, a finish before the end and a second finish are refused with an error line and change nothing.
/// </summary>
public sealed partial class MatchDay
{
    private readonly GameController _career;
    private readonly ILog _log;
    private bool _begun;

    public MatchDay(GameController career, MatchRules rules, ILog log)
    {
        _career = career;
        Rules = rules;
        rules.Moments = Moments;
        _log = log;
    }

    /// <summary>The rules of the match begun: the screen shows their state, tests set positions in them.</summary>
    public MatchRules Rules { get; }

    /// <summary>The moments of the match begun, for the what-ifs asked of it once it is over.</summary>
    public MatchMoments Moments { get; } = new();

    /// <summary>Begun and not yet finished.</summary>
    public bool InProgress => _begun;

    // The match begun, as it stood before its step moved the career on: what the post-match screen tells.
    public int HomeTeam { get; private set; }
    public int AwayTeam { get; private set; }
    public MatchKind Kind { get; private set; }
    public string Header { get; private set; } = "";

    /// <summary>The tournament round of the match begun, or -1 for a league match.</summary>
    public int Round { get; private set; } = -1;

    /// <summary>
    /// Sets up the career's next match, before kick-off. A match begun again before it was finished starts afresh
    /// (what it recorded so far stays recorded), as the match screen shown again starts its match again.
    /// </summary>
    public void Begin()
    {
        var gc = _career;
        SetSides();
        var teams = gc.teamList.teamStats;
        Rules.Reset(teams[HomeTeam], teams[AwayTeam], gc.PlayerTeamStats, gc.tournamentIsActive);
        Moments.Start(Rules, PlayerSide);
        _begun = true;
        Resumed = false;
        ScreenPart = Array.Empty<int>();
    }

    /// <summary>The sides, kind and header of the career's next match, and the computer side's manager.</summary>
    private void SetSides()
    {
        var gc = _career;
        HomeTeam = gc.currentHomeTeam;
        AwayTeam = gc.currentAwayTeam;
        Kind = gc.NextMatchKind;
        Header = gc.NextMatchHeader;
        Round = Kind == MatchKind.Tournament ? gc.activeTournamentProgress : -1;
        // In a Living career the computer side has a manager of its own; in a Classic one nobody changes it.
        var computer = gc.careerKind == CareerKind.Living ? OpponentManager.Instance : null;
        Rules.HomeManager = PlayerSide == MatchSide.Home ? null : computer;
        Rules.AwayManager = PlayerSide == MatchSide.Home ? computer : null;
    }

    /// <summary>The side of the player's team in the match begun.</summary>
    public MatchSide PlayerSide => HomeTeam == _career.playerTeam ? MatchSide.Home : MatchSide.Away;

    /// <summary>
    /// A change of the player's players: squad member <paramref name="player"/> comes on in lineup slot
    /// <paramref name="slot"/> if the rules allow it now; the change comes back in <paramref name="told"/>, a step
    /// of the match recorded like the others.
    /// </summary>
    public SubstitutionRefusal Substitute(int slot, int player, out MatchEvent told)
    {
        told = default;
        if (!_begun) return SubstitutionRefusal.NotNow;
        var refusal = Rules.Substitute(PlayerSide, slot, player, out told);
        if (refusal != SubstitutionRefusal.None) return refusal;
        _career.Record(told, Rules);
        Moments.PlayerChanged(told, Rules);
        return refusal;
    }

    /// <summary>
    /// The player's tactic control: shifts his team's fitness-adjusted skills (0 defend, 1 balanced, 2 attack).
    /// During a match the rules keep it as his side's tactic, and a change is one of the match's moments.
    /// </summary>
    public void PlayerTactic(int tactic)
    {
        if (!_begun || Rules.IsOver || tactic is < 0 or > 2)
        {
            MatchRules.ApplyTactic(_career.PlayerTeamStats, tactic);
            return;
        }
        var side = PlayerSide;
        if (Rules.TacticOf(side) == tactic)
        {
            // Shown again, the control sets what the rules already have.
            MatchRules.ApplyTactic(_career.PlayerTeamStats, tactic);
            return;
        }
        Moments.PlayerChanged(Rules.ChangeTactic(side, tactic), Rules);
    }

    /// <summary>The next step of the rules, recorded into the career; null (refused) before a begin or once the match is over.</summary>
    public MatchEvent? Step()
    {
        if (!_begun) return RefusedStep("Match day: no match has begun, so no step is played");
        if (Rules.IsOver) return RefusedStep("Match day: the match is over, so no step is played");
        var e = Rules.Step();
        _career.Record(e, Rules);
        return e;
    }

    /// <summary>The career's step after the match, taken once and only when the match is over; null (refused) otherwise.</summary>
    public CareerStep? Finish()
    {
        if (!_begun) return RefusedFinish("Match day: no match has begun since the last one finished, so the career takes no step");
        if (!Rules.IsOver) return RefusedFinish("Match day: the match is still being played, so the career takes no step");
        _begun = false;
        Resumed = false;
        return _career.CompleteMatch(Rules.PlayerWon, Rules.Drawn);
    }

    /// <summary>Plays the match begun to its end, each step recorded, and finishes it: the whole match day with no screen.</summary>
    public CareerStep? PlayToEnd()
    {
        // The steps as Step() plays them, without handing each back.
        if (_begun)
            while (!Rules.IsOver) _career.Record(Rules.Step(), Rules);
        return Finish();
    }

    /// <summary>
    /// A what-if the player asked of the match just played, played to its end: kept in the season's history when
    /// it would have changed the most of those asked this season. It changes nothing else; false when not kept.
    /// </summary>
    public bool KeepWhatIf(WhatIfRun run)
    {
        if (!Rules.IsOver || !run.IsDone || run.Refusal != SubstitutionRefusal.None) return false;
        var gc = _career;
        int result = Rules.PlayerWon ? ResultCode.Win : Rules.Drawn ? ResultCode.Draw : ResultCode.Loss;
        var line = new WhatIfLine(gc.gameYear, Kind, Round, PlayerSide == MatchSide.Home ? AwayTeam : HomeTeam, run.Moment.Minute,
            run.Choice.Tactic ?? -1, run.Choice.On ?? -1, run.Off, Thousandths(run.Alternative.WonShare), Thousandths(run.AsPlayed.WonShare), result);
        return gc.history.KeepWhatIf(line);
    }

    private static int Thousandths(double share) => (int)Math.Round(share * 1000);

    private MatchEvent? RefusedStep(string line)
    {
        _log.Error(line);
        return null;
    }

    private CareerStep? RefusedFinish(string line)
    {
        _log.Error(line);
        return null;
    }
}
