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
        _log = log;
    }

    /// <summary>The rules of the match begun: the screen shows their state, tests set positions in them.</summary>
    public MatchRules Rules { get; }

    /// <summary>Begun and not yet finished.</summary>
    public bool InProgress => _begun;

    // The match begun, as it stood before its step moved the career on: what the post-match screen tells.
    public int HomeTeam { get; private set; }
    public int AwayTeam { get; private set; }
    public MatchKind Kind { get; private set; }
    public string Header { get; private set; } = "";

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
        if (refusal == SubstitutionRefusal.None) _career.Record(told, Rules);
        return refusal;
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
