using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Sim;

/// <summary>
/// One worker's matches: the game's match rules over the team records of the content, reused for many matches
/// and played to the end at once, with no screen. Each match starts from what a fresh game would give its two
/// teams (full condition, skills as loaded, a lineup drawn at start-up), so its result depends on its seeds
/// alone and not on the matches played before it.
/// </summary>
public sealed class MatchSimulator
{
    private readonly RestartableRandom _random = new(0);
    private readonly MatchRules _rules;
    private readonly MatchKind _kind;
    private readonly TeamList _teams;
    private readonly MatchSettings _tuning;
    private readonly MatchTally _tally;
    private readonly Dictionary<int, int[]?> _planned = new();
    private readonly MatchMoments _moments = new();

    public MatchSimulator(string contentFolder, MatchKind kind)
    {
        _kind = kind;
        // The team records as a career's start-up loads them, once; each match then starts them afresh.
        var quiet = new QuietServices();
        var career = new HeadlessCareer(new DirectoryResources(contentFolder ?? ContentFolder.Find(), quiet), _random, new MemoryPreferenceStore(), quiet, quiet);
        _teams = career.Career.teamList;
        _tuning = career.Settings.match;
        _rules = new MatchRules(_random) { MaximumHalfLength = _tuning.maximumHalfLength };
        _tally = new MatchTally(_tuning);
    }

    public MatchRecord Play(MatchSetup setup) => Play(setup, Levers.Fresh);

    /// <summary>One match, the player's side at the levers' condition and tactic; the other side fresh.</summary>
    public MatchRecord Play(MatchSetup setup, Levers levers)
    {
        var player = KickOff(setup, levers);
        var home = _rules.Home;
        var away = _rules.Away;
        _random.Restart(setup.PlaySeed);
        _tally.Start();
        while (!_rules.IsOver) _tally.Add(_rules.Step());

        return new MatchRecord
        {
            Index = setup.Index,
            Home = setup.Home,
            Away = setup.Away,
            PlayerIsHome = player == home,
            HomeLineup = home.startingLineup.ToArray(),
            AwayLineup = away.startingLineup.ToArray(),
            HomeGoals = _rules.HomeScore,
            AwayGoals = _rules.AwayScore,
            HomeShots = _tally.HomeShots,
            AwayShots = _tally.AwayShots,
            Saves = _tally.Saves,
            Shootout = _rules.ShootoutActive,
            HomePenalties = _rules.HomePenaltiesScored,
            AwayPenalties = _rules.AwayPenaltiesScored,
            PenaltiesTaken = _rules.HomePenaltiesTaken + _rules.AwayPenaltiesTaken,
            CommentaryLines = _tally.CommentaryLines,
            LostBallLines = _tally.LostBallLines,
            FirstMinuteGoals = _tally.FirstMinuteGoals,
            KickOffGoals = _tally.KickOffGoals,
            FirstHalfTokens = _tally.FirstHalfTokens,
            SecondHalfTokens = _tally.SecondHalfTokens,
            MinutesShown = _tally.SecondHalfTokens / 3,
            // To the millisecond, as the match screen's clock gives it.
            Seconds = Math.Round(_tally.Seconds, 3),
            Steps = _tally.Steps,
        };
    }

    /// <summary>The match set up as <see cref="Play(MatchSetup, Levers)"/> plays it, up to its kick-off; returns the player's team.</summary>
    private TeamStats KickOff(MatchSetup setup, Levers levers)
    {
        var (home, away, player) = AsAtStartUp(setup);
        Array.Fill(player.playerCondition, levers.Condition);
        _rules.HomeManager = _rules.AwayManager = null;
        _rules.Reset(home, away, player, knockout: _kind == MatchKind.Tournament);
        // Every match kicks off balanced; the player moves the control before the start.
        if (levers.Tactic != MatchRules.Balanced && !MatchRules.ApplyTactic(player, levers.Tactic))
            throw new InvalidOperationException($"No tactic {levers.Tactic}");
        return player;
    }

