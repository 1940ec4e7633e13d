using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

[Trait("Category", "Window")]
public class LinkWindowTests
{
    [SkippableFact]
    public void A_page_nothing_can_open_is_logged_and_the_game_goes_on()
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
            Clicks.Press(game, "RateGameButton");
            game.WaitForLog("Could not open market://details?id=", TimeSpan.FromSeconds(10));
            Clicks.Press(game, "PrivacyPolicyButton");
            game.WaitForLog("Could not open https://", TimeSpan.FromSeconds(10));

            GameKeys.Press(game, "Escape");  // back to the play menu: the game still answers
            Assert.False(game.HasExited);
            Assert.Empty(game.Problems());
        }
        finally
        {
            Directory.Delete(bin, recursive: true);
        }
    }
}
