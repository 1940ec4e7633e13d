using Gaffer.Lineups;
using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>
/// A developer-only strip on the pre-match screen for the computer lineups: step either side through
/// the teams, draw random lineups or set the best ones. Players never see it.
/// </summary>
public static class DeveloperPanelLayout
{
    public static void Build(GameObjects g)
    {
        var lineups = g.SelectLineups = g.Scene.Add(new SelectLineups { gameController = g.GameController, teamList = g.TeamList });
        var screen = g.PreMatchScreen;
        if (screen == null || !g.Scene.Services.DeveloperMode) return;

        var panel = UiKit.Box(screen, "DeveloperPanel", 0, 852, 540, 108, new Rgba(0.3f, 0.05f, 0.3f, 0.92f));
        UiKit.Text(panel, "DeveloperTag", 0, 0, 540, 20, "DEVELOPER", 12, color: Theme.TextDim);
        var actions = new (string caption, Action run)[]
        {
            ("Home team +1", lineups.ChangeHomeTeam), ("Random home", lineups.RandomHomeLineup), ("Best home", lineups.BestHomeLineup),
            ("Away team +1", lineups.ChangeAwayTeam), ("Random away", lineups.RandomAwayLineup), ("Best away", lineups.BestAwayLineup),
        };
        for (int i = 0; i < actions.Length; i++)
        {
            var (caption, run) = actions[i];
            var b = UiKit.Button(panel, "Developer" + caption.Replace(" ", "").Replace("+", "Next"), 8 + (i % 3) * 177, 22 + (i / 3) * 43, 170, 38, caption, Theme.PanelLight, size: 14);
            b.OnPress(() =>
            {
                run();
                // Showing the screen again redraws both lineups.
                screen.Hide();
                screen.Show();
            });
        }
    }
}
