using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;
using Gaffer.Tests.Screens;

namespace Gaffer.Tests.Lineups;

/// <summary>The lineup hub's fitness forecast: the five's lines, the warning before a knock-out match, the squad's panel.</summary>
public class HubForecastTests
{
    /// <summary>The hub on the eve of the semi-final, the keeper tired out and a forward tiring.</summary>
    private static HeadlessGame BeforeTheSemiFinal()
    {
        var s = SquadContent.Game();
        var gc = s.Career;
        gc.gameWeek = gc.tournamentStartWeek;
        gc.tournamentIsActive = true;
        gc.activeTournamentProgress = 2;
        gc.SetUpNextFixture();
        s.Career.PlayerTeamStats.playerCondition[0] = 0.4f;
        s.Career.PlayerTeamStats.playerCondition[11] = 0.6f;
        s.Open(s.LineupHubScreen);
        return s;
    }

    [Fact]
    public void EachOfTheFiveShowsHisNextThreeKickOffsAndAWarningWhereHeIsLikelyUnfitForAKnockOutMatch()
    {
        var s = BeforeTheSemiFinal();
        // The keeper: unfit now, tired out after the semi-final, and fresh again for the new season's first match.
        Assert.Equal(new[] { "40%", "› 25–35%", "› 100%" }, Enumerable.Range(0, 3).Select(k => s.Text("HubSlot0Forecast" + k)));
        Assert.Equal("⚠ unfit for the Semi Final", s.Text("HubSlotName0"));
        Assert.Equal("⚠ likely unfit for the Final", s.Text("HubSlotName4"));
        Assert.Equal(new[] { "DEFENCE", "DEFENCE", "ATTACK" }, new[] { 1, 2, 3 }.Select(slot => s.Text("HubSlotName" + slot)));
        Assert.Equal(new[] { "100%", "› 65–95%", "› 100%" }, Enumerable.Range(0, 3).Select(k => s.Text("HubSlot1Forecast" + k)));
        // The warning reads on the screen, a red figure on the squad's panel.
        Assert.InRange(ContrastTests.Contrast(s.Find<Label>("HubSlotName0").Color, Theme.Background), 4.5, 21);
        Assert.Equal("25–35%", s.Text("HubForecastRow0Figure1"));
        Assert.InRange(ContrastTests.Contrast(s.Find<Label>("HubForecastRow0Figure1").Color, Theme.Panel), 4.5, 21);

        // Resting him for the semi-final: another keeper picked on the squad list, the warning goes with the tired one.
        Assert.True(s.Tap("HubSlot0"));
        Assert.True(s.Tap("SquadEntry1"));
        Assert.Equal("GOALKEEPER", s.Text("HubSlotName0"));
    }

    [Fact]
    public void TheSquadsForecastOpensOverTheCardsShowsEachPlanAndBackReturnsToTheCards()
    {
        var s = BeforeTheSemiFinal();
        var panel = s.Find<Element>("HubForecast");
        Assert.False(panel.IsShownInHierarchy);

        Assert.True(s.Tap("HubForecastButton"));
        Assert.True(panel.IsShownInHierarchy);
        Assert.False(s.Find<Button>("HubSlot0").IsShownInHierarchy);
        Assert.Equal("1st · Semi Final v Team 9", s.Text("HubForecastMatch0"));
        Assert.Equal("3rd · Euro Qualifier, new season", s.Text("HubForecastMatch2"));
        Assert.Equal("● First0 Last0", s.Text("HubForecastRow0Name"));
        Assert.Equal("First1 Last1", s.Text("HubForecastRow1Name"));
        Assert.Equal(new[] { "40%", "25–35%", "100%", "65–95%" }, Enumerable.Range(0, 4).Select(k => s.Text("HubForecastRow0Figure" + k)));

        // Rested for the semi-final he recovers a quarter, exactly; that match's figure is dim.
        Assert.True(s.Tap("HubForecastPlan1"));
        Assert.Equal(new[] { "40%", "65%", "100%", "65–95%" }, Enumerable.Range(0, 4).Select(k => s.Text("HubForecastRow0Figure" + k)));
        Assert.Equal(Theme.TextDim, s.Find<Label>("HubForecastRow0Figure0").Color);

        Assert.True(s.Tap("HubBack"));
        Assert.False(panel.IsShownInHierarchy);
        Assert.True(s.Find<Button>("HubSlot0").IsShownInHierarchy);
        Assert.True(s.LineupHubScreen.IsShownInHierarchy);
        Assert.True(s.Tap("HubBack"));
        Assert.True(s.PlayMenuScreen.IsShownInHierarchy);
    }

    [Fact]
    public void TheKeysOpenTheSquadsForecastChooseAPlanAndEscapeGoesBackToTheCards()
    {
        var s = BeforeTheSemiFinal();
        var keys = s.KeyInput;
        void FocusAndEnter(string name)
        {
            var button = s.Find<Button>(name);
            for (int i = 0; i < 40 && keys.Focus != button; i++) keys.Press("Tab");
            Assert.Same(button, keys.Focus);
            Assert.True(keys.Press("Enter"));
            s.Frame();
        }
        var panel = s.Find<Element>("HubForecast");
        FocusAndEnter("HubForecastButton");
        Assert.True(panel.IsShownInHierarchy);
        FocusAndEnter("HubForecastPlan2");
        // Resting the 2nd: its button marked, its column dim.
        Assert.Equal(Theme.Primary, s.Find<Button>("HubForecastPlan2").Color);
        Assert.Equal(Theme.TextDim, s.Find<Label>("HubForecastRow0Figure1").Color);

        Assert.True(keys.Press("Escape"));
        s.Frame();
        Assert.False(panel.IsShownInHierarchy);
        Assert.True(s.LineupHubScreen.IsShownInHierarchy);
    }

    [Fact]
    public void AWideCanvasShowsTheSquadsForecastBesideTheCardsWithoutItsButton()
    {
        var s = BeforeTheSemiFinal();
        var panel = s.Find<Element>("HubForecast");
        s.Scene.SetWidth(1707);
        s.Frame();
        Assert.True(panel.IsShownInHierarchy);
        Assert.False(s.Find<Button>("HubForecastButton").IsShownInHierarchy);
        var card = s.Find<Button>("HubSlot0");
        Assert.True(card.IsShownInHierarchy);
        Assert.True(panel.WorldCenter.X + panel.Width / 2 <= card.WorldCenter.X - card.Width / 2, "the panel does not stand left of the cards");
        Assert.True(panel.WorldCenter.Y + panel.Height / 2 <= 960, "the panel runs off the canvas");

        s.Scene.SetWidth(540);
        s.Frame();
        Assert.False(panel.IsShownInHierarchy);
        Assert.True(s.Find<Button>("HubForecastButton").IsShownInHierarchy);
    }
}
