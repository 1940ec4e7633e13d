/*
 * Builds the screen shown before kick-off: two columns of the same form, one for each side, above
 * the buttons that go back or start the match. Build makes each column through Side, which uses
 * StarRow for the ratings, and hands the labels and pictures to a PreMatchLineupsDisplay that
 * fills them when the screen is shown. No team data is read here, so names and fitness start
 * empty. Kick-off sets up the fixture before it switches to the match screen.
 */
using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The two lineups before kick-off. It has the next fixture set up before it fills in both sides.</summary>
public static class PreMatchLayout
{
    /// <summary>
    /// In the 540-wide screen, columns at 12 and 276 end at 264 and 528, which leaves 12 at both
    /// edges and between them.
    /// </summary>
    private const float ColumnWidth = 252;
    /// <summary>
    /// The distance from one row to the next; the boxes are 6 shorter, so five rows from 324 end at
    /// 324 + 4 * 92 + 86 = 778, clear of the buttons at 862.
    /// </summary>
    private const float RowHeight = 92;

    public static PreMatchParts Build(CareerScreens screens, ScreenFlow flow, GameController gc, SelectLineups computerLineups)
    {
        var screen = flow.AddScreen(screens.PreMatch);
        screen.Background = Theme.Background;
        screen.AddComponent(new FixtureManager { gameController = gc });

        UiKit.Box(screen, "PreMatchHeaderBand", 0, 0, 540, 64, Theme.Panel);
        var header = UiKit.Text(screen, "PreMatchHeader", 0, 10, 540, 44, "", Theme.Heading, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "PreMatchVersus", 230, 118, 80, 44, "VS", Theme.Heading, bold: true, color: Theme.TextDim);

        var home = Side(screen, "Home", 12, "HOME");
        var away = Side(screen, "Away", 276, "AWAY");

        var back = UiKit.Button(screen, "PreMatchBackButton", 12, 862, 160, 84, "Back", Theme.PanelLight);
        var kickOff = UiKit.Button(screen, "KickOffButton", 184, 862, 344, 84, "KICK OFF", Theme.Primary, "primary", Theme.Heading);

        var display = screen.AddComponent(new PreMatchLineupsDisplay
        {
            gameController = gc,
            teamList = gc.teamList,
            flagList = gc.flagList,
            selectLineups = computerLineups,
            headerText = header,
            homeTeamName = home.name,
            homeTeamFlag = home.flag,
            homeTeamPlayerNameText = home.players,
            awayTeamName = away.name,
            awayTeamFlag = away.flag,
            awayTeamPlayerNameText = away.players,
            homeTeamDefendingStars = home.defending,
            homeTeamAttackingStars = home.attacking,
            awayTeamDefendingStars = away.defending,
            awayTeamAttackingStars = away.attacking,
            homeTeamFitnessText = home.fitness,
            awayTeamFitnessText = away.fitness,
            homeSideTag = home.tag,
            awaySideTag = away.tag,
        });
        back.OnPress(() => flow.Show(screens.PlayMenu));
        kickOff.OnPress(() =>
        {
            // The match reads its sides when shown; a kick-off in the frame the screen opened must not find them stale.
            gc.SetUpNextFixture();
            flow.Show(screens.Match);
        });
        return new PreMatchParts(display, back, kickOff);
    }

    private static (Label name, Picture flag, Label[] players, Picture defending, Picture attacking, Label fitness, Label tag) Side(Element screen, string side, float x, string tag)
    {
        var sideTag = UiKit.Text(screen, side + "SideTag", x, 72, ColumnWidth, 26, tag, Theme.Small, color: Theme.TextDim, bold: true);
        // Half the spare width, (252 - 120) / 2 = 66, centres the flag in its column.
        var flag = UiKit.Box(screen, side + "TeamFlag", x + (ColumnWidth - 120) / 2, 100, 120, 80, Rgba.White);
        var name = UiKit.Text(screen, side + "TeamName", x, 184, ColumnWidth, 56, "", Theme.Body - 2, bold: true, wrap: true);
        var defending = StarRow(screen, side + "Defending", x, 246, "DEF");
        var attacking = StarRow(screen, side + "Attacking", x, 280, "ATT");
        // Fitness beside the stars: the lineup's mean condition, in the condition colours.
        UiKit.Text(screen, side + "FitnessTag", x + 194, 246, 56, 22, "FIT", Theme.Small - 4, color: Theme.TextDim, bold: true);
        var fitness = UiKit.Text(screen, side + "Fitness", x + 194, 268, 56, 40, "", Theme.Body - 2, bold: true);

        // The display walks both sides by the length of the home array, so the two columns must
        // keep the same number of rows.
        var players = new Label[5];
        for (int i = 0; i < players.Length; i++)
        {
            var row = UiKit.Box(screen, side + "PlayerRow" + i, x, 324 + i * RowHeight, ColumnWidth, RowHeight - 6, Theme.Panel);
            // The name label's first child is the face, drawn to the label's left.
            var label = players[i] = UiKit.Text(row, side + "PlayerName" + i, 82, 0, ColumnWidth - 88, RowHeight - 6, "", Theme.Small + 2, TextAlign.Left, wrap: true);
            // The label starts at 82 in its row, so -72 puts the face at 10 to 74, just left of
            // the text. The display casts child 0 of the label to Picture, so nothing may be added
            // to the label before it.
            label.Add(new Picture(side + "PlayerFace" + i, -72, 11, 64, 64));
        }
        return (name, flag, players, defending, attacking, fitness, sideTag);
    }

    private static Picture StarRow(Element screen, string name, float x, float y, string tag)
    {
        UiKit.Text(screen, name + "Tag", x + 10, y, 56, 30, tag, Theme.Small - 2, TextAlign.Left, Theme.TextDim, bold: true);
        // The stars end at x + 191, just short of the fitness figure at x + 194. The sprite given
        // here shows only until the display sets one from the star count.
        return UiKit.Box(screen, name + "Stars", x + 66, y + 3, 125, 25, Rgba.White, new Sprite("stars/0"));
    }
}
