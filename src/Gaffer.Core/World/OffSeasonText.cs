using Gaffer.Services;

namespace Gaffer.World;

/// <summary>What the new-season screen tells of the off-season, in words: the nation's new standing, who left, who came, who rose and fell most.</summary>
public static class OffSeasonText
{
    public const int Listed = 3;

    public static readonly string[] GroupNames = { "keeper", "defender", "midfielder", "forward" };

    /// <summary>"World rank 12 (up 3)" and the budget and target of the season.</summary>
    public static string Standing(OffSeason o, string budget)
    {
        int change = o.oldRank - o.newRank;
        string move = change > 0 ? $"up {change}" : change < 0 ? $"down {-change}" : "no change";
        return $"World rank {NumberFormat.Plain(o.newRank)} ({move}) · Budget {budget} · Target {NumberFormat.Plain(o.winsRequired)} {(o.winsRequired == 1 ? "win" : "wins")}";
    }

    /// <summary>The retired and those who left the squad, with their age and figures for the nation; "Nobody" when the squad stayed.</summary>
    public static string Departures(OffSeason o)
    {
        var lines = o.retired.Select(p => $"{p.Name}, {p.age}: retired ({Figures(p)})")
            .Concat(o.left.Select(p => $"{p.Name}, {p.age}: left the squad ({Figures(p)})")).ToList();
        return List(lines, "Nobody retired or left");
    }

    public static string CallUps(OffSeason o) =>
        List(o.calledUp.Select(p => $"{p.Name}, {p.age}, {GroupNames[SquadGroups.Of(p.place)]}").ToList(), "No one new");

    /// <summary>The biggest rises (or falls), as a share of the player's rating: "Girard +8%".</summary>
    public static string Changes(OffSeason o, bool rises)
    {
        var changes = rises ? o.changes.Where(c => c.Change > 0.005) : o.changes.Where(c => c.Change < -0.005).Reverse();
        var picked = changes.Take(2).Select(c => $"{c.Player.surname} {(c.Change > 0 ? "+" : "-")}{NumberFormat.Plain((int)Math.Round(Math.Abs(c.Change) * 100))}").ToList();
        return picked.Count == 0 ? "-" : string.Join(", ", picked);
    }

    private static string Figures(WorldPlayer p) => $"{NumberFormat.Plain(p.apps)} {(p.apps == 1 ? "app" : "apps")}, {NumberFormat.Plain(p.goals)} {(p.goals == 1 ? "goal" : "goals")}";

    private static string List(IReadOnlyList<string> lines, string none)
    {
        if (lines.Count == 0) return none;
        var shown = lines.Take(Listed).ToList();
        if (lines.Count > Listed) shown.Add($"and {lines.Count - Listed} more");
        return string.Join("\n", shown);
    }
}
