using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Headless;
using Gaffer.Layout;
using Gaffer.Platform;

namespace Gaffer.Sim;

/// <summary>
/// One worker's single-match scene: the game's match screen over the content, reused for many matches. Each
/// match starts from what a fresh game would give its two teams (full condition, skills as loaded, a lineup
/// drawn at start-up), so its result depends on its seeds alone and not on the matches played before it.
/// </summary>
public sealed class MatchSimulator
{
    private const int MaxFrames = 1_000_000;

    private readonly RestartableRandom _random = new(0);
    private readonly MatchObserver _observer = new();
    private readonly MatchKind _kind;

    public MatchSimulator(string contentFolder, MatchKind kind)
    {
        _kind = kind;
        Scene = new Scene(QuietServices.Create(_random, contentFolder: contentFolder, audio: _observer),
            s => GameLayout.BuildSingleMatch(s, 0, 1, 0, kind));
        // The first frame runs the start-up steps; the match screen shows at its end.
        Scene.Tick(1 / 60f);
        if (G?.StartMatchButton?.IsShownInHierarchy != true)
            throw new InvalidOperationException("The match screen did not come up; is the content complete?");
    }

    public Scene Scene { get; }
    private GameObjects G => Scene.Objects as GameObjects;

    public MatchRecord Play(MatchSetup setup) => Play(setup, Levers.Fresh);

    /// <summary>One match, the player's side at the levers' condition and tactic; the other side fresh.</summary>
    public MatchRecord Play(MatchSetup setup, Levers levers)
    {
        var g = G;
        var gc = g.GameController;
        gc.currentHomeTeam = setup.Home;
        gc.currentAwayTeam = setup.Away;
        gc.playerTeam = PlayerTeam(_kind, setup);

        _random.Restart(setup.LineupSeed);
        var home = g.TeamList.teamStats[setup.Home];
        var away = g.TeamList.teamStats[setup.Away];
        AsAtStartUp(home);
        AsAtStartUp(away);
        Array.Fill(gc.PlayerTeamStats.playerCondition, levers.Condition);

        // Shown again, the match screen prepares the next match, as between two matches of a career.
        g.MatchScreen.Hide();
        g.MatchScreen.Show();
        Scene.Tick(0); // the scoreboard fills in at the end of the frame
        // Every match kicks off balanced; the player moves the control before the start.
        if (levers.Tactic != Levers.Balanced && !g.TacticSlider.Drag(levers.Tactic))
            throw new InvalidOperationException("The tactic control could not be moved");

        _random.Restart(setup.PlaySeed);
        _observer.Watch(g.MatchEngine);
        double kickOff = Scene.Time;
        if (!g.StartMatchButton.Press()) throw new InvalidOperationException("The start-match button could not be pressed");
        int frames = 0;
        while (!g.ReturnToMenuButton.IsShownInHierarchy)
        {
            TickToNextWake(Scene);
            _observer.ReadCommentary();
            if (++frames > MaxFrames) throw new InvalidOperationException($"Match {setup.Index} did not finish");
        }

        var engine = g.MatchEngine;
        return new MatchRecord
        {
            Index = setup.Index,
            Home = setup.Home,
            Away = setup.Away,
            PlayerIsHome = gc.playerTeam == setup.Home,
            HomeLineup = home.startingLineup.ToArray(),
            AwayLineup = away.startingLineup.ToArray(),
            HomeGoals = engine.homeTeamScore,
            AwayGoals = engine.awayTeamScore,
            HomeShots = _observer.HomeShots,
            AwayShots = _observer.AwayShots,
            Saves = _observer.Saves,
            Shootout = engine.penaltyShootoutActive,
            HomePenalties = engine.homePenaltiesScored,
            AwayPenalties = engine.awayPenaltiesScored,
            PenaltiesTaken = engine.homePenaltiesTaken + engine.awayPenaltiesTaken,
            CommentaryLines = _observer.CommentaryLines,
            LostBallLines = _observer.LostBallLines,
            FirstHalfTokens = _observer.FirstHalfTokens,
            SecondHalfTokens = _observer.SecondHalfTokens,
            MinutesShown = _observer.MinutesShown,
            // To the millisecond: the scene's clock runs on over many matches, and its last digits would
            // otherwise depend on the matches this worker played before.
            Seconds = Math.Round(Scene.Time - kickOff, 3),
            Frames = frames,
        };
    }

    /// <summary>The player's team: always the away side in the tournament, as in a career; the home side otherwise.</summary>
    public static int PlayerTeam(MatchKind kind, MatchSetup setup) => kind == MatchKind.Tournament ? setup.Away : setup.Home;

    /// <summary>What the start-up step leaves in a record: skills as loaded, full condition, a random lineup.</summary>
    private static void AsAtStartUp(TeamStats team)
    {
        Array.Copy(team.playerDefendingSkill, team.playerDefendingSkillAdjusted, team.playerDefendingSkill.Length);
        Array.Copy(team.playerAttackingSkill, team.playerAttackingSkillAdjusted, team.playerAttackingSkill.Length);
        Array.Fill(team.playerCondition, 1f);
        team.GenerateLineup();
    }

    /// <summary>
    /// One frame exactly as long as the time to the next wake-up, so the frames add up to the match's length
    /// and there are few of them. The length is rounded up to a float that reaches the wake-up.
    /// </summary>
    public static void TickToNextWake(Scene scene)
    {
        float frame = 0;
        var next = scene.Scheduler.NextResumeTime;
        if (next != null)
        {
            double gap = next.Value - scene.Time;
            frame = (float)gap;
            if (frame < gap) frame = MathF.BitIncrement(frame);
            if (frame < 0) frame = 0;
        }
        scene.Tick(frame);
    }
}
