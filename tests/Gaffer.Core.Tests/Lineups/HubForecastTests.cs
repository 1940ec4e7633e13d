using Gaffer.Runtime;
using Gaffer.Screens;

namespace Gaffer.Tests.Lineups;

/// <summary>The lineup hub's fitness forecast: the five's lines, the warning before a knock-out match, the squad's panel.</summary>
public class HubForecastTests
{
    /// <summary>The hub on the eve of the semi-final, the keeper tired out and a forward tiring.</summary>
    private static SquadTestScene BeforeTheSemiFinal()
    {
        var s = new SquadTestScene();
        var gc = s.Career;
        gc.gameWeek = gc.tournamentStartWeek;
        gc.tournamentIsActive = true;
        gc.activeTournamentProgress = 2;
        gc.SetUpNextFixture();
        s.Team.playerCondition[0] = 0.4f;
        s.Team.playerCondition[11] = 0.6f;
        s.Open(s.G.LineupHubScreen);
        return s;
    }

    [Fact]
    public void EachOfTheFiveShowsHisNextThreeKickOffsAndAWarningWhereHeIsLikelyUnfitForAKnockOutMatch()
    {
        var s = BeforeTheSemiFinal();
        // The keeper: unfit now, tired out after the semi-final, and fresh again for the new season's first match.
        Assert.Equal(new[] { "40%", "› 25–35%", "› 100%" }, Enumerable.Range(0, 3).Select(k => s.Text("HubSlot0Forecast" + k).Text));
        Assert.Equal("⚠ unfit for the Semi Final", s.Text("HubSlotName0").Text);
        Assert.Equal("⚠ likely unfit for the Final", s.Text("HubSlotName4").Text);
        Assert.Equal(new[] { "DEFENCE", "DEFENCE", "ATTACK" }, new[] { 1, 2, 3 }.Select(slot => s.Text("HubSlotName" + slot).Text));
        Assert.Equal(new[] { "100%", "› 65–95%", "› 100%" }, Enumerable.Range(0, 3).Select(k => s.Text("HubSlot1Forecast" + k).Text));

        // Resting him for the semi-final: another keeper picked on the squad list, the warning goes with the tired one.
        Assert.True(s.Press("HubSlot0"));
        Assert.True(s.Press("SquadEntry1"));
        Assert.Equal("GOALKEEPER", s.Text("HubSlotName0").Text);
    }

    [Fact]
    public void TheSquadsForecastOpensOverTheCardsShowsEachPlanAndBackReturnsToTheCards()
    {
        var s = BeforeTheSemiFinal();
        var panel = s.Scene.Root.Get<Element>("HubForecast");
        Assert.False(panel.IsShownInHierarchy);

        Assert.True(s.Press("HubForecastButton"));
        Assert.True(panel.IsShownInHierarchy);
        Assert.False(s.Button("HubSlot0").IsShownInHierarchy);
        Assert.Equal("1st · Semi Final v Team 9", s.Text("HubForecastMatch0").Text);
        Assert.Equal("3rd · Euro Qualifier, new season", s.Text("HubForecastMatch2").Text);
        Assert.Equal("● F. Last0", s.Text("HubForecastRow0Name").Text);
        Assert.Equal("F. Last1", s.Text("HubForecastRow1Name").Text);
        Assert.Equal(new[] { "40%", "25–35%", "100%", "65–95%" }, Enumerable.Range(0, 4).Select(k => s.Text("HubForecastRow0Figure" + k).Text));

        // Rested for the semi-final he recovers a quarter, exactly; that match's figure is dim.
        Assert.True(s.Press("HubForecastPlan1"));
        Assert.Equal(new[] { "40%", "65%", "100%", "65–95%" }, Enumerable.Range(0, 4).Select(k => s.Text("HubForecastRow0Figure" + k).Text));
        Assert.Equal(Theme.TextDim, s.Text("HubForecastRow0Figure0").Color);

        Assert.True(s.Press("HubBack"));
        Assert.False(panel.IsShownInHierarchy);
        Assert.True(s.Button("HubSlot0").IsShownInHierarchy);
        Assert.True(s.G.LineupHubScreen.IsShownInHierarchy);
        Assert.True(s.Press("HubBack"));
        Assert.True(s.G.PlayMenuScreen.IsShownInHierarchy);
    }

    [Fact]
    public void AWideCanvasShowsTheSquadsForecastBesideTheCardsWithoutItsButton()
    {
        var s = BeforeTheSemiFinal();
        var panel = s.Scene.Root.Get<Element>("HubForecast");
        s.Scene.SetWidth(1707);
        s.Scene.Tick(SquadTestScene.Frame);
        Assert.True(panel.IsShownInHierarchy);
        Assert.False(s.Button("HubForecastButton").IsShownInHierarchy);
        var card = s.Button("HubSlot0");
        Assert.True(card.IsShownInHierarchy);
        Assert.True(panel.WorldCenter.X + panel.Width / 2 <= card.WorldCenter.X - card.Width / 2, "the panel does not stand left of the cards");
        Assert.True(panel.WorldCenter.Y + panel.Height / 2 <= 960, "the panel runs off the canvas");

        s.Scene.SetWidth(540);
        s.Scene.Tick(SquadTestScene.Frame);
        Assert.False(panel.IsShownInHierarchy);
        Assert.True(s.Button("HubForecastButton").IsShownInHierarchy);
    }
}
