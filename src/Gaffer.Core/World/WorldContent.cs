/*
 * Turns the text of the world resource into checked data for making players, or into null with a
 * log line. Load fetches and parses the text, and Read then checks it in order: group centres,
 * spread, then one entry for each team asked for. Read stops at the first fault and hands its
 * wording back for Load to log, so one bad team refuses the whole content and nothing partly
 * filled gets out. Words and Positive do the small checks on lists and numbers.
 */
using System.Text.Json;
using Gaffer.Services;

namespace Gaffer.World;

/// <summary>
/// What a living career needs to make players as the content made its squads (content/world.json, written with
/// the team data): each group's skill centres at level 1, the spread around them, and each team's level and
/// name material, in team-index order.
/// </summary>
public sealed class WorldContent
{
    public const string ResourceName = "world";
    /// <summary>
    /// Must match the groups 0 to 3 that SquadGroups.Of returns, since SquadGroups.Rating uses the
    /// group as an index into the centres.
    /// </summary>
    private const int Groups = 4;

    /// <summary>
    /// Keeps the arrays as given, neither copied nor checked: the checks are in Read, and a later
    /// change to an array would show through the properties.
    /// </summary>
    public WorldContent(SkillCentre[] centres, double spread, double[] levels, NationNames[] names)
    {
        Centres = centres;
        Spread = spread;
        Levels = levels;
        Names = names;
    }

    public IReadOnlyList<SkillCentre> Centres { get; }
    public double Spread { get; }
    public IReadOnlyList<double> Levels { get; }
    public IReadOnlyList<NationNames> Names { get; }

    /// <summary>The content for the teams named, or null (with an error line) when the file is missing or unusable: then no living career can be started.</summary>
    public static WorldContent? Load(IResources resources, ILog log, IReadOnlyList<string> teams)
    {
        var text = resources.GetText(ResourceName);
        if (text == null)
        {
            log.Info("content/world.json is missing: living careers are not offered, and a saved one keeps its players as they are");
            return null;
        }
        try
        {
            // Broken JSON throws and is caught below; JSON that parses but breaks a rule comes
            // back as null with the fault filled in.
            var content = Read(JsonDocument.Parse(text).RootElement, teams, out string fault);
            if (content == null)
                log.Error($"content/world.json: {fault}; living careers are not offered, and a saved one keeps its players as they are");
            return content;
        }
        catch (JsonException e)
        {
            log.Error($"content/world.json is not valid JSON ({e.Message}); living careers are not offered, and a saved one keeps its players as they are");
            return null;
        }
    }

    private static WorldContent? Read(JsonElement root, IReadOnlyList<string> teams, out string fault)
    {
        fault = "";
        if (root.ValueKind != JsonValueKind.Object) { fault = "is not an object"; return null; }
        if (!root.TryGetProperty("shape", out var shape) || shape.ValueKind != JsonValueKind.Array || shape.GetArrayLength() != Groups)
        {
            fault = "\"shape\" must list the four groups' [defending, attacking] centres";
            return null;
        }
        var centres = new SkillCentre[Groups];
        for (int g = 0; g < Groups; g++)
        {
            var c = shape[g];
            // SquadGroups.Rating divides by these centres, so a zero here would give ratings that
            // are not finite.
            if (c.ValueKind != JsonValueKind.Array || c.GetArrayLength() != 2 || !Positive(c[0], out double d) || !Positive(c[1], out double a))
            {
                fault = $"\"shape\" group {g} is not two numbers above 0";
                return null;
            }
            centres[g] = new SkillCentre(d, a);
        }
        if (!root.TryGetProperty("spread", out var spreadValue) || !spreadValue.TryGetDouble(out double spread) || spread < 0 || spread >= 1)
        {
            fault = "\"spread\" must be a share from 0 to below 1";
            return null;
        }
        if (!root.TryGetProperty("nations", out var nations) || nations.ValueKind != JsonValueKind.Array)
        {
            fault = "\"nations\" must be a list";
            return null;
        }
        // Entries are found by team name, so their order in the list is free. One without a text
        // "team" is passed over, and of two for the same team the later wins.
        var byTeam = new Dictionary<string, JsonElement>();
        foreach (var n in nations.EnumerateArray())
            if (n.ValueKind == JsonValueKind.Object && n.TryGetProperty("team", out var id) && id.ValueKind == JsonValueKind.String)
                byTeam[id.GetString()!] = n;
        var levels = new double[teams.Count];
        var names = new NationNames[teams.Count];
        for (int t = 0; t < teams.Count; t++)
        {
            if (!byTeam.TryGetValue(teams[t], out var n)) { fault = $"no entry for team {teams[t]}"; return null; }
            // The level is written into its slot before it is judged; that does no harm, as a
            // refusal drops the whole array. Exactly 1 passes, 1.01 does not.
            if (!n.TryGetProperty("level", out var level) || !Positive(level, out levels[t]) || levels[t] > 1)
            {
                fault = $"the level of {teams[t]} is not a number above 0 up to 1";
                return null;
            }
            var first = Words(n, "firstNames");
            var starts = Words(n, "surnameStarts");
            var ends = Words(n, "surnameEnds");
            // Particles are optional: a missing or refused list counts as empty, while the three
            // lists above must each hold a word.
            var particles = Words(n, "particles") ?? Array.Empty<string>();
            // Pulled into range instead of refused: 1.5 becomes 1, and a missing chance is 0.
            double chance = n.TryGetProperty("particleChance", out var p) && p.TryGetDouble(out double pc) ? Math.Clamp(pc, 0, 1) : 0;
            if (first == null || first.Length == 0 || starts == null || starts.Length == 0 || ends == null || ends.Length == 0)
            {
                fault = $"the names of {teams[t]} need first names, surname beginnings and endings";
                return null;
            }
            names[t] = new NationNames(first, starts, ends, particles, chance);
        }
        return new WorldContent(centres, spread, levels, names);
    }

    private const int LongestWord = 24;

    // Names are drawn on cards and in commentary: short words of letters, nothing that reads as markup or a line break.
    private static string[]? Words(JsonElement nation, string key)
    {
        if (!nation.TryGetProperty(key, out var list) || list.ValueKind != JsonValueKind.Array) return null;
        var words = new List<string>();
        foreach (var w in list.EnumerateArray())
        {
            if (w.ValueKind != JsonValueKind.String) return null;
            var s = w.GetString()!;
            // One bad word refuses its whole list. Saved names are joined one a line and
            // SavedWorld counts the lines on reading, so a break inside a name would make that
            // count wrong.
            if (s.Length > LongestWord || s.Any(char.IsControl)) return null;
            words.Add(s);
        }
        return words.ToArray();
    }

    /// <summary>
    /// The finite test is needed because a huge JSON number such as 1e999 can read as infinity,
    /// which is above 0.
    /// </summary>
    private static bool Positive(JsonElement e, out double value) =>
        e.TryGetDouble(out value) && value > 0 && double.IsFinite(value);
}
