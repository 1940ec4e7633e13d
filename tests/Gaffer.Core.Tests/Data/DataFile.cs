namespace Gaffer.Tests.Data;

/// <summary>Writes data files in the game's two-column block layout, for fixtures.</summary>
public static class DataFile
{
    /// <summary>Blocks side by side: row 0 holds each id, then one key/value pair per row.</summary>
    public static string Blocks(params (string id, (string key, string value)[] pairs)[] blocks)
    {
        int rows = 1 + blocks.Max(b => b.pairs.Length);
        var lines = new List<string>();
        for (int r = 0; r < rows; r++)
        {
            var cells = new List<string>();
            foreach (var (id, pairs) in blocks)
            {
                if (r == 0) cells.AddRange(new[] { id, "" });
                else if (r - 1 < pairs.Length) cells.AddRange(new[] { pairs[r - 1].key, pairs[r - 1].value });
                else cells.AddRange(new[] { "", "" });
            }
            lines.Add(string.Join(",", cells));
        }
        return string.Join("\n", lines);
    }

    public static string List(int count, Func<int, string> entry) =>
        string.Join("-", Enumerable.Range(0, count).Select(entry));

    /// <summary>A complete team block: seventeen keys, fifteen players, values that tell the squad indices apart.</summary>
    public static (string key, string value)[] Team(string name, int squad = 15) => new[]
    {
        ("teamName", name),
        ("teamColorRed", "0.25"),
        ("teamColorGreen", "0.5"),
        ("teamColorBlue", "0.75"),
        ("teamFlagNumber", "3"),
        ("teamMatchBudget", "12500"),
        ("teamHomeVenue", name + " Park"),
        ("winsRequired", "5"),
        ("playerFirstName", List(squad, i => "First" + i)),
        ("playerSecondName", List(squad, i => "Second" + i)),
        ("playerFace", List(squad, i => (i % 7).ToString())),
        ("playerDefendingSkill", List(squad, i => "0." + (10 + i))),
        ("playerAttackingSkill", List(squad, i => "0." + (50 + i))),
        ("playerAge", List(squad, i => (18 + i).ToString())),
        ("playerIntCaps", List(squad, i => (i * 3).ToString())),
        ("playerIntGoals", List(squad, i => i.ToString())),
        ("playerMatchFee", List(squad, i => (1000 + i * 100).ToString())),
    };
}
