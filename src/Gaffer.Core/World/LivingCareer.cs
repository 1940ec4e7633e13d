using Gaffer.Career;
using Gaffer.Data;

namespace Gaffer.World;

/// <summary>
/// Where a living career meets the career's calendar: its world made when it starts (no draw, so its first
/// season plays as a classic one), and moved on when a season ends.
/// </summary>
public static class LivingCareer
{
    /// <summary>A world of the squads in the records (the content's), with the career's all-time counts on its players.</summary>
    public static LivingWorld NewWorld(GameController gc)
    {
        var setup = gc.worldSetup;
        var world = LivingWorld.FromTeams(gc.teamList.teamStats, setup.Content, gc.playerTeam, setup.SelectableTeams, setup.FaceCount, gc.gameYear);
        var squad = world.squads[gc.playerTeam];
        for (int p = 0; p < LivingWorld.Squad; p++)
        {
            squad[p].apps = gc.squadMemberAllTimeApps[p];
            squad[p].goals = gc.squadMemberAllTimeGoals[p];
        }
        return world;
    }

    /// <summary>
    /// The off-season of a living career (or of a classic one to be made living now), run as the next season
    /// starts and before the season's counts are reset. The world's generator is seeded by one draw of the
    /// career's random source the first time.
    /// </summary>
    public static void NewSeason(GameController gc)
    {
        if (gc.livingFromNextSeason)
        {
            gc.livingFromNextSeason = false;
            gc.careerKind = CareerKind.Living;
            gc.world ??= NewWorld(gc);
        }
        var world = gc.world;
        if (world == null) return;
        if (world.content == null)
        {
            gc.Log.Error("The world stays as it is: content/world.json, which makes new players, is missing or unusable");
            return;
        }
        world.random ??= new WorldRandom((ulong)gc.worldSetup.Random.Range(0, int.MaxValue) * 0x9E3779B97F4A7C15UL + 1);
        var squad = world.squads[gc.playerTeam];
        for (int p = 0; p < LivingWorld.Squad; p++)
        {
            squad[p].apps = gc.squadMemberAllTimeApps[p];
            squad[p].goals = gc.squadMemberAllTimeGoals[p];
        }
        world.NewSeason(gc.gameYear + 1, SeasonResults(gc), gc.squadMemberSeasonApps, gc.teamList.teamStats);
        // A newcomer starts at zero; the all-time counts of a squad place are its player's.
        squad = world.squads[gc.playerTeam];
        for (int p = 0; p < LivingWorld.Squad; p++)
        {
            gc.squadMemberAllTimeApps[p] = squad[p].apps;
            gc.squadMemberAllTimeGoals[p] = squad[p].goals;
        }
    }

    /// <summary>The opponents and result codes of the matches the career's team played this season.</summary>
    public static List<(int Opponent, int Result)> SeasonResults(GameController gc)
    {
        var results = new List<(int, int)>();
        int played = Math.Clamp(gc.gameWeek - 1, 0, gc.fixtures.seasonFixtures.Length);
        for (int p = 0; p < played && p < gc.thisSeasonResults.Length; p++)
            results.Add((gc.fixtures.seasonFixtures[p], gc.thisSeasonResults[p]));
        bool qualified = gc.gameWeek >= gc.tournamentStartWeek && gc.thisSeasonWins >= gc.PlayerTeamStats.winsRequired;
        if (!qualified) return results;
        // The round in hand is played once the season is over (knocked out or the final won).
        int rounds = Math.Min(gc.seasonIsOver ? gc.activeTournamentProgress + 1 : gc.activeTournamentProgress, gc.thisSeasonCupResults.Length);
        for (int r = 0; r < rounds; r++) results.Add((gc.Tournament.roundOpponent[r], gc.thisSeasonCupResults[r]));
        return results;
    }
}
