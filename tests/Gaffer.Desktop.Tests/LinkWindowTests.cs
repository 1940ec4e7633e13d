using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

[Trait("Category", "Window")]
public class LinkWindowTests
{
    [SkippableFact]
    public void OnlyPagesADesktopOpensAreOfferedAndThePrivacyPolicyIsReadInTheGame()
    {
        // An xdg-open that finds no handler, as on a machine without a browser (and no browser opens here).
        var bin = Directory.CreateTempSubdirectory("gaffer-no-handler-").FullName;
        try
        {
            var stub = Path.Combine(bin, "xdg-open");
            File.WriteAllText(stub, "#!/bin/sh\necho \"xdg-open: no method available for opening '$1'\" >&2\nexit 3\n");
            File.SetUnixFileMode(stub, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var path = bin + ":" + Environment.GetEnvironmentVariable("PATH");
            using var game = GameProcess.Start(environment: new Dictionary<string, string> { ["PATH"] = path });
            game.MoveToLogical(270, 20);
            GameKeys.Press(game, "Enter");   // a new career
            GameKeys.Press(game, "Escape");  // past the first-time tip

            Clicks.Press(game, "SettingsButton");
            // The shipped content names no page a desktop opens, so only the policy is offered, read in the game.
            Assert.DoesNotContain(game.Elements(), e => e.Name is "RateGameButton" or "FollowUsButton");
            // The settings are a scrolling list: the policy's row lies below the first screenful (the wheel turned
            // over the rows' labels, not over a control).
            game.MoveToLogical(60, 400);
            game.Wheel(6);
            Thread.Sleep(500);
            Clicks.Press(game, "PrivacyPolicyButton");
            Assert.Contains("sends nothing over the network", string.Join(" ", game.Elements().Select(e => e.Text)));
            game.MoveToLogical(270, 500);
            game.Wheel(30);
            var shot = game.Screenshot("privacy-policy-end");
            Assert.True(game.Element("PrivacyParagraph" + (game.Elements().Count(e => e.Name.StartsWith("PrivacyParagraph")) - 1)).Y < 960,
                "the end of the policy cannot be scrolled into view");

            GameKeys.Press(game, "Escape");  // back to settings, and on to the play menu: the game still answers
            GameKeys.Press(game, "Escape");
            Assert.False(game.HasExited);
            Assert.Empty(game.Problems());
        }
        finally
        {
            Directory.Delete(bin, recursive: true);
        }
    }
}
