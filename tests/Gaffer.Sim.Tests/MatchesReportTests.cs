using Gaffer.Career;

namespace Gaffer.Sim.Tests;

/// <summary>The figures of the matches report, worked out by hand on a few made-up matches.</summary>
public class MatchesReportTests
{
    private static MatchRecord Match(int home, int away, int homeGoals, int awayGoals, int saves = 0) => new()
    {
        HomeLineup = [], AwayLineup = [],
        Home = home, Away = away, HomeGoals = homeGoals, AwayGoals = awayGoals,
        HomeShots = homeGoals + saves, AwayShots = awayGoals, Saves = saves, Seconds = 100 + homeGoals,
    };

    [Fact]
    public void SharesScoresAndTheStrongerSideByGapComeOutAsCounted()
    {
        var matches = new[]
        {
            Match(0, 2, 2, 1, saves: 4), // gap 2: the stronger home side wins
            Match(5, 3, 1, 2),           // gap 2: the stronger away side wins, folded with 2-1
            Match(1, 2, 0, 0),           // gap 1: drawn, nil-nil
            Match(40, 0, 6, 0),          // gap 40: the weaker side wins by a blow-out
        };
        var report = MatchesReport.Build(matches, new SimOptions { Pairs = Pairing.Any, Kind = MatchKind.Qualifier });
        var s = report.Summary.ToDictionary(kv => kv.Key, kv => kv.Value);

        Assert.Equal("3", s["goals_per_match"]);
        Assert.Equal("2.25", s["home_goals_per_match"]);
        Assert.Equal("1.5", s["goals_variance_to_mean"]); // goals 3, 3, 0, 6: variance 4.5 over a mean of 3
        Assert.Equal("0.5", s["home_win_share"]);
        Assert.Equal("0.25", s["draw_share"]);
        Assert.Equal("0.25", s["nil_nil_share"]);
        Assert.Equal("0.25", s["blowout_share"]);
        Assert.Equal("4", s["shots_per_match"]);
        Assert.Equal("1", s["saves_per_match"]);
        Assert.Equal("100", s["seconds_min"]);
        Assert.Equal("106", s["seconds_max"]);
        // Each of the four scores once; ties are listed in the order of their texts.
        Assert.Equal(("0-0", "0.25"), (s["score_1"], s["score_1_share"]));
        Assert.Equal(("2-1", "0.5"), (s["folded_score_1"], s["folded_score_1_share"]));

        Assert.Equal("3", s["gap_1_3_matches"]);
        Assert.Equal("0.6667", s["gap_1_3_stronger_win_share"]);
        Assert.Equal("0.3333", s["gap_1_3_draw_share"]);
        Assert.Equal("0", s["gap_4_10_matches"]);
        Assert.Equal("1", s["gap_26_up_stronger_loss_share"]);
    }
}
