using Gaffer.Language;
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.World;

namespace Gaffer.Screens;

/// <summary>Fills the world screen when shown: one row per nation in rank order.</summary>
public sealed class WorldDisplay : Component
{
    public static readonly Rgba Rising = new(0.35f, 0.85f, 0.45f, 1f);
    public static readonly Rgba Falling = new(1f, 0.6f, 0.6f, 1f);
    // Dark enough that the dim texts and either move's colour keep 4.5 to 1 on the career's own row.
    public static readonly Rgba Career = new(0.15f, 0.26f, 0.19f, 1f);

    public required GameController gameController;
    public Picture[] rows = Array.Empty<Picture>();

    public override void OnShow()
    {
        var gc = gameController;
        var world = gc.world;
        if (world == null) return;
        var order = Enumerable.Range(0, world.TeamCount).OrderBy(t => world.rank[t]).ToList();
        for (int i = 0; i < rows.Length; i++)
        {
            var row = rows[i];
            if (i >= order.Count)
            {
                row.Hide();
                continue;
            }
            int t = order[i];
            var team = gc.teamList.teamStats[t];
            row.Show();
            row.Color = t == gc.playerTeam ? Career : Theme.Panel;
            ((Label)row[0]).Text = NumberFormat.Plain(world.rank[t]);
            var move = (Label)row[1];
            int change = world.lastRank[t] - world.rank[t];
            move.Text = change > 0 ? "\u25B2" + NumberFormat.Plain(change) : change < 0 ? "\u25BC" + NumberFormat.Plain(-change) : "-";
            move.Color = change > 0 ? Rising : change < 0 ? Falling : Theme.TextDim;
            ((Picture)row[2]).Sprite = gc.flagList.flagList[team.teamFlagNumber];
            ((Label)row[3]).Text = Texts[team.teamName];
            ((Label)row[4]).Text = NumberFormat.Plain((int)Math.Round(world.Strength(t) * 100));
            ((Label)row[5]).Text = LastSeason(Texts, gc, world, t);
        }
    }

    /// <summary>The career's nation: how its last season ended; the others: their results, "W6 D2 L2"; nothing before the first season is over.</summary>
    public static string LastSeason(GameTexts texts, GameController gc, LivingWorld world, int team)
    {
        if (team == gc.playerTeam && gc.history.seasons.Count > 0) return CareerHistoryDisplay.Outcome(texts, gc, gc.history.seasons[^1]);
        int w = world.record[team * 3], d = world.record[team * 3 + 1], l = world.record[team * 3 + 2];
        return w + d + l == 0 ? "" : texts.Format("W{0} D{1} L{2}", w, d, l);
    }
}
