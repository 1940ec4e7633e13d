using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.WhatIf;

/// <summary>
/// The what-if panel over the full-time report, as the player works it: by keys alone from the report to the
/// answer, the replays a slice a frame with the answer growing as they go, the season's line on the history
/// screen; a change the rules refuse says why and replays nothing.
/// </summary>
public class WhatIfPanelTests
{
    private static HeadlessGame AtFullTimeReport()
    {
        var game = TestContent.Game().Start();
        game.KeyInput.Press("Enter"); // manage this team
        game.Frame();
        game.Flow.Close(game.PlayMenuHint);
        game.GoToPreMatch();
        game.PlayToPostMatch();
        game.Frame();
        return game;
    }

    private static void Key(HeadlessGame game, string key)
    {
        Assert.True(game.KeyInput.Press(key), key);
        game.Frame();
    }

    /// <summary>Tab until the button holds the focus, then Enter.</summary>
    private static void PressByKeys(HeadlessGame game, Button button)
    {
        for (int i = 0; i < 40 && game.KeyInput.Focus != button; i++) Key(game, "Tab");
        Assert.Same(button, game.KeyInput.Focus);
        Key(game, "Enter");
    }

    [Fact]
    public void ByKeysAloneTheReportAsksAWhatIfWhoseAnswerGrowsFrameByFrameAndGoesIntoTheHistory()
    {
        var game = AtFullTimeReport();
        var panel = game.CareerParts!.WhatIf;
        var overlay = game.CareerParts!.Screens.WhatIf;
        Assert.True(panel.openButton.IsShownInHierarchy);

        PressByKeys(game, panel.openButton);
        Assert.Same(overlay, game.KeyInput.FrontScreen);
        Assert.StartsWith("Kick-off, 0\u20130", panel.moment.value.Text);
        Assert.Equal(WhatIfPanel.NothingChosen, panel.statusText.Text);
        Assert.False(panel.askButton.Interactable);
        PressByKeys(game, panel.tactic.next); // Defend
        PressByKeys(game, panel.tactic.next); // Balanced
        PressByKeys(game, panel.tactic.next); // Attack
        Assert.Equal("Attack to the end", panel.tactic.value.Text);

        // Enter with the focus on the replay button: the first slice is played in the frame of the press.
        PressByKeys(game, panel.askButton);
        Assert.Equal($"Replaying\u2026 {WhatIfPanel.ReplaysPerFrame * 2} of 1,000", panel.statusText.Text);
        Assert.True(panel.answer.IsShownInHierarchy);
        Assert.False(panel.askButton.Interactable);
        Assert.True(game.Scene.RunUntil(() => panel.statusText.Text.StartsWith("1,000 replays"), 5));

        int Percent(Label l) => int.Parse(l.Text.TrimEnd(' ', '%'));
        Assert.InRange(panel.choiceShares.Sum(Percent), 99, 101);
        Assert.InRange(panel.playedShares.Sum(Percent), 99, 101);
        Assert.Equal(3, panel.choiceScores.Text.Split('\n').Length);
        Assert.StartsWith("The match itself: you ", panel.matchText.Text);
        Assert.StartsWith("Kept in the history", panel.keptText.Text);
        Assert.True(panel.askButton.Interactable);

        Key(game, "Escape");
        Assert.False(overlay.Visible);
        Assert.True(game.PostMatchScreen.Visible);
        Key(game, "Enter"); // continue
        Assert.True(game.PlayMenuScreen.Visible);
        game.Open(game.HistoryScreen);
        game.Frame();
        var line = game.Find<Label>("HistoryWhatIfs");
        Assert.True(line.IsShownInHierarchy);
        Assert.Matches(@"^2000 Euro Qualifier v .+: Attack from kick-off would have won \d+ %, you (won|drew|lost)$", line.Text);
        Assert.Empty(game.Log.Errors);
    }

    [Fact]
    public void AChangeTheRulesRefuseSaysWhyAndCannotBeReplayed()
    {
        var game = AtFullTimeReport();
        var panel = game.CareerParts!.WhatIf;
        Assert.True(panel.openButton.Press());
        game.Frame();

        Assert.True(panel.off.next.Press()); // the keeper off
        game.Frame();
        var team = game.Career.PlayerTeamStats;
        Assert.StartsWith(team.playerSecondName[team.startingLineup[0]] + ",", panel.off.value.Text);
        // The bench in squad order: the first not on the pitch is a keeper, so move on to an outfield player.
        var keepers = Enumerable.Range(0, 3).Select(k => team.playerSecondName[k]).ToArray();
        for (int i = 0; i < 15 && keepers.Any(k => panel.on.value.Text.StartsWith(k + ",")); i++)
        {
            Assert.True(panel.on.next.Press());
            game.Frame();
        }
        Assert.Equal(Theme.TextDim, panel.on.value.Color);
        Assert.EndsWith(": " + SideChanges.Reason(SubstitutionRefusal.WrongPosition), panel.statusText.Text);
        Assert.False(panel.askButton.Interactable);
        Assert.False(panel.answer.IsShownInHierarchy);
        Assert.Null(game.Career.history.seasonWhatIf);
    }
}
