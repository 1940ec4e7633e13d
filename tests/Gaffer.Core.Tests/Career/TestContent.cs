using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Data;

namespace Gaffer.Tests.Career;

/// <summary>
/// Small hand-made content for the game: 16 teams "Team0".."Team15" (flag number = index,
/// 5 qualifier wins required), 10 fixtures with invitation matches at 2, 5 and 8, a three-round tournament.
/// </summary>
public static class TestContent
{
    public const int Teams = 16;
    public const int Fixtures = 10;
    public static readonly string[] Rounds = { "Quarter Final", "Semi Final", "Final" };

    public static string GameJson(int fixtures = Fixtures, string rounds = "\"Quarter Final\", \"Semi Final\", \"Final\"") => $$"""
        {
          "teams": [{{string.Join(", ", Enumerable.Range(0, Teams).Select(i => $"\"team{i}\""))}}],
          "qualifierRange": [0, 11],
          "invitationRanges": [[12, 12], [13, 13], [14, 15]],
          "fixturesPerSeason": {{fixtures}},
          "invitationalWeek": [2, 5, 8],
          "invitationalName": ["Friendly Cup", "Autumn Trophy", "Winter Classic"],
          "tournamentStartWeek": {{fixtures + 1}},
          "tournaments": [{ "name": "Euro Tournament", "minTeam": 0, "maxTeam": 11, "trophy": "trophy/0", "rounds": [{{rounds}}] }],
          "startingTeam": 0,
          "highestSelectableTeamIndex": 11,
          "faceCount": 40,
          "match": { "maximumHalfLength": 12, "phaseAdjustmentShort": 0.01, "phaseAdjustmentMedium": 0.01, "phaseAdjustmentLong": 0.01, "phaseDuration": 0.01, "phaseDisplayMultiplier": 1 }
        }
        """;

    public static string TeamData() => DataFile.Blocks(Enumerable.Range(0, Teams).Select(i =>
        ($"team{i}", DataFile.Team("Team" + i).Select(kv => kv.key == "teamFlagNumber" ? (kv.key, i.ToString()) : kv).ToArray())).ToArray());

    /// <summary>
    /// The content living careers make players from: each team's level falls from 1 to 0.25 by index, and all
    /// share a little name material, so a call-up's names can be told from the content's ("First3 Second3").
    /// </summary>
    public static string WorldJson() => $$"""
        {
          "shape": [[0.45, 0.05], [1.05, 0.3], [0.36, 0.95], [0.1, 0.97]],
          "spread": 0.12,
          "nations": [{{string.Join(", ", Enumerable.Range(0, Teams).Select(i =>
              $"{{\"team\": \"team{i}\", \"level\": {(1 - 0.05 * i).ToString(System.Globalization.CultureInfo.InvariantCulture)}, " +
              "\"firstNames\": [\"Anton\", \"Brio\", \"Cato\", \"Dario\"], \"surnameStarts\": [\"Bel\", \"Cor\", \"Dun\", \"Fal\", \"Gor\", \"Hal\", \"Kes\", \"Lom\"], " +
              "\"surnameEnds\": [\"ard\", \"ino\", \"ova\", \"ust\"], \"particles\": [], \"particleChance\": 0}"))}}]
        }
        """;

    public static readonly string[] WorldFirstNames = { "Anton", "Brio", "Cato", "Dario" };

    /// <summary>The game's settings and the team data file of the test content.</summary>
    public static MemoryResources Content(string? gameJson = null) =>
        new MemoryResources().Set("game", gameJson ?? GameJson()).Set("teamData", TeamData());

    /// <summary>
    /// The game on the test content, over the given career and settings stores: the same stores again are the game
    /// restarted. With careers, the game plays those; <paramref name="living"/> adds the content to make players.
    /// </summary>
    public static HeadlessGame Game(IRandom? random = null, IPreferenceStore? prefs = null, string? gameJson = null, IPreferenceStore? settings = null,
        ICareerFiles? careers = null, bool living = false)
    {
        var resources = Content(gameJson);
        if (living) resources.Set("world", WorldJson());
        return new HeadlessGame(resources, random ?? new SeededRandom(7), prefs, settings, careers);
    }
}