    /// <summary>
    /// The what-if of one match from its kick-off: the match set up as <see cref="Play(MatchSetup, Levers)"/> sets it
    /// up, its rest replayed <paramref name="replays"/> times with the tactic as the levers have it and with
    /// <paramref name="tactic"/>, each replay its own continuation of the random source (salted by the match's seed).
    /// </summary>
    public WhatIfRun AskFromKickOff(MatchSetup setup, Levers levers, int tactic, int replays)
    {
        var player = KickOff(setup, levers);
        _moments.StartWhereItStands(_rules, player == _rules.Home ? MatchSide.Home : MatchSide.Away);
        return new WhatIfRun(_moments, 0, new WhatIfChoice(Tactic: tactic), replays, salt: setup.PlaySeed).PlayAll();
    }

    /// <summary>
    /// One match of the policies table. The player's side plays the five a manager who means to rest would plan
    /// (<see cref="RoomForAChange"/>), or the best five the budget allows where no five leave room, under every
    /// policy alike, so a policy's difference is its own; its slot 3 player, the striker, comes into the match
    /// tired at <paramref name="tired"/>, as a new career's does; the other side is fresh, as at start-up. Each
    /// side is run by its policy.
    /// </summary>
    public PolicyOutcome PlayManaged(MatchSetup setup, SidePolicy playerPolicy, SidePolicy opponentPolicy, float tired)
    {
        var (home, away, player) = AsAtStartUp(setup);
        PlannedFive(PlayerTeam(_kind, setup))?.CopyTo(player.startingLineup, 0);
        player.playerCondition[player.startingLineup[3]] = tired;

        bool playerAtHome = player == home;
        _rules.HomeManager = PolicyManager.For(playerAtHome ? playerPolicy : opponentPolicy);
        _rules.AwayManager = PolicyManager.For(playerAtHome ? opponentPolicy : playerPolicy);
        _rules.Reset(home, away, player, knockout: _kind == MatchKind.Tournament);
        _random.Restart(setup.PlaySeed);
        _rules.PlayToEnd();
        var changes = _rules.ChangesOf(playerAtHome ? MatchSide.Home : MatchSide.Away).Made.Count;
        return new PolicyOutcome(_rules.PlayerWon, _rules.Drawn, changes);
    }

    // A fresh squad's plan is the same every match, and the search is a few dozen thousand lineups: kept per team.
    private int[]? PlannedFive(int team)
    {
        if (!_planned.TryGetValue(team, out var five))
        {
            var stats = _teams.teamStats[team];
            five = RoomForAChange.Lineup(stats) ?? LineupPicker.Best(stats);
            _planned[team] = five;
        }
        return five;
    }

    /// <summary>The player's team: always the away side in the tournament, as in a career; the home side otherwise.</summary>
    public static int PlayerTeam(MatchKind kind, MatchSetup setup) => kind == MatchKind.Tournament ? setup.Away : setup.Home;

    /// <summary>The match's two sides as a fresh game gives them, their lineups drawn from its seed; and the player's of the two.</summary>
    private (TeamStats Home, TeamStats Away, TeamStats Player) AsAtStartUp(MatchSetup setup)
    {
        _random.Restart(setup.LineupSeed);
        var home = _teams.teamStats[setup.Home];
        var away = _teams.teamStats[setup.Away];
        AsAtStartUp(home);
        AsAtStartUp(away);
        return (home, away, _teams.teamStats[PlayerTeam(_kind, setup)]);
    }

    /// <summary>What the start-up step leaves in a record: skills as loaded, full condition, a random lineup.</summary>
    private static void AsAtStartUp(TeamStats team)
    {
        Array.Copy(team.playerDefendingSkill, team.playerDefendingSkillAdjusted, team.playerDefendingSkill.Length);
        Array.Copy(team.playerAttackingSkill, team.playerAttackingSkillAdjusted, team.playerAttackingSkill.Length);
        Array.Fill(team.playerCondition, 1f);
        team.GenerateLineup();
    }
}
