using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// A developer-only strip on the pre-match screen for the computer lineups: step either side through
/// the teams, draw random lineups or set the best ones. Players never see it.
/// </summary>
public static class DeveloperPanelLayout
{
    public static void Build(Scene scene, Screen screen, SelectLineups lineups, PreMatchLineupsDisplay preMatch)
    {
        if (!scene.Services.DeveloperMode) return;

        // Between the lineups and the back and kick-off buttons.
        var panel = UiKit.Box(screen, "DeveloperPanel", 0, 780, 540, 78, new Rgba(0.3f, 0.05f, 0.3f, 0.92f));
        UiKit.Text(panel, "DeveloperTag", 0, 0, 540, 18, "DEVELOPER", 12, color: Theme.TextDim);
        var actions = new (string name, string caption, Action run)[]
        {
            ("NextHomeTeam", "Home +1", lineups.ChangeHomeTeam),
            ("RandomHome", "Rnd home", lineups.RandomHomeLineup),
            ("BestHome", "Best home", lineups.BestHomeLineup),
            ("NextAwayTeam", "Away +1", lineups.ChangeAwayTeam),
            ("RandomAway", "Rnd away", lineups.RandomAwayLineup),
            ("BestAway", "Best away", lineups.BestAwayLineup),
        };
        for (int i = 0; i < actions.Length; i++)
        {
            var (name, caption, run) = actions[i];
            var b = UiKit.Button(panel, "Developer" + name, 4 + i * 89, 20, 86, 52, caption, Theme.PanelLight, size: 13);
            b.OnPress(() =>
            {
                run();
                preMatch.RefreshDisplayNames();
            });
        }
    }
}
