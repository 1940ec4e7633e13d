using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Sim;

/// <summary>
/// A new career for one team, made by the game's own factory with no scene and begun as the team choice begins
/// it, then played season after season by its rules, match day by match day; a manager who rests tired players
/// keeps to the squad list's rules before each match. A living career's world is looked at as each season starts.
/// </summary>
public static class CareerSimulator
{
    /// <summary>A career whose manager sets the tactic control to the given value before every kick-off.</summary>
    public static CareerRecord Play(SimContent content, int team, int seasons, int seed, LineupPolicy policy, int tactic, CareerKind kind, ProgressBar progress)
    {
        var random = new RestartableRandom(Seeds.Derive(seed, Seeds.Career, team));
        var quiet = new QuietServices();
        var career = new HeadlessCareer(new DirectoryResources(content.Folder, quiet), random, new MemoryPreferenceStore(), quiet, quiet).Begin(team, kind);
        var gc = career.Career;
        var stats = gc.teamList.teamStats[team];
        double conditionSum = 0;
        int kickOffs = 0;
        var season = new RulesSeason(gc)
        {
            BeforeMatch = policy switch
            {
                LineupPolicy.Rested => new RestingManager(stats).RestTiredPlayers,
                LineupPolicy.Planning => new PlanningManager(gc).ChooseLineup,
                LineupPolicy.PickForMe => () => LineupPicker.Best(stats)?.CopyTo(stats.startingLineup, 0),
                _ => null,
            },
            // How tired the lineup plays tells much of the story.
            BeforeKickOff = () =>
            {
                if (!MatchRules.ApplyTactic(stats, tactic)) throw new InvalidOperationException($"No tactic {tactic}");
                foreach (int q in stats.startingLineup) conditionSum += stats.playerCondition[q];
                kickOffs += stats.startingLineup.Length;
            },
        };
        var record = new CareerRecord
        {
            Team = team,
            Name = stats.teamName,
            WinsRequired = stats.winsRequired,
            Budget = stats.teamMatchBudget,
            Seasons = new SeasonRecord[seasons],
            TeamNames = gc.world == null ? Array.Empty<string>() : gc.teamList.teamStats.Select(t => t.teamName).ToArray(),
        };
        int fixtures = content.Settings.fixturesPerSeason;
        int selectable = content.Settings.highestSelectableTeamIndex + 1;
        // A classic career's nations never change, so their order is taken once.
        int classicPlace = gc.world == null ? StrengthPlace(t => ClassicStrength(gc.teamList.teamStats[t]), team, selectable) : 0;
        for (int s = 0; s < seasons; s++)
        {
            int place = gc.world is { } world ? StrengthPlace(world.Strength, team, selectable) : classicPlace;
            if (gc.world != null) record.World.Add(WorldSnapshot.Of(gc.world, gc.gameYear));
            int cupWins = gc.allTimeCupWins;
            int rounds = season.PlayToSeasonEnd() - fixtures;
            int shootouts = 0;
            // A drawn cup match is recorded as 1 before its shoot-out; earlier seasons' entries beyond this run stay.
            for (int r = 0; r < rounds; r++)
                if (gc.thisSeasonCupResults[r] == ResultCode.Draw) shootouts++;
            record.Seasons[s] = new SeasonRecord(gc.thisSeasonWins, rounds, gc.allTimeCupWins > cupWins, shootouts, place);
            if (s + 1 < seasons) gc.AdvanceSeason();
            progress.Add(1);
        }
        record.MeanKickOffCondition = kickOffs == 0 ? 0 : conditionSum / kickOffs;
        return record;
    }

    /// <summary>The team's place among the selectable nations, strongest first; of equals the lower index first.</summary>
    public static int StrengthPlace(Func<int, double> strength, int team, int selectable)
    {
        double own = strength(team);
        int place = 1;
        for (int t = 0; t < selectable; t++)
        {
            if (t == team) continue;
            double other = strength(t);
            if (other > own || (other == own && t < team)) place++;
        }
        return place;
    }

    // The worth of the best five the budget buys, fresh, as the assistant rates them.
    private static double ClassicStrength(TeamStats team)
    {
        var saved = team.playerCondition.ToArray();
        Array.Fill(team.playerCondition, 1f);
        var five = LineupPicker.Best(team) ?? team.startingLineup;
        double rating = LineupPicker.Rating(team, five);
        saved.CopyTo(team.playerCondition, 0);
        return rating;
    }
}
