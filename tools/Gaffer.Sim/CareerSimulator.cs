using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Sim;

/// <summary>
/// A new career for one team: the game's own scene starts it (the team browsed to and confirmed on the
/// team-choice screen), then season after season is played. The opening lineup left as it is needs no screen,
/// so the career's rules play it alone; resting tired players goes through the lineup screens, so that career
/// is played by the buttons (play menu, pre-match, match, post-match, the milestone screens, the new season).
/// </summary>
public static class CareerSimulator
{
    private const float Frame = 1 / 60f;

    /// <summary>A career whose manager sets the tactic control to the given value before every kick-off.</summary>
    public static CareerRecord Play(SimContent content, int team, int seasons, int seed, LineupPolicy policy, int tactic, ProgressBar progress)
    {
        var random = new RestartableRandom(Seeds.Derive(seed, Seeds.Career, team));
        var scene = GameLayout.CreateScene(QuietServices.Create(random, new MemoryPreferenceStore(), content.Folder));
        var g = GameParts.Of(scene);
        if (g.GameController == null) throw new InvalidOperationException("The game did not start on this content");
        ChooseTeam(scene, g, team);

        var gc = g.GameController;
        var stats = g.TeamList.teamStats[team];
        double conditionSum = 0;
        int kickOffs = 0;
        // How tired the lineup plays tells much of the story.
        void CountCondition()
        {
            foreach (int q in stats.startingLineup) conditionSum += stats.playerCondition[q];
            kickOffs += stats.startingLineup.Length;
        }
        // On the match screen the manager moves the tactic control; played by the rules alone, the rules take it.
        void DragTactic()
        {
            if (tactic != Levers.Balanced && !g.TacticSlider.Drag(tactic))
                throw new InvalidOperationException("The tactic control could not be moved");
            CountCondition();
        }
        void ApplyTactic()
        {
            if (!MatchRules.ApplyTactic(stats, tactic)) throw new InvalidOperationException($"No tactic {tactic}");
            CountCondition();
        }
        var (playToSeasonEnd, startNewSeason) = policy == LineupPolicy.Rested
            ? ByButtons(new CareerSeason(scene) { BeforeMatch = new RestingManager(scene, g).RestTiredPlayers, BeforeKickOff = DragTactic })
            : ByRules(new RulesSeason(gc) { BeforeKickOff = ApplyTactic }, gc);
        var record = new CareerRecord
        {
            Team = team,
            Name = stats.teamName,
            WinsRequired = stats.winsRequired,
            Budget = stats.teamMatchBudget,
            Seasons = new SeasonRecord[seasons],
        };
        int fixtures = content.Settings.fixturesPerSeason;
        for (int s = 0; s < seasons; s++)
        {
            int cupWins = gc.allTimeCupWins;
            int rounds = playToSeasonEnd() - fixtures;
            int shootouts = 0;
            // A drawn cup match is recorded as 1 before its shoot-out; earlier seasons' entries beyond this run stay.
            for (int r = 0; r < rounds; r++)
                if (gc.thisSeasonCupResults[r] == ResultCode.Draw) shootouts++;
            record.Seasons[s] = new SeasonRecord(gc.thisSeasonWins, rounds, gc.allTimeCupWins > cupWins, shootouts);
            if (s + 1 < seasons) startNewSeason();
            progress.Add(1);
        }
        record.MeanKickOffCondition = kickOffs == 0 ? 0 : conditionSum / kickOffs;
        return record;
    }

    private static (Func<int>, Action) ByButtons(CareerSeason season) => (season.PlayToSeasonEnd, season.StartNewSeason);

    private static (Func<int>, Action) ByRules(RulesSeason season, GameController career) => (season.PlayToSeasonEnd, () => career.AdvanceSeason());

    /// <summary>From the team shown first, the next-team button until the team is shown, then the confirm button.</summary>
    private static void ChooseTeam(Scene scene, GameParts g, int team)
    {
        if (!scene.RunUntil(() => g.TeamConfirmButton?.IsShownInHierarchy == true, 5, Frame))
            throw new InvalidOperationException("Team choice did not come up");
        var next = g.Career?.TeamChoice.Next ?? throw new InvalidOperationException("No next-team button");
        for (int presses = 0; g.GameController.playerTeam != team; presses++)
        {
            if (presses > g.Settings.highestSelectableTeamIndex || !next.Press())
                throw new InvalidOperationException($"Team {team} cannot be chosen");
            scene.Tick(Frame);
        }
        if (!g.TeamConfirmButton.Press()) throw new InvalidOperationException("The team could not be confirmed");
        // The play menu slides in and fills itself at the end of the frame.
        scene.RunUntil(() => g.PlayMenuScreen.IsShownInHierarchy && !scene.IsAnimating && !scene.Scheduler.HasEndOfFrameWaits, 5, Frame);
    }
}
