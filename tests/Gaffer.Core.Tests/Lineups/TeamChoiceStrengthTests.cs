/*
 * Covers how strong a nation is said to be before and after it is chosen: the odds file, the word
 * made from it, the team choice screen, the list of nations and the hub's star ratings.
 * QualifyingOdds.Load turns JSON keyed by team name into shares by team index, with NaN where
 * there is none, and Difficulty turns those shares into a word or an empty text. Screen tests
 * assign the loaded odds to SelectTeam before opening the screen that shows them. Star ratings on
 * the choice screen come from the best affordable five, not from the current lineup.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Lineups;

public class TeamChoiceStrengthTests
{
    /// <summary>
    /// T0 and T1 have both kinds of odds and T2 only those of qualifying. T3 is out of range and T4
    /// is not a number, so loading this text gives two warnings; the teams from T5 on are not
    /// mentioned at all.
    /// </summary>
    private const string Odds = """{ "qualify": { "T0": 0.95, "T1": 0.6, "T2": 0.299, "T3": 2, "T4": "high" }, "win": { "T0": 0.25, "T1": 0.01 } }""";

    /// <summary>
    /// A team's position in this array is the index by which its odds are asked for, so T3 is read
    /// with Of(3).
    /// </summary>
    private static readonly string[] Teams = Enumerable.Range(0, 12).Select(t => "T" + t).ToArray();

    [Theory]
    [InlineData(null, "", 0)]
    [InlineData("not json", "not valid JSON", 1)]
    [InlineData("""{ "seasons": 400 }""", "holds no \"qualify\" object", 1)]
    [InlineData(Odds, "the odds of T3 are not a share from 0 to 1; left out", 2)]
    public void AMissingOrBrokenOddsFileGivesNoWordAndOneLinePerProblem(string? text, string logged, int warnings)
    {
        var resources = new MemoryResources();
        // A null text leaves the resource unset, which stands for a missing file. That case must
        // produce no warning, unlike a file that is present but unusable.
        if (text != null) resources.Set(QualifyingOdds.ResourceName, text);
        var log = new CapturedLog();

        var odds = QualifyingOdds.Load(resources, log, Teams, QualifyingOdds.ResourceName);

        Assert.Equal(warnings, log.Warnings.Count());
        Assert.Contains(log.Lines, l => l.Text.Contains(logged));
        // Three ways to have no odds: in the first three cases nothing loads and in the last T3 is
        // rejected; team 11 is never listed; 99 is beyond the array. All give NaN and none throws.
        Assert.True(float.IsNaN(odds.Of(3)));
        Assert.True(float.IsNaN(odds.Of(11)));
        Assert.True(float.IsNaN(odds.Of(99)));
    }

    /// <summary>
    /// The lower bounds 0.85, 0.6 and 0.3 belong to the better word, as the values just beneath
    /// them show: 0.849 is already Contender and 0.299 Underdog.
    /// </summary>
    [Theory]
    [InlineData(1f, "Favourite")]
    [InlineData(0.85f, "Favourite")]
    [InlineData(0.849f, "Contender")]
    [InlineData(0.6f, "Contender")]
    [InlineData(0.3f, "Outsider")]
    [InlineData(0.299f, "Underdog")]
    [InlineData(0f, "Underdog")]
    [InlineData(float.NaN, "")]
    public void WithoutTheOddsOfWinningTheWordFollowsQualifying(float share, string word) => Assert.Equal(word, QualifyingOdds.Difficulty(share));

    /// <summary>
    /// With both odds known, winning counts too. A win share of 0.03 makes a Contender at only 0.5
    /// for qualifying, while 0.59 with 0.02 stays Outsider. Without odds of qualifying there is no
    /// word, however high the odds of winning.
    /// </summary>
    [Theory]
    [InlineData(0.9f, 0.10f, "Favourite")]
    [InlineData(0.9f, 0.099f, "Contender")] // qualifying often is not enough to be favourite
    [InlineData(0.5f, 0.03f, "Contender")]
    [InlineData(0.59f, 0.02f, "Outsider")]
    [InlineData(0.3f, 0f, "Outsider")]
    [InlineData(0.29f, 0f, "Underdog")]
    [InlineData(float.NaN, 0.5f, "")]
    public void TheWordFollowsTheOddsOfQualifyingAndOfWinning(float qualify, float win, string word) =>
        Assert.Equal(word, QualifyingOdds.Difficulty(qualify, win));

    [Fact]
    public void TeamChoiceShowsTheBestAffordableFiveTheBudgetAndTheWord()
    {
        var s = SquadContent.Game();
        s.SelectTeam.qualifyingOdds = QualifyingOdds.Load(new MemoryResources().Set(QualifyingOdds.ResourceName, Odds), new CapturedLog(), Teams, QualifyingOdds.ResourceName);
        s.Open(s.TeamChoiceScreen);

        // Keeper 2 (1 star), defenders 14 and 13 (10, 9), forwards 3 and 4 (8, 7): all affordable.
        Assert.Equal(new Sprite("stars/6"), s.Scene.Root.Get<Picture>("TeamChoiceDefStars").Sprite);
        Assert.Equal(new Sprite("stars/7"), s.Scene.Root.Get<Picture>("TeamChoiceAttStars").Sprite);
        Assert.Equal("£12,500", s.Text("TeamChoiceBudget"));
        // T0 qualifies at 0.95 and wins at 0.25, above both bounds for a favourite. The screen
        // shows the word in capitals and the shares as whole percentages.
        Assert.Equal("FAVOURITE", s.Text("TeamChoiceDifficulty"));
        Assert.Equal("Qualified in 95% of simulated seasons\nwon the tournament in 25%", s.Text("TeamChoiceOdds"));
        Assert.Equal("1 of 12", s.Text("TeamChoicePlace"));

        // Team 1 on a budget that buys only the cheap end of the squad.
        s.TeamList.teamStats[1].teamMatchBudget = 1000 + 1300 + 1400 + 1500 + 1600;
        // The budget of 6800 pays for keeper 0 and outfield players 3 to 6 and nothing dearer. It
        // has to be set before this tap, which brings up team 1 and its ratings.
        s.Tap("NextTeamButton");
        Assert.Equal("£6,800", s.Text("TeamChoiceBudget"));
        Assert.Equal(new Sprite("stars/2"), s.Scene.Root.Get<Picture>("TeamChoiceDefStars").Sprite);
        Assert.Equal("CONTENDER", s.Text("TeamChoiceDifficulty"));
        Assert.Equal("2 of 12", s.Text("TeamChoicePlace"));

        // A nation the simulator did not measure shows no word.
        s.Tap("NextTeamButton");
        // The second tap moves past T2, which has odds of qualifying, to T3, whose share of 2 was
        // thrown out on loading.
        s.Tap("NextTeamButton");
        Assert.Equal("", s.Text("TeamChoiceDifficulty"));
        Assert.Equal("", s.Text("TeamChoiceOdds"));
    }

    [Fact]
    public void TheShippedOddsCoverEverySelectableNation()
    {
        var folder = ContentFolder.Find();
        var resources = new DirectoryResources(folder);
        var log = new CapturedLog();
        // Load gives null when the settings cannot be used and puts the cause in problem, which
        // becomes the message of the exception.
        var settings = GameSettings.Load(resources, log, out var problem) ?? throw new InvalidOperationException(problem);
        foreach (var file in new[] { QualifyingOdds.ResourceName, QualifyingOdds.LivingResourceName })
        {
            var odds = QualifyingOdds.Load(resources, log, settings.teams, file);
            // The log is shared by the settings and both odds files, so a warning from any of them
            // fails the test here.
            Assert.Empty(log.Warnings);
            for (int t = 0; t <= settings.highestSelectableTeamIndex; t++)
            {
                Assert.False(float.IsNaN(odds.Of(t)), $"{settings.teams[t]} has no odds in content/{file}.json");
                Assert.False(float.IsNaN(odds.WinOf(t)), $"{settings.teams[t]} has no odds of winning in content/{file}.json");
            }
        }
    }

    [Fact]
    public void TheListOfAllNationsSortsByStrengthOrNameAndARowBrowsesToItsNation()
    {
        var s = SquadContent.Game();
        var list = s.Scene.Root.Get<Screen>("NationListScreen").Components.OfType<NationList>().Single();
        s.SelectTeam.qualifyingOdds = QualifyingOdds.Load(new MemoryResources().Set(QualifyingOdds.ResourceName, Odds), new CapturedLog(), Teams, QualifyingOdds.ResourceName);
        var teams = s.TeamList.teamStats;
        s.Open(s.TeamChoiceScreen);
        s.Tap("AllNationsButton");

        var strengths = list.Order.Select(t => NationList.Strength(teams[t])).ToList();
        Assert.Equal(12, strengths.Count);
        // Sorting the strengths again must change nothing. Nations of equal strength may stand in
        // either order, since only the values are compared.
        Assert.Equal(strengths.OrderByDescending(x => x), strengths);
        // Twelve entries without a repeat mean that no nation is missing from the list.
        Assert.Equal(list.Order.Distinct().Count(), list.Order.Count);
        Assert.Equal(teams[list.Order[0]].teamName, s.Text("Nation0Name"));
        Assert.Equal("1", s.Text("Nation0Place"));

        s.Tap("NationListSort");
        // Names are compared by the current culture, so the expected order follows the machine's
        // language settings.
        Assert.Equal(list.Order.Select(t => teams[t].teamName).OrderBy(n => n, StringComparer.CurrentCulture), list.Order.Select(t => teams[t].teamName));
        Assert.Equal("By name", s.Text("NationListSortCaption"));

        // Row numbers start at 0, so Nation2 is the third row. The team is noted before the tap,
        // from the order by name now showing.
        int third = list.Order[2];
        s.Tap("Nation2");
        Assert.False(s.Scene.Root.Get<Screen>("NationListScreen").Visible);
        Assert.True(s.TeamChoiceScreen.Visible);
        Assert.Equal(third, s.Career.playerTeam);
        Assert.Equal(teams[third].teamName, s.Text("TeamChoiceName"));
    }

    [Fact]
    public void TheHubRatesYourFiveAndBesideItTheBestFiveOnlyWhileTheyDiffer()
    {
        var s = SquadContent.Game();
        var team = s.TeamList.teamStats[0];
        s.Open(s.Scene.Root.Get<Screen>("LineupHubScreen"));
        Assert.Equal("DEFENCE · YOUR FIVE", s.Text("HubDefTag"));
        // The opening five are not the best the budget buys: both ratings show.
        Assert.True(s.Scene.Root.Get<Element>("HubDefBest").Visible);
        Assert.Equal(new Sprite("stars/6"), s.Scene.Root.Get<Picture>("HubDefBestStars").Sprite);
        Assert.Equal(new Sprite("stars/7"), s.Scene.Root.Get<Picture>("HubAttBestStars").Sprite);

        // Puts the best affordable five in the lineup, so that the two ratings coincide and the
        // second one has nothing to add.
        team.startingLineup = LineupPicker.Best(team) ?? throw new InvalidOperationException("no affordable five");
        var hub = s.Scene.Root.Get<Screen>("LineupHubScreen");
        // The hub was drawn with the old lineup; hiding and opening it again makes it compare the
        // new one.
        hub.Hide();
        s.Open(hub);
        Assert.False(s.Scene.Root.Get<Element>("HubDefBest").Visible);
        Assert.False(s.Scene.Root.Get<Element>("HubAttBest").Visible);
    }
}
