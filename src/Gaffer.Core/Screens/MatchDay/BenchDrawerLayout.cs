/*
 * Builds the bench drawer once, hidden, and wires its buttons to a BenchDrawer that fills and
 * recolours it later. Build makes the panel, its captions and the drawer first, then gives each
 * slot of the drawer's two row arrays a row from Row, whose press passes the slot's index back to
 * the drawer. Headers and Row lay out the same columns separately, so a column moved in one must
 * move in the other.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The bench drawer's elements: its button in the feed's strip, and over the pitch a panel with the changes left,
/// a line that says what to do or why a change was refused, and a row for each of the fifteen (the five on the
/// pitch above, the ten on the bench below).
/// </summary>
public static class BenchDrawerLayout
{
    /// <summary>
    /// Measured from the panel's top. The five pitch rows end at 76 + 4 × 26 + 24 = 204, just above
    /// the bench header at 208; the ten bench rows end at 226 + 9 × 23 + 21 = 454, so the panel
    /// needs at least that height.
    /// </summary>
    private const float PitchRowsTop = 76, PitchRowPitch = 26, BenchRowsTop = 226, BenchRowPitch = 23;

    public static BenchDrawer Build(Screen screen, GameController gc, MatchEngine engine, MatchControls controls, float px, float py, float pw, float ph)
    {
        // A child of the screen, not of the panel, so it can still be pressed while the panel is
        // hidden.
        var open = UiKit.Button(screen, "BenchButton", 362, MatchScreenLayout.FeedTop + 3, 80, 22, "BENCH", Theme.Secondary, size: 13);
        var panel = UiKit.Box(screen, "BenchPanel", px, py, pw, ph, Theme.Background);
        UiKit.Text(panel, "BenchTitle", 10, 4, 120, 26, "BENCH", Theme.Body, TextAlign.Left, Theme.TextDim, bold: true);
        var left = UiKit.Text(panel, "BenchChangesLeft", 104, 4, 230, 26, "", 14, TextAlign.Left, Theme.Accent, bold: true);
        var close = UiKit.Button(panel, "BenchCloseButton", pw - 126, 4, 118, 26, "CLOSE (C)", Theme.PanelLight, size: 13);
        var status = UiKit.Text(panel, "BenchStatus", 10, 32, pw - 20, 22, "", 14, TextAlign.Left, Theme.Text);
        Headers(panel, "BenchPitchHeader", 56, "ON THE PITCH");
        Headers(panel, "BenchBenchHeader", BenchRowsTop - 18, "ON THE BENCH");
        var drawer = new BenchDrawer
        {
            gameController = gc,
            matchEngine = engine,
            controls = controls,
            panel = panel,
            openButton = open,
            closeButton = close,
            changesLeftText = left,
            statusText = status,
        };
        for (int i = 0; i < drawer.pitchRows.Length; i++)
        {
            // Each press handler needs its own copy: the loop shares one i, which would equal the
            // array's length by the time a row is pressed.
            int row = i;
            drawer.pitchRows[i] = Row(panel, "BenchPitchRow" + i, PitchRowsTop + i * PitchRowPitch, PitchRowPitch - 2, pw);
            drawer.pitchRows[i].button.OnPress(() => drawer.ChoosePitchRow(row));
        }
        for (int i = 0; i < drawer.benchRows.Length; i++)
        {
            int row = i;
            drawer.benchRows[i] = Row(panel, "BenchRow" + i, BenchRowsTop + i * BenchRowPitch, BenchRowPitch - 2, pw);
            drawer.benchRows[i].button.OnPress(() => drawer.ChooseBenchRow(row));
        }
        panel.Hide();
        open.OnPress(drawer.Toggle);
        close.OnPress(drawer.Close);
        return drawer;
    }

    /// <summary>
    /// Row's labels sit inside a button at x 6, so each header's x is the label's plus 6: the
    /// condition is at 200 there and 206 here.
    /// </summary>
    private static void Headers(Element panel, string name, float y, string caption)
    {
        UiKit.Text(panel, name, 34, y, 170, 16, caption, 11, TextAlign.Left, Theme.TextDim, bold: true);
        UiKit.Text(panel, name + "Condition", 206, y, 56, 16, "FIT", 11, TextAlign.Right, Theme.TextDim, bold: true);
        UiKit.Text(panel, name + "Defending", 264, y, 52, 16, "DEF", 11, TextAlign.Right, Theme.TextDim, bold: true);
        UiKit.Text(panel, name + "Attacking", 318, y, 52, 16, "ATT", 11, TextAlign.Right, Theme.TextDim, bold: true);
        UiKit.Text(panel, name + "Fee", 372, y, 78, 16, "FEE", 11, TextAlign.Right, Theme.TextDim, bold: true);
    }

    /// <summary>
    /// The labels are the button's children, so hiding the button clears the whole row when the
    /// bench has fewer players than rows.
    /// </summary>
    private static BenchRow Row(Element panel, string name, float y, float height, float width)
    {
        var button = UiKit.Button(panel, name, 6, y, width - 12, height, null, Theme.PanelLight);
        return new BenchRow
        {
            button = button,
            position = UiKit.Text(button, name + "Position", 4, 0, 22, height, "", 13, bold: true),
            name = UiKit.Text(button, name + "Name", 28, 0, 170, height, "", 13, TextAlign.Left, bold: true),
            condition = UiKit.Text(button, name + "Condition", 200, 0, 56, height, "", 13, TextAlign.Right, bold: true),
            defending = UiKit.Text(button, name + "Defending", 258, 0, 52, height, "", 13, TextAlign.Right),
            attacking = UiKit.Text(button, name + "Attacking", 312, 0, 52, height, "", 13, TextAlign.Right),
            fee = UiKit.Text(button, name + "Fee", 366, 0, 76, height, "", 13, TextAlign.Right),
        };
    }
}
