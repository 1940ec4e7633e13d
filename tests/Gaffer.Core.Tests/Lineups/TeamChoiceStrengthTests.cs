using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Lineups;

public class TeamChoiceStrengthTests
{
    private const string Odds = """{ "qualify": { "T0": 0.95, "T1": 0.6, "T2": 0.299, "T3": 2, "T4": "high" } }""";

    private static readonly string[] Teams = Enumerable.Range(0, 12).Select(t => "T" + t).ToArray();

    [Theory]
    [InlineData(null, "", 0)]
    [InlineData("not json", "not valid JSON", 1)]
    [InlineData("""{ "seasons": 400 }""", "holds no \"qualify\" object", 1)]
    [InlineData(Odds, "the odds of T3 are not a share from 0 to 1; left out", 2)]
    public void AMissingOrBrokenOddsFileGivesNoWordAndOneLinePerProblem(string? text, string logged, int warnings)
    {
        var resources = new MemoryResources();
        if (text != null) resources.Set(QualifyingOdds.ResourceName, text);
        var log = new CapturedLog();

        var odds = QualifyingOdds.Load(resources, log, Teams);

        Assert.Equal(warnings, log.Warnings.Count());
        Assert.Contains(log.Lines, l => l.Text.Contains(logged));
        Assert.True(float.IsNaN(odds.Of(3)));
        Assert.True(float.IsNaN(odds.Of(11)));
        Assert.True(float.IsNaN(odds.Of(99)));
    }

    [Theory]
    [InlineData(1f, "Favourite")]
    [InlineData(0.85f, "Favourite")]
    [InlineData(0.849f, "Contender")]
    [InlineData(0.6f, "Contender")]
    [InlineData(0.3f, "Outsider")]
    [InlineData(0.299f, "Underdog")]
    [InlineData(0f, "Underdog")]
    [InlineData(float.NaN, "")]
    public void TheWordFollowsTheOdds(float share, string word) => Assert.Equal(word, QualifyingOdds.Difficulty(share));

    [Fact]
    public void TeamChoiceShowsTheBestAffordableFiveTheBudgetAndTheWord()
    {
        var s = new SquadTestScene();
        s.G.SelectTeam.qualifyingOdds = QualifyingOdds.Load(new MemoryResources().Set(QualifyingOdds.ResourceName, Odds), new CapturedLog(), Teams);
        s.Open(s.G.TeamChoiceScreen);

        // Keeper 2 (1 star), defenders 14 and 13 (10, 9), forwards 3 and 4 (8, 7): all affordable.
        Assert.Equal(new Sprite("stars/6"), s.Scene.Root.Get<Picture>("TeamChoiceDefStars").Sprite);
        Assert.Equal(new Sprite("stars/7"), s.Scene.Root.Get<Picture>("TeamChoiceAttStars").Sprite);
        Assert.Equal("£12,500", s.Text("TeamChoiceBudget").Text);
        Assert.Equal("FAVOURITE", s.Text("TeamChoiceDifficulty").Text);
        Assert.Equal("Qualified in 95% of simulated seasons", s.Text("TeamChoiceOdds").Text);

        // Team 1 on a budget that buys only the cheap end of the squad.
        s.G.TeamList.teamStats[1].teamMatchBudget = 1000 + 1300 + 1400 + 1500 + 1600;
        s.Press("NextTeamButton");
        Assert.Equal("£6,800", s.Text("TeamChoiceBudget").Text);
        Assert.Equal(new Sprite("stars/2"), s.Scene.Root.Get<Picture>("TeamChoiceDefStars").Sprite);
        Assert.Equal("CONTENDER", s.Text("TeamChoiceDifficulty").Text);

        // A nation the simulator did not measure shows no word.
        s.Press("NextTeamButton");
        s.Press("NextTeamButton");
        Assert.Equal("", s.Text("TeamChoiceDifficulty").Text);
        Assert.Equal("", s.Text("TeamChoiceOdds").Text);
    }

    [Fact]
    public void TheShippedOddsCoverEverySelectableNation()
    {
        var folder = ContentFolder.Find();
        var resources = new DirectoryResources(folder);
        var log = new CapturedLog();
        var settings = GameSettings.Load(resources, log, out _);
        var odds = QualifyingOdds.Load(resources, log, settings.teams);

        Assert.Empty(log.Warnings);
        for (int t = 0; t <= settings.highestSelectableTeamIndex; t++)
            Assert.False(float.IsNaN(odds.Of(t)), settings.teams[t] + " has no odds in content/odds.json");
    }
}
