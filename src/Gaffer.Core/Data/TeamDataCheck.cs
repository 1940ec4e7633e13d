using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>
/// Whether the team data file can carry a career: a block for every team of the game, each holding every key
/// a team record reads, with names short enough to show. Faults inside a value (a number that does not parse,
/// a short list) stay warnings that the record repairs; these make every team, or one team wholly, unusable.
/// </summary>
public static class TeamDataCheck
{
    public const string File = "content/teamData.csv";

    public static readonly string[] Keys =
    {
        "teamName", "teamColorRed", "teamColorGreen", "teamColorBlue", "teamFlagNumber", "teamMatchBudget",
        "teamHomeVenue", "winsRequired", "playerFirstName", "playerSecondName", "playerFace",
        "playerDefendingSkill", "playerAttackingSkill", "playerAge", "playerIntCaps", "playerIntGoals", "playerMatchFee",
    };

    private static readonly string[] NameKeys = { "teamName", "teamHomeVenue" };
    private static readonly string[] NameListKeys = { "playerFirstName", "playerSecondName" };

    /// <summary>The first problem, naming the file, or null; <paramref name="data"/> is the registry read from the same resources.</summary>
    public static string? Problem(string[] teamIds, IResources resources, ImportData data)
    {
        var text = resources.GetText(ImportData.importNames[0]);
        if (text == null) return File + " is missing or cannot be read";
        if (string.IsNullOrWhiteSpace(text)) return File + " is empty";

        var blocks = new Dictionary<string, ImportedDataContainer>(StringComparer.Ordinal);
        foreach (var c in data.containers) blocks.TryAdd(c.ID, c);
        if (blocks.Count == 0) return File + " holds no team block (its first cell is empty, or it is not the team table)";

        var missing = teamIds.Where(id => !blocks.ContainsKey(id)).ToArray();
        if (missing.Length > 0)
            return $"{File} has no block for team \"{missing[0]}\"" + (missing.Length > 1 ? $" nor for {missing.Length - 1} more of the {teamIds.Length} teams" : "");

        foreach (var id in teamIds)
        {
            var values = blocks[id].data.GroupBy(d => d.key).ToDictionary(g => g.Key, g => g.First().value);
            var key = Keys.FirstOrDefault(k => !values.ContainsKey(k));
            if (key != null) return $"{File}: team \"{id}\" has no value for \"{key}\"";
            foreach (var k in NameKeys)
                if (GameSettings.NameProblem($"team \"{id}\"'s {k}", new[] { values[k] }) is { } problem) return $"{File}: {problem}";
            foreach (var k in NameListKeys)
            {
                // An empty name in a squad is a fault the record lives with; one too long to draw is not.
                int longest = values[k].Split(ImportedDataPoint.arraySplitChar).Max(n => n.Length);
                if (longest > GameSettings.MaxName) return $"{File}: team \"{id}\"'s {k} holds a name {longest} characters long, more than {GameSettings.MaxName}";
            }
        }
        return null;
    }
}
