/*
 * Ties each lineup policy to the word typed for it and to the phrase that describes it. Parse
 * keeps no word list of its own: it compares the text with Name over All, so a policy can be
 * chosen only if it stands in All under a name no earlier entry has.
 */
namespace Gaffer.Sim;

/// <summary>The simulated managers by the names the command line and the tables use.</summary>
public static class Managers
{
    public static readonly LineupPolicy[] All = { LineupPolicy.Default, LineupPolicy.Rested, LineupPolicy.PickForMe, LineupPolicy.Planning };

    public static string Name(LineupPolicy lineup) => lineup switch
    {
        LineupPolicy.Rested => "rested",
        LineupPolicy.Planning => "planning",
        LineupPolicy.PickForMe => "pick",
        _ => "default",
    };

    public static string Describe(LineupPolicy lineup) => lineup switch
    {
        LineupPolicy.Rested => "tired players rested",
        LineupPolicy.Planning => "a planning manager",
        LineupPolicy.PickForMe => "\"Pick for me\" before every match",
        _ => "the opening lineup",
    };

    /// <summary>One manager's name, or a comma-separated list of them, or all.</summary>
    public static LineupPolicy[] Parse(string text)
    {
        // Hands out the shared array itself, so a caller must not write to it.
        if (text == "all") return All;
        var names = text.Split(',');
        var chosen = new List<LineupPolicy>();
        foreach (var name in names)
        {
            // The match is exact: "pick, planning" fails on the space, and a repeated name is
            // refused too.
            var found = All.Where(m => Name(m) == name).ToArray();
            if (found.Length == 0 || chosen.Contains(found[0]))
                throw new OptionException($"--lineup takes default, rested, pick, planning, a list of them such as pick,planning, or all, not \"{text}\"");
            chosen.Add(found[0]);
        }
        return chosen.ToArray();
    }
}
