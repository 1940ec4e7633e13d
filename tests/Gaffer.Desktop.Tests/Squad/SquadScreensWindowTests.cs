/*
 * Plays the game by real clicks and checks what the screens report by element name, text and
 * position. The long test swaps a tired player out of the lineup, plays two matches and follows
 * the change through the hub, the pre-match screen, the fixtures and the statistics, so each step
 * relies on the state the earlier ones left. The other test checks that the developer panel is
 * clickable and covers nothing around it. Both send their clicks through Press, which confirms
 * each one in the game's log.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests.Squad;

/// <summary>The lineup, fixtures and statistics screens in the real window, played by clicks from a new career.</summary>
[Trait("Category", "Window")]
[RunsLong]
public class SquadScreensWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(15);
    /// <summary>
    /// The lineup place that is changed; the hint shown on the hub must name the player standing in
    /// it.
    /// </summary>
    private const int Slot = 3;

    /// <summary>Clicks a shown button and waits until the game took the press; a moment more lets the screen redraw.</summary>
    private static void Press(GameProcess game, string button, Dictionary<string, int> presses)
    {
        // Counts the presses of each button so that the wait is for the matching occurrence in the
        // log. Without the count, a second press of "PlayMatchButton" would be satisfied by the
        // line from the first. A test must therefore pass the same dictionary to all its calls for
        // one game.
        presses[button] = presses.GetValueOrDefault(button) + 1;
        game.ClickElement(button);
        game.WaitForLog("Button pressed: " + button, Wait, presses[button]);
        Thread.Sleep(250);
    }

    private static string Text(GameProcess game, string name) => game.Element(name).Text;

    [SkippableFact]
    public void ALineupChangeReachesTheMatchDayTheFixturesAndTheStatistics()
    {
        using var game = GameProcess.Start(args: new[] { "--time-scale", "100" });
        var presses = new Dictionary<string, int>();

        Press(game, "ConfirmTeamButton", presses);
        game.Screenshot("squad-01-play-menu-hint");
        Press(game, "PlayMenuHintClose", presses);
        game.Screenshot("squad-02-play-menu");

        Press(game, "EditLineupButton", presses);
        game.Screenshot("squad-03-lineup-hub-hint");
        // The name is read from the screen, so the test does not depend on which player the career
        // starts with.
        string tiredPlayer = Text(game, "LineupHubHintCardName");
        Assert.Equal(tiredPlayer, Text(game, "HubSlot" + Slot + "Name"));
        Press(game, "LineupHubHintClose", presses);
        var hub = PngImage.Load(game.Screenshot("squad-04-lineup-hub"));
        // The tired player's bar is red and filled to a quarter: nothing red in its right half.
        var bar = game.Element("HubSlot" + Slot + "Condition");
        // Element bounds are in canvas units and the screenshot is in window pixels, so the
        // corners are converted first. The 1 taken off the far corner keeps it inside the bar.
        var canvas = Canvas.InWindow(hub.Width, hub.Height);
        var (x0, y0) = canvas.ToWindow(bar.X, bar.Y);
        var (xm, _) = canvas.ToWindow(bar.X + bar.Width / 2, bar.Y);
        var (x1, y1) = canvas.ToWindow(bar.X + bar.Width - 1, bar.Y + bar.Height - 1);
        bool red((byte r, byte g, byte b, byte a) p) => p.r > 200 && p.g < 60 && p.b < 60;
        // This comes first because a missing bar would also have no red in its right half.
        Assert.True(hub.Count(x0, y0, xm, y1, red) > 0, "no red condition bar");
        Assert.Equal(0, hub.Count(xm, y0, x1, y1, red));
        // At least one group of three digits is required, so a budget under £1,000 would not
        // match.
        Assert.Matches(@"^£\d{1,3}(,\d{3})+$", Text(game, "HubBudget"));

        Press(game, "HubSlot" + Slot, presses);
        game.Screenshot("squad-05-squad-list");
        Assert.Equal(tiredPlayer, Text(game, "SquadHeaderName"));
        var shown = game.Elements();
        // Takes the first entry that can be clicked, whoever it is, and reads the player from the
        // label named after the entry plus "Name".
        var choice = shown.First(e => e.Name.StartsWith("SquadEntry") && e.Kind == "Button" && e.Interactable == true);
        string chosenPlayer = shown.Single(e => e.Name == choice.Name + "Name").Text;
        // Disabled entries do not take a click: the first goalkeeper's entry stays disabled for an outfield slot.
        Assert.False(shown.Single(e => e.Name == "SquadEntry0").Interactable);

        Press(game, choice.Name, presses);
        game.Screenshot("squad-06-lineup-hub-changed");
        Assert.Equal(chosenPlayer, Text(game, "HubSlot" + Slot + "Name"));

        Press(game, "HubBack", presses);
        Press(game, "PlayMatchButton", presses);
        game.Screenshot("squad-07-pre-match");
        // The career team plays on one side; its slot 3 label shows the new player (first name, line break, surname).
        var slotNames = game.Elements().Where(e => e.Name == "HomePlayerName" + Slot || e.Name == "AwayPlayerName" + Slot).Select(e => e.Text);
        Assert.Contains(chosenPlayer, slotNames);

        // The first match was already opened by the pre-match check above, so only the second has
        // to press "PlayMatchButton". The loop number also tells WaitForLog which occurrence to
        // wait for, as the line from match 1 is still in the log during match 2.
        for (int match = 1; match <= 2; match++)
        {
            if (match == 2) Press(game, "PlayMatchButton", presses);
            Press(game, "KickOffButton", presses);
            Press(game, "StartMatchButton", presses);
            game.WaitForLog("randomConditionBurn4:", TimeSpan.FromSeconds(120), match);
            Thread.Sleep(400);
            Press(game, "ReturnToMenuButton", presses);
            if (match == 1) game.Screenshot("squad-08-post-match");
            Press(game, "PostMatchContinueButton", presses);
        }

        Press(game, "FixturesButton", presses);
        game.Screenshot("squad-09-fixtures");
        Assert.Matches(@"^[WDL] \d+-\d+$", Text(game, "Fixture0Result"));
        Assert.Matches(@"^[WDL] \d+-\d+$", Text(game, "Fixture1Result"));
        // Two matches have been played, so the third fixture has no result yet.
        Assert.Equal("", Text(game, "Fixture2Result"));
        // Kept to prove the scroll, where the row must move up to a smaller Y, and later to prove
        // that reopening the screen starts at the top again.
        float top = game.Element("Fixture0").Y;
        // The wheel scrolls down to the tournament's rounds, still unknown before the qualifiers end.
        game.MoveToLogical(270, 600);
        // Mouse button 5 is a wheel step down in X, and it goes to whatever is under the pointer,
        // hence the move before it.
        for (int i = 0; i < 15; i++) Tool.Run(game.Display, "xdotool", "click", "5");
        Thread.Sleep(400);
        game.Screenshot("squad-09b-fixtures-scrolled");
        Assert.True(game.Element("Fixture0").Y < top, "the fixtures did not scroll");
        Assert.Equal("?", Text(game, "Round0Opponent"));
        Press(game, "FixturesBack", presses);
        Press(game, "FixturesButton", presses);
        Assert.Equal(top, game.Element("Fixture0").Y);
        Press(game, "FixturesBack", presses);

        Press(game, "StatsButton", presses);
        game.Screenshot("squad-10-statistics");
        var rows = game.Elements();
        string Apps(string player)
        {
            // Finds the row by the player's name and carries its number over to the appearances
            // column: "StatsName7" leads to "StatsApps7". It reads the captured rows, so these
            // must be fetched again after the table changes. Single fails the test if the name is
            // missing or listed twice.
            var name = rows.Single(e => e.Name.StartsWith("StatsName") && e.Text == player);
            return rows.Single(e => e.Name == "StatsApps" + name.Name["StatsName".Length..]).Text;
        }
        // The swap was made before the first match, so the new player has both appearances and the
        // tired one none.
        Assert.Equal("2", Apps(chosenPlayer));
        Assert.Equal("0", Apps(tiredPlayer));
        Press(game, "StatsAllTime", presses);
        rows = game.Elements();
        Assert.Equal("ALL TIME", Text(game, "StatsHeader"));
        // In a new career the all-time figure equals the current one.
        Assert.Equal("2", Apps(chosenPlayer));

        // A small window: the same screens letterboxed, their text still inside its boxes.
        Assert.True(game.Resize(360, 640));
        game.Screenshot("squad-11-statistics-small");
        Press(game, "StatsBack", presses);
        Press(game, "FixturesButton", presses);
        game.Screenshot("squad-12-fixtures-small");
        Press(game, "FixturesBack", presses);
        Press(game, "EditLineupButton", presses);
        game.Screenshot("squad-13-lineup-hub-small");
        Press(game, "HubSlot0", presses);
        game.Screenshot("squad-14-squad-list-small");
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void TheDeveloperPanelTakesClicksInDeveloperModeAndLeavesKickOffReachable()
    {
        using var game = GameProcess.Start(args: new[] { "--dev" });
        var presses = new Dictionary<string, int>();
        Press(game, "ConfirmTeamButton", presses);
        Press(game, "PlayMenuHintClose", presses);
        Press(game, "PlayMatchButton", presses);
        // The pre-match screen slides in; its panel's buttons take clicks where they come to rest.
        Thread.Sleep(600);
        Press(game, "DeveloperBestAway", presses);
        Press(game, "DeveloperBestHome", presses);
        game.Screenshot("squad-15-pre-match-developer");
        var shown = game.Elements();
        var panel = shown.Single(e => e.Name == "DeveloperPanel");
        var kickOff = shown.Single(e => e.Name == "KickOffButton");
        // Y grows downwards, so Y plus Height is the bottom edge. The three checks fix the order
        // from top to bottom as last lineup row, panel, then the kick-off and back buttons;
        // touching edges are allowed.
        Assert.True(panel.Y + panel.Height <= kickOff.Y, "the panel covers the kick-off button");
        var lastRow = shown.Single(e => e.Name == "HomePlayerRow4");
        Assert.True(lastRow.Y + lastRow.Height <= panel.Y, "the panel covers the last lineup row");
        Assert.True(shown.Single(e => e.Name == "PreMatchBackButton").Y >= panel.Y + panel.Height);
        // The positions alone do not show that the button takes a click, so it is pressed as well.
        Press(game, "KickOffButton", presses);
        Assert.Empty(game.Problems());
    }
}
