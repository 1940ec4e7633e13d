/*
 * Checks that widening the canvas rearranges the screens into neighbours on one row, and that
 * returning to the 540 width restores the earlier layout exactly. The test records the place and
 * size of all elements at the narrow width, widens the scene, compares named pairs with
 * SideBySide, then narrows it and compares the whole record again. A frame is run after each width
 * change before anything is read.
 */
using Gaffer.Runtime;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

public class WideArrangementTests
{
    private static List<string> Places(Scene scene) =>
        scene.Root.Descendants().Select(e => $"{e.Name} {e.WorldCenter.X} {e.WorldCenter.Y} {e.Width} {e.Height}").ToList();

    private static float CentreX(HeadlessGame game, string name) => game.Find<Element>(name).WorldCenter.X;

    /// <summary>
    /// Works on doubled centre distances to avoid halving the sizes. Heights of 100 and 60 share a
    /// row when the centres are less than 80 apart vertically; horizontally the boxes may touch but
    /// not overlap.
    /// </summary>
    private static bool SideBySide(Element a, Element b)
    {
        var (ca, cb) = (a.WorldCenter, b.WorldCenter);
        bool row = Math.Abs(ca.Y - cb.Y) * 2 < a.Height + b.Height;
        bool apart = Math.Abs(ca.X - cb.X) * 2 >= a.Width + b.Width;
        return row && apart;
    }

    [Theory]
    [InlineData(1707)] // 1920 x 1080
    [InlineData(1536)] // 1280 x 800
    public void AWideCanvasPutsTheFeedStatisticsAndMenuBesideTheirNeighboursAndATallOneGivesEveryPlaceBack(float width)
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        // The condition is never true, so the full second runs. A record taken during the slide
        // would not match the settled layout at the end.
        game.Scene.RunUntil(() => false, 1f); // the menu's slide in
        var portrait = Places(game.Scene);
        float statsBack = CentreX(game, "StatsBack");

        game.Scene.SetWidth(width);
        game.Frame();
        var pitch = game.Find<Element>("PitchRotationHolder");
        Assert.True(SideBySide(pitch, game.Find<Element>("CommentaryBand")));
        Assert.True(SideBySide(pitch, game.Find<Element>("StatisticsPanel")));
        Assert.True(SideBySide(pitch, game.Find<Element>("TacticSlider")));
        Assert.True(SideBySide(game.Find<Element>("PlayMenuSeasonPanel"), game.Find<Element>("PlayMatchButton")));
        Assert.True(SideBySide(game.Find<Element>("HubStarsPanel"), game.Find<Element>("HubSlot0")));
        foreach (var (first, second) in new[]
        {
            ("SquadHeader", "SquadEntry7"), ("SquadEntry5", "SquadInfo14"), ("Fixture0", "Round0"),
            ("SeasonHeading", "TournamentHeading"), ("CabinetPanel", "HistoryRow0"), ("ChartPanel", "HistoryRow3"),
            ("PostMatchScoreCard", "ReportPlayer0"), ("ReportRow0", "PostMatchContinueButton"),
            ("CareerCard0", "CareerCard1"), ("CareerCard2", "CareerCard3"), ("DisplayRow", "MakeLivingButton"),
        })
            Assert.True(SideBySide(game.Find<Element>(first), game.Find<Element>(second)), $"{first} and {second} do not share a row");
        // Every screen covers the canvas; the others keep their column, centred; nothing leaves the canvas.
        Assert.All(game.Scene.Root.Children.OfType<Screen>(), s => Assert.Equal(width, s.Width));
        // A column that stays centred moves by half the added width: 583.5 at 1707 and 498 at
        // 1536.
        Assert.Equal(statsBack + (width - 540) / 2, CentreX(game, "StatsBack"));
        var outside = game.Scene.Root.Descendants().Where(e => e.IsShownInHierarchy && e is not Screen && (e.WorldCenter.X < 0 || e.WorldCenter.X > width));
        Assert.Empty(outside.Select(e => e.Name));

        game.Scene.SetWidth(540);
        game.Frame();
        Assert.Equal(portrait, Places(game.Scene));
    }
}
