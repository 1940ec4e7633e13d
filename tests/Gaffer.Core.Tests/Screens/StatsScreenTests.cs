/*
 * Drives the statistics screen of a headless game through its buttons and reads the label texts
 * back. The tests write appearances and goals straight into the career's season and all-time
 * arrays before opening the screen, then check which set the open view shows. Squad member n is
 * read from row n through Part, where part 0 is the face, 1 the name, 3 the appearances and 4 the
 * goals.
 */
using Gaffer.Testing;
using Gaffer.Runtime;

namespace Gaffer.Tests.Screens;

public class StatsScreenTests
{
    private static string Part(HeadlessGame s, int row, int part) => ((Label)s.Stats.statsEntry[row][part]).Text;

    // The open view's button is lit, the other dimmed.
    private static string LitView(HeadlessGame s) =>
        s.Scene.Root.Get<Button>("StatsThisSeason").Color == Gaffer.Screens.Theme.Secondary ? "THIS SEASON"
        : s.Scene.Root.Get<Button>("StatsAllTime").Color == Gaffer.Screens.Theme.Secondary ? "ALL TIME" : "none";

    [Fact]
    public void SwitchesViewsAndAlwaysOpensOnThisSeason()
    {
        var s = SquadContent.Game();
        var gc = s.Career;
        gc.gameYear = 3;
        // The two sets differ for member 8 (2 and 1 against 30 and 12), so a view reading the
        // wrong arrays fails.
        gc.squadMemberSeasonApps[8] = 2; gc.squadMemberSeasonGoals[8] = 1;
        gc.squadMemberAllTimeApps[8] = 30; gc.squadMemberAllTimeGoals[8] = 12;
        s.Open(s.StatsScreen);

        Assert.Equal("THIS SEASON", s.Stats.headerText.Text);
        Assert.Equal("THIS SEASON", LitView(s));
        Assert.Equal(("First4 Last4", "27", "0", "0"), (Part(s, 4, 1), Part(s, 4, 2), Part(s, 4, 3), Part(s, 4, 4)));
        Assert.Equal(("2", "1"), (Part(s, 8, 3), Part(s, 8, 4)));
        Assert.Equal(new Sprite("face/14"), ((Picture)s.Stats.statsEntry[14][0]).Sprite);

        s.Tap("StatsAllTime");
        Assert.Equal("ALL TIME", s.Stats.headerText.Text);
        Assert.Equal("ALL TIME", LitView(s));
        Assert.Equal(("30", "12"), (Part(s, 8, 3), Part(s, 8, 4)));

        // The screen is left with the all-time view open, so reopening proves that choice is not
        // kept.
        s.Tap("StatsBack");
        s.Open(s.StatsScreen);
        Assert.Equal("THIS SEASON", s.Stats.headerText.Text);
        Assert.Equal("THIS SEASON", LitView(s));
        Assert.Equal("2", Part(s, 8, 3));
    }

    [Fact]
    public void ANewSeasonEmptiesTheSeasonViewButKeepsTheTotals()
    {
        var s = SquadContent.Game();
        var gc = s.Career;
        gc.squadMemberSeasonApps[3] = gc.squadMemberAllTimeApps[3] = 9;
        gc.squadMemberSeasonGoals[3] = gc.squadMemberAllTimeGoals[3] = 4;
        s.Open(s.StatsScreen);
        Assert.Equal(("9", "4", "23"), (Part(s, 3, 3), Part(s, 3, 4), Part(s, 3, 2)));
        s.Tap("StatsBack");

        gc.seasonIsOver = true;
        Assert.True(gc.AdvanceSeason());
        s.Open(s.StatsScreen);
        // Part 2 goes from 23 to 24 with the new season, while the season counts return to zero.
        Assert.Equal(("0", "0", "24"), (Part(s, 3, 3), Part(s, 3, 4), Part(s, 3, 2)));
        s.Tap("StatsAllTime");
        Assert.Equal(("9", "4"), (Part(s, 3, 3), Part(s, 3, 4)));
    }
}
