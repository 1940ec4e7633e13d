/*
 * Walks the squad screens as a player would, pressing buttons by name and advancing a frame so
 * that the next screen is drawn. The tests follow a lineup change from the hub to the pre-match
 * names, the fixtures and the statistics, and check that hints belong to new careers only. Saving
 * is tested by starting a second game on the first one's Prefs, which then opens straight on the
 * play menu.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Screens;

/// <summary>The squad screens inside a real career, reached by the play menu's buttons.</summary>
public class SquadCareerFlowTests
{
    /// <summary>
    /// Confirming the team is what begins the career; the frame after it brings up the play menu
    /// with its hint still open.
    /// </summary>
    private static HeadlessGame NewCareer()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        return game;
    }

    [Fact]
    public void ANewCareerShowsEachHintOnceAndTheLineupChangeReachesTheMatchDay()
    {
        var game = NewCareer();
        var g = game;
        Assert.True(g.PlayMenuScreen.Visible);
        Assert.True(g.PlayMenuHint.IsShownInHierarchy);
        game.Press("PlayMenuHintClose");
        Assert.False(g.PlayMenuHint.Visible);

        game.Press("EditLineupButton");
        game.Frame();
        Assert.True(g.LineupHubScreen.Visible);
        Assert.True(g.LineupHubHint.IsShownInHierarchy);
        var hintCard = g.LineupHubTutorial.playerLineupButton;
        var team = g.Career.PlayerTeamStats;
        Assert.Equal(10, team.startingLineup[3]);
        Assert.Equal($"{team.playerFirstName[10]} {team.playerSecondName[10]}", ((Label)hintCard[PlayerCard.Name]).Text);
        var bar = (Picture)hintCard[PlayerCard.ConditionBar];
        // Player 10 is the one tired by confirming the team, so the hint's card has a low, red bar
        // to show.
        Assert.Equal((DisplayRules.ConditionRed, 0.25f), (bar.Color, bar.Fill));
        game.Press("LineupHubHintClose");

        game.Press("HubSlot3");
        game.Frame();
        // Looks through squad indexes 3 to 14 and takes the first one the list lets the user
        // press, so the test does not depend on who is picked already.
        int replacement = Enumerable.Range(3, 12).First(i => g.SelectLineupList.squadButton[i].Interactable);
        game.Press("SquadEntry" + replacement);
        game.Frame();
        Assert.Equal(replacement, team.startingLineup[3]);
        game.Press("HubBack");
        game.Frame();
        Assert.True(g.PlayMenuScreen.Visible);
        Assert.False(g.PlayMenuHint.Visible);

        game.Press("EditLineupButton");
        game.Frame();
        Assert.False(g.LineupHubHint.Visible);
        game.Press("HubBack");
        game.Frame();

        game.GoToPreMatch();
        // The fixture decides which side the career's team is on, so the names are read from the
        // matching column.
        bool home = g.Career.currentHomeTeam == g.Career.playerTeam;
        var names = home ? g.PreMatchLineupsDisplay.homeTeamPlayerNameText : g.PreMatchLineupsDisplay.awayTeamPlayerNameText;
        Assert.Equal(team.playerFirstName[replacement] + "\n" + team.playerSecondName[replacement], names[3].Text);
        game.Press("PreMatchBackButton");
        game.Frame();

        // Two matches with fixed outcomes fill the first two fixture rows and leave the third
        // without a result.
        game.PlayMatch(FixedOutcome.Win);
        game.PlayMatch(FixedOutcome.Loss);

        game.Press("FixturesButton");
        game.Frame();
        var rows = g.FixturesDisplay.standardFixtureDisplay;
        Assert.StartsWith("W ", ((Label)rows[0][2]).Text);
        Assert.StartsWith("L ", ((Label)rows[1][2]).Text);
        Assert.Equal("", ((Label)rows[2][2]).Text);
        game.Press("FixturesBack");
        game.Frame();

        game.Press("StatsButton");
        game.Frame();
        // The replacement was in the lineup for both matches, while player 10 was swapped out
        // before the first, hence 2 and 0.
        Assert.Equal("2", ((Label)g.Stats.statsEntry[replacement][3]).Text);
        Assert.Equal("0", ((Label)g.Stats.statsEntry[10][3]).Text);
    }

    [Fact]
    public void ALoadedCareerShowsNoHints()
    {
        var first = NewCareer();
        // Sharing the preferences makes this game load the first one's career, so no team has to
        // be confirmed.
        var game = TestContent.Game(prefs: first.Prefs).Start();
        game.Frame();
        Assert.True(game.PlayMenuScreen.Visible);
        Assert.False(game.PlayMenuHint.Visible);
        game.Press("EditLineupButton");
        game.Frame();
        Assert.False(game.LineupHubHint.Visible);
    }

    [Fact]
    public void DeveloperPanelSetsComputerLineupsOnlyInDeveloperMode()
    {
        Assert.Null(NewCareer().Scene.Root.Find("DeveloperPanel"));

        var g = new HeadlessGame(TestContent.Content(), new SeededRandom(7), developerMode: true).Start();
        var scene = g.Scene;
        Assert.True(g.TeamConfirmButton.Press());
        scene.Tick(1f / 60f);
        g.PlayMenuHint.Hide();
        Assert.True(scene.Root.Get<Button>("PlayMatchButton").Press());
        scene.Tick(1f / 60f);

        var away = g.TeamList.teamStats[g.Career.currentAwayTeam];
        // A lineup unlike the expected one, so the button has to change all five slots.
        away.startingLineup = new[] { 2, 6, 10, 9, 14 };
        Assert.True(scene.Root.Get<Button>("DeveloperBestAway").Press());
        scene.Tick(1f / 60f);
        Assert.Equal(new[] { 0, 3, 7, 8, 11 }, away.startingLineup);
        // Slot 3 now holds player 8, and the name on the open pre-match screen must follow.
        Assert.Equal(away.playerFirstName[8] + "\n" + away.playerSecondName[8], g.PreMatchLineupsDisplay.awayTeamPlayerNameText[3].Text);
    }

    [Fact]
    public void ALineupChangeSurvivesQuittingStraightAfterIt()
    {
        var game = NewCareer();
        game.Press("PlayMenuHintClose");
        game.Press("EditLineupButton");
        game.Frame();
        game.Press("LineupHubHintClose");
        game.Press("HubSlot0");
        game.Frame();
        // Takes whichever of players 0 and 2 is not in slot 0 already, so that the press is a real
        // change.
        int keeper = game.Career.PlayerTeamStats.startingLineup[0] == 0 ? 2 : 0;
        // No frame follows before the next game reads the preferences, so the press itself must
        // have saved the lineup.
        game.Press("SquadEntry" + keeper);

        var again = TestContent.Game(prefs: game.Prefs).Start();
        again.Frame();
        Assert.True(again.PlayMenuScreen.Visible);
        Assert.Equal(keeper, again.Career.PlayerTeamStats.startingLineup[0]);

        // The assistant's five too.
        again.Press("EditLineupButton");
        again.Frame();
        again.Press("PickForMeButton");
        // The copy fixes the five as picked, for comparison with what a third game loads.
        var picked = again.Career.PlayerTeamStats.startingLineup.ToArray();
        var third = TestContent.Game(prefs: again.Prefs).Start();
        third.Frame();
        Assert.Equal(picked, third.Career.PlayerTeamStats.startingLineup);
    }
}
