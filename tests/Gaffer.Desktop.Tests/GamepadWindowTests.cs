using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// A gamepad in the real window. This machine has no input device to fake, so the game plugs in a controller made
/// by SDL itself once its first screen is up (--virtual-pad): the engine's hot-plug and gamepad path is the one a
/// real pad takes. The test pushes its controls through the game's request folder.
/// </summary>
[Trait("Category", "Window")]
public class GamepadWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Pushes one control and waits until the game took it as the key it stands for. A press that lands while a
    /// screen or overlay is still on its way in is not taken, as a player's would not be: on a machine slow enough
    /// for that, the control is pushed again, as a player would press again.
    /// </summary>
    private static void Push(GameProcess game, string control, string key)
    {
        var line = "Pad pressed: " + key;
        int before = game.ReadLog().Split('\n').Count(l => l.EndsWith(line));
        for (int attempt = 1; ; attempt++)
        {
            File.WriteAllText(Path.Combine(game.ScreenshotDir, "pad.tmp"), control);
            File.Move(Path.Combine(game.ScreenshotDir, "pad.tmp"), Path.Combine(game.ScreenshotDir, "pad"), overwrite: true);
            try
            {
                game.WaitForLog(line, Wait / 3, before + 1);
                return;
            }
            catch (TimeoutException) when (attempt < 3)
            {
            }
        }
    }

    [SkippableFact]
    public void AGamepadPluggedInWhileTheGameRunsPlaysAMatchFromTheMenu()
    {
        using var game = GameProcess.Start(args: new[] { "--virtual-pad", "--time-scale", "4" });
        game.WaitForLog("Virtual gamepad plugged in", Wait);
        game.WaitForLog("Gamepad 0 connected", Wait);
        // Without a window manager the window has the focus while the pointer is over it; SDL hands a pad's
        // input only to a focused window.
        game.MoveToLogical(270, 20);

        Push(game, "Right", "Right");            // browse the nations
        string nation = game.Element("TeamChoiceName").Text;
        Push(game, "A", "Enter");                // manage it
        Push(game, "B", "Escape");               // the first-time tip
        Assert.Equal(nation, game.Element("PlayMenuTeamName").Text);
        Push(game, "Down", "Down");              // the focus onto the Careers button, then Settings
        Push(game, "StickDown", "Down");
        Push(game, "A", "Enter");
        game.Element("KeysTitle");
        Push(game, "B", "Escape");

        Push(game, "A", "Enter");                // no focus: the menu's own button, play match
        game.WaitForLog("Screen shown: PreMatchScreen", Wait);
        Push(game, "A", "Enter");                // kick off
        game.WaitForLog("Screen shown: MatchScreen", Wait);
        Push(game, "Start", "Space");            // start the match
        Push(game, "RB", "TacticUp");            // balanced to attack
        Assert.Equal("2", game.Element("TacticSlider").Text);
        Push(game, "LB", "TacticDown");
        Push(game, "LB", "TacticDown");
        Assert.Equal("0", game.Element("TacticSlider").Text);
        Push(game, "RT", "SpeedUp");
        Assert.Equal("2", game.Element("SpeedSlider").Text);
        Push(game, "Start", "Space");            // pause
        game.Screenshot("gamepad-paused");
        Push(game, "Start", "Space");            // and on
        Push(game, "Y", "F");                    // finish now
        game.Element("ReturnToMenuButton", Wait);
        Push(game, "A", "Enter");                // to the full-time report
        game.WaitForLog("Screen shown: PostMatchScreen", Wait);
        Push(game, "A", "Enter");                // and the menu, a week on
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: 2);
        Assert.Contains("Screen shown: PlayMenuScreen", game.ReadLog().Split("Button pressed: PostMatchContinueButton")[^1]);
        Assert.Empty(game.Problems());
    }

    [SkippableFact]
    public void OnTheFullTimeReportTheGamepadAsksAWhatIf()
    {
        using var game = GameProcess.Start(args: new[] { "--virtual-pad", "--time-scale", "4", "--seed", "5" });
        game.WaitForLog("Gamepad 0 connected", Wait);
        game.MoveToLogical(270, 20);
        Push(game, "A", "Enter");                // manage the first nation
        Push(game, "B", "Escape");               // the first-time tip
        Push(game, "A", "Enter");                // play match
        game.WaitForLog("Screen shown: PreMatchScreen", Wait);
        Push(game, "A", "Enter");                // kick off
        game.WaitForLog("Screen shown: MatchScreen", Wait);
        Push(game, "Start", "Space");
        Push(game, "Y", "F");                    // finish now
        game.Element("ReturnToMenuButton", Wait);
        Push(game, "A", "Enter");
        game.WaitForLog("Screen shown: PostMatchScreen", Wait);
        Push(game, "Down", "Down");              // the focus onto WHAT IF?, the report's first button
        Push(game, "A", "Enter");
        game.Element("WhatIfBackButton", Wait);
        for (int i = 0; i < 5; i++) Push(game, "Down", "Down"); // Back, the moment's two, the tactic's two
        for (int i = 0; i < 3; i++) Push(game, "A", "Enter"); // Defend, Balanced, Attack
        Assert.Equal("Attack to the end", game.Element("WhatIfTacticValue").Text);
        for (int i = 0; i < 3; i++) Push(game, "Down", "Down"); // the take-off row's two, then past the bring-on row's, off while nobody is taken off
        Push(game, "A", "Enter");
        var until = DateTime.UtcNow + Wait;
        while (!game.Element("WhatIfStatus").Text.StartsWith("1,000 replays"))
        {
            Assert.True(DateTime.UtcNow < until, "the replays did not end");
            Thread.Sleep(100);
        }
        game.Screenshot("whatif-6-by-gamepad");
        Push(game, "B", "Escape");               // back to the report
        Push(game, "B", "Escape");               // and on to the menu
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: 2);
        Assert.Empty(game.Problems());
    }
}
