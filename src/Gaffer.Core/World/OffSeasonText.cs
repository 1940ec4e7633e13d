using Gaffer.Language;
using Gaffer.Services;

namespace Gaffer.World;

/// <summary>What the new-season screen tells of the off-season, in words: the nation's new standing, who left, who came, who rose and fell most.</summary>
public static class OffSeasonText
{
    public const int Listed = 3;

    public static readonly string[] GroupNames = { "keeper", "defender", "midfielder", "forward" };

    /// <summary>"World rank 12 (up 3)" and the budget and target of the season.</summary>
    public static string Standing(GameTexts texts, OffSeason o, string budget)
    {
        int change = o.oldRank - o.newRank;
        string move = change > 0 ? texts.Format("up {0}", change) : change < 0 ? texts.Format("down {0}", -change) : texts["no change"];
        return texts.Format("World rank {0} ({1}) · Budget {2} · Target {3}", NumberFormat.Plain(o.newRank), move, budget, texts.Counted(o.winsRequired, "win", "wins"));
    }

    /// <summary>The retired and those who left the squad, with their age and figures for the nation; "Nobody" when the squad stayed.</summary>
    public static string Departures(GameTexts texts, OffSeason o)
    {
        var lines = o.retired.Select(p => texts.Format("{0}, {1}: retired ({2})", p.Name, p.age, Figures(texts, p)))
            .Concat(o.left.Select(p => texts.Format("{0}, {1}: left the squad ({2})", p.Name, p.age, Figures(texts, p)))).ToList();
        return List(texts, lines, "Nobody retired or left");
    }

    public static string CallUps(GameTexts texts, OffSeason o) =>
        List(texts, o.calledUp.Select(p => $"{p.Name}, {p.age}, {texts[GroupNames[SquadGroups.Of(p.place)]]}").ToList(), "No one new");

    /// <summary>The biggest rises (or falls), as a share of the player's rating: "Girard +8%".</summary>
    public static string Changes(OffSeason o, bool rises)
    {
        var changes = rises ? o.changes.Where(c => c.Change > 0.005) : o.changes.Where(c => c.Change < -0.005).Reverse();
        var picked = changes.Take(2).Select(c => $"{c.Player.surname} {(c.Change > 0 ? "+" : "-")}{NumberFormat.Plain((int)Math.Round(Math.Abs(c.Change) * 100))}").ToList();
        return picked.Count == 0 ? "-" : string.Join(", ", picked);
    }

    private static string Figures(GameTexts texts, WorldPlayer p) => texts.Counted(p.apps, "app", "apps") + ", " + texts.Counted(p.goals, "goal", "goals");

    private static string List(GameTexts texts, IReadOnlyList<string> lines, string none)
    {
        if (lines.Count == 0) return texts[none];
        var shown = lines.Take(Listed).ToList();
        if (lines.Count > Listed) shown.Add(texts.Format("and {0} more", lines.Count - Listed));
        return string.Join("\n", shown);
    }
}
