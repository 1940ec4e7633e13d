using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Data;

namespace Gaffer.Tests;

/// <summary>
/// Twelve hand-made teams, a ten-week season with invitation matches in weeks
/// 2, 5 and 8, and a four-round tournament. The career team is team 0 with lineup 0, 3, 7, 8, 11.
/// </summary>
public static class SquadContent
{
    public const string SettingsJson = """
    {
      "teams": ["T0", "T1", "T2", "T3", "T4", "T5", "T6", "T7", "T8", "T9", "T10", "T11"],
      "qualifierRange": [0, 11],
      "invitationRanges": [[0, 11], [0, 11], [0, 11]],
      "fixturesPerSeason": 10,
      "invitationalWeek": [2, 5, 8],
      "invitationalName": ["Spring Cup", "Summer Cup", "Autumn Cup"],
      "tournamentStartWeek": 11,
      "tournaments": [{ "name": "Euro Tournament", "minTeam": 0, "maxTeam": 11, "rounds": ["Last 16", "Quarter Final", "Semi Final", "Final"] }],
      "startingTeam": 0,
      "highestSelectableTeamIndex": 11,
      "faceCount": 20
    }
    """;

    /// <summary>The game on this content, its first frame run, every screen hidden and the records filled as above.</summary>
    public static HeadlessGame Game(IRandom? random = null, bool developerMode = false)
    {
        var game = new HeadlessGame(Content(), random ?? new SeededRandom(7), developerMode: developerMode).Start();
        foreach (var screen in game.Scene.Root.Children) screen.Hide();
        var teams = game.TeamList.teamStats;
        for (int t = 0; t < teams.Length; t++) FillTeam(teams[t], t);
        var gc = game.Career;
        gc.playerTeam = 0;
        gc.gameWeek = 1;
        for (int p = 0; p < game.Fixtures.seasonFixtures.Length; p++)
        {
            game.Fixtures.seasonFixtures[p] = p + 1;
            game.Fixtures.fixtureIsHome[p] = p % 2 == 0 ? 1 : 0;
        }
        for (int r = 0; r < gc.Tournament.roundOpponent.Length; r++) gc.Tournament.roundOpponent[r] = 11 - r;
        return game;
    }

    /// <summary>The settings above and a team data file for them; the records are overwritten by hand after start-up.</summary>
    private static MemoryResources Content() => new MemoryResources()
        .Set(GameSettings.ResourceName, SettingsJson)
        .Set("teamData", DataFile.Blocks(Enumerable.Range(0, 12).Select(t => ("T" + t, DataFile.Team("Team " + t))).ToArray()));

    /// <summary>Squad member i of team t: fee 1000 + 100 i, skills rising with i, full condition.</summary>
    private static void FillTeam(TeamStats team, int t)
    {
        team.teamName = "Team " + t;
        team.teamFlagNumber = t;
        team.teamMatchBudget = 12500;
        team.winsRequired = 3;
        for (int i = 0; i < TeamStats.SquadSize; i++)
        {
            team.playerFirstName[i] = "First" + i;
            team.playerSecondName[i] = "Last" + i;
            team.playerFace[i] = i;
            team.playerDefendingSkill[i] = i / 14f;
            team.playerAttackingSkill[i] = 1 - i / 14f;
            team.playerMatchFee[i] = 1000 + 100 * i;
            team.playerCondition[i] = 1f;
            team.playerAge[i] = 20 + i;
        }
        team.startingLineup = new[] { 0, 3, 7, 8, 11 };
    }
}
