/*
 * Builds the text of the four content files from the made teams, the nation table and the tuning.
 * Each builder only returns a string; the caller passes it to Write, which does the saving.
 * Position in a list carries meaning throughout: the settings refer to teams by index, and the
 * flag entries are found by the same index. Layout is spelled out by hand, with fixed line feeds
 * and with small helpers for quoting strings and formatting numbers.
 */
using System.Text;
using System.Text.Json;

namespace Gaffer.ContentGen;

/// <summary>Writes the team data file, the game settings and the flag list, always byte for byte the same.</summary>
public static class ContentWriter
{
    /// <summary>
    /// Without the byte order mark the first bytes of a file are its content, so the first team id
    /// or the opening bracket.
    /// </summary>
    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    /// <summary>Blocks side by side in column pairs: ids in the first row, then one key/value pair per row.</summary>
    public static string TeamData(IReadOnlyList<TeamBlock> teams)
    {
        // Pairs are read once per team into arrays, since the loop below needs them by row while
        // each team supplies them by column.
        var pairs = teams.Select(t => t.Pairs().ToArray()).ToArray();
        var text = new StringBuilder();
        // Each id brings an empty cell with it, so it stands over its key column and the value
        // column has no heading: two teams give "France,,Spain,".
        text.Append(string.Join(",", teams.Select(t => t.Id + ","))).Append('\n');
        // The first team sets the number of rows, so the list must not be empty and every team
        // must yield the same keys in the same order. Nothing is quoted, so a comma inside a key
        // or value would shift the columns after it.
        for (int row = 0; row < pairs[0].Length; row++)
            text.Append(string.Join(",", pairs.Select(p => p[row].key + "," + p[row].value))).Append('\n');
        return text.ToString();
    }

    public static string GameSettings(IReadOnlyList<TeamBlock> teams) => GameSettings(teams, ContentTuning.Shipped);

    /// <summary>
    /// Only the half length, phase times and display multiplier are read from the tuning here; the
    /// other dials take no part in this text.
    /// </summary>
    public static string GameSettings(IReadOnlyList<TeamBlock> teams, ContentTuning tuning)
    {
        // Ranges include both ends. The invitation ranges are literals matching the three groups
        // of five that follow index 54 in Nations.All, so a team added or moved there means
        // changing them too.
        var lines = new List<string>
        {
            "{",
            $"  \"teams\": [\n{string.Join(",\n", teams.Select(t => "    " + Json(t.Id)))}\n  ],",
            $"  \"qualifierRange\": [0, {Nations.EuropeanCount - 1}],",
            "  \"invitationRanges\": [[55, 59], [60, 64], [65, 69]],",
            "  \"fixturesPerSeason\": 10,",
            "  \"invitationalWeek\": [2, 5, 8],",
            "  \"invitationalName\": [\"Atlantic Challenge Cup\", \"Savannah Shield\", \"Pacific Rim Trophy\"],",
            "  \"tournamentStartWeek\": 11,",
            "  \"tournaments\": [",
            "    {",
            "      \"name\": \"Euro Tournament\",",
            "      \"location\": \"Germany\",",
            "      \"minTeam\": 0,",
            "      \"maxTeam\": 31,",
            "      \"isEuroMajor\": true,",
            "      \"trophy\": \"trophy/0\",",
            "      \"rounds\": [\"Round of 16\", \"Quarter-Final\", \"Semi-Final\", \"Final\"]",
            "    }",
            "  ],",
            "  \"startingTeam\": 0,",
            $"  \"highestSelectableTeamIndex\": {Nations.EuropeanCount - 1},",
            $"  \"faceCount\": {SquadGenerator.FaceCount},",
            "  \"match\": {",
            $"    \"maximumHalfLength\": {tuning.HalfLength},",
            $"    \"phaseAdjustmentShort\": {Seconds(tuning.Phases.Fast)},",
            $"    \"phaseAdjustmentMedium\": {Seconds(tuning.Phases.Normal)},",
            $"    \"phaseAdjustmentLong\": {Seconds(tuning.Phases.Slow)},",
            $"    \"phaseDuration\": {Seconds(tuning.Phases.Normal)},",
            $"    \"phaseDisplayMultiplier\": {Seconds(tuning.DisplayMultiplier)}",
            "  },",
            "  \"links\": {",
            "    \"packageId\": \"com.gaffer.football\",",
            "    \"storeReview\": \"market://details?id=\",",
            "    \"socialProfile\": \"\"",
            "  }",
            "}",
        };
        return string.Join("\n", lines) + "\n";
    }

    /// <summary>One entry per team index: the simplified flag the desktop host draws.</summary>
    public static string Flags(IReadOnlyList<Nation> nations)
    {
        var entries = nations.Select(n =>
            $"  {{\"name\": {Json(n.Name)}, \"pattern\": {Json(n.Pattern)}, \"colors\": [{string.Join(", ", n.Colors.Select(Json))}]}}");
        // Entries carry no index of their own, so the order of the nations passed in is what ties
        // a flag to its team.
        return "[\n" + string.Join(",\n", entries) + "\n]\n";
    }

    /// <summary>
    /// What a living career needs to make new players as this content made its squads: the squad groups' skill
    /// centres at level 1, the spread around them, and each team's level and name material.
    /// </summary>
    public static string World(IReadOnlyList<Nation> nations, ContentTuning tuning)
    {
        string Number(double x) => x.ToString("0.####", System.Globalization.CultureInfo.InvariantCulture);
        string Words(IEnumerable<string> words) => "[" + string.Join(", ", words.Select(Json)) + "]";
        // The attack scale is multiplied in here, so a reader of the file gets final centres and
        // needs no separate factor.
        var shape = tuning.Shape.Select(c => $"[{Number(c.Defending)}, {Number(c.Attacking * tuning.AttackScale)}]");
        // The index goes to Nations.Level, so the list must be in the order of Nations.All or
        // teams get each other's levels.
        var entries = nations.Select((n, i) =>
            $"    {{\"team\": {Json(n.Id)}, \"level\": {Number(Nations.Level(i, tuning))},\n" +
            $"     \"firstNames\": {Words(n.Names.FirstNames)},\n" +
            $"     \"surnameStarts\": {Words(n.Names.SurnameStarts)}, \"surnameEnds\": {Words(n.Names.SurnameEnds)},\n" +
            $"     \"particles\": {Words(n.Names.Particles)}, \"particleChance\": {Number(n.Names.ParticleChance)}}}");
        return "{\n" +
               $"  \"shape\": [{string.Join(", ", shape)}],\n" +
               $"  \"spread\": {Number(tuning.Spread)},\n" +
               "  \"nations\": [\n" + string.Join(",\n", entries) + "\n  ]\n}\n";
    }

    /// <summary>
    /// Replaces an existing file; the folder must already exist.
    /// </summary>
    public static void Write(string path, string text) => File.WriteAllText(path, text, Utf8);

    /// <summary>
    /// The serializer adds the quotes and escapes what JSON requires.
    /// </summary>
    private static string Json(string s) => JsonSerializer.Serialize(s);

    /// <summary>
    /// The invariant culture keeps the decimal point: 1.8 gives "1.8" and not "1,8", which would
    /// break the JSON. It also formats the display multiplier, which counts phases.
    /// </summary>
    private static string Seconds(double s) => s.ToString("0.###", System.Globalization.CultureInfo.InvariantCulture);
}
