/*
 * Runs several careers side by side and checks that starting, opening, deleting and resetting one
 * leaves the others as they were saved. The settings and career files held by the test class
 * outlive each game, so calling Boot again is a restart. Tests drive the career list through its
 * numbered cards and compare snapshots of each career's store before and after. The last tests
 * cover a full list and the one-line summary read from a store, damaged values included.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Careers;

public class CareersTests
{
    /// <summary>
    /// Holds what belongs to no single career, such as the volume and which career is current.
    /// </summary>
    private readonly MemoryPreferenceStore _settings = new();
    private readonly MemoryCareerFiles _files = new();

    /// <summary>The game started (again) on the same careers and settings, with no key pressed.</summary>
    private HeadlessGame Boot()
    {
        var game = TestContent.Game(settings: _settings, careers: _files).Start();
        game.Frame();
        return game;
    }

    /// <summary>On team choice: picks the nation so many steps on, manages it and plays its first week.</summary>
    private static void ChooseAndPlayAWeek(HeadlessGame game, int steps)
    {
        Assert.True(game.TeamChoiceScreen.Visible);
        for (int i = 0; i < steps; i++) game.Press("NextTeamButton");
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.PlayMatch(FixedOutcome.Win);
    }


    /// <summary>
    /// Copies the values, so a snapshot stays as it was when later saves write to the same store.
    /// </summary>
    private Dictionary<string, object> Saved(int id) => ((MemoryPreferenceStore)_files.Open(id)).Values.ToDictionary(kv => kv.Key, kv => kv.Value);

    private static int Card(HeadlessGame game, string nation)
    {
        // The index found is also the number in the names of that card's buttons. Cards move when
        // careers are opened or deleted, so look it up again after either.
        for (int i = 0; i < CareerShelf.Capacity; i++)
            if (game.Find<Element>("CareerCard" + i).Visible && game.Text("CareerName" + i) == nation) return i;
        throw new InvalidOperationException("No card for " + nation);
    }

    private static string[] Shown(HeadlessGame game) => Enumerable.Range(0, CareerShelf.Capacity)
        .Where(i => game.Find<Element>("CareerCard" + i).Visible).Select(i => game.Text("CareerName" + i)).ToArray();

    [Fact]
    public void ThreeCareersEachPlayedAWeekOneDeletedTheOtherTwoReopenExactlyAndTheLastPlayedOpensAtStartUp()
    {
        var game = Boot();
        ChooseAndPlayAWeek(game, 0);
        // Each new career starts on team 0, so the steps are also the team numbers: 2 and 5 after
        // the first career's 0.
        foreach (int steps in new[] { 2, 5 })
        {
            game.Press("CareersButton");
            game.Press("NewCareerButton");
            game.Frame();
            ChooseAndPlayAWeek(game, steps);
        }
        Assert.Equal(new[] { 1, 2, 3 }, _files.Ids().Order());
        var saved = new[] { 1, 2, 3 }.ToDictionary(id => id, Saved);
        Assert.Equal(new[] { 0, 2, 5 }, saved.Values.Select(s => (int)s["playerTeam"]));
        Assert.All(saved.Values, s => Assert.Equal(2, (int)s["gameWeek"]));
        // Career values stay out of the settings, and the mark of the current career stays out of
        // the careers; a mix-up would let one career's data leak into another.
        Assert.False(_settings.HasKey("playerTeam"));
        Assert.All(saved.Values, s => Assert.False(s.ContainsKey(CareerShelf.CurrentKey)));

        // The list: the one played first, then the last played.
        game.Press("CareersButton");
        // The career being played comes first, then the rest from the last played back to the
        // first.
        Assert.Equal(new[] { "Team5", "Team2", "Team0" }, Shown(game));
        int team2 = Card(game, "Team2");
        Assert.Equal(("Classic career \u00B7 2000", "Fixtures: 1 of 10 played", "Open"),
            (game.Text("CareerKind" + team2), game.Text("CareerProgress" + team2), game.Text("OpenCareerText" + team2)));
        Assert.StartsWith("Last played ", game.Text("CareerLastPlayed" + team2));
        Assert.Equal("Continue", game.Text("OpenCareerText0"));

        game.Press("DeleteCareerButton" + team2);
        Assert.Equal("This deletes your career with Team2 in 2000. Continue?", game.Text("ConfirmDialogQuestion"));
        game.Press("ConfirmNoButton");
        Assert.Equal(3, Shown(game).Length);
        game.Press("DeleteCareerButton" + team2);
        game.Press("ConfirmYesButton");
        Assert.Equal(new[] { "Team5", "Team0" }, Shown(game));
        Assert.Equal(new[] { 1, 3 }, _files.Ids().Order());

        // A restart opens the last played career's menu, loaded as it was saved.
        var again = Boot();
        Assert.True(again.PlayMenuScreen.Visible);
        Assert.Equal(5, again.Career.playerTeam);
        // Saving straight after loading must give the same values, which shows that nothing was
        // lost or altered on the way in.
        again.Career.saveUserData.SaveData();
        Assert.Equal(saved[3], Saved(3));

        again.Press("CareersButton");
        again.Press("OpenCareerButton" + Card(again, "Team0"));
        again.Frame();
        Assert.True(again.PlayMenuScreen.Visible);
        Assert.Equal((0, 2), (again.Career.playerTeam, again.Career.gameWeek));
        again.Career.saveUserData.SaveData();
        Assert.Equal(saved[1], Saved(1));
        Assert.Equal(saved[3], Saved(3));
        // Opening Team0's career was enough to make it the one a restart opens, though no further
        // match was played in it.
        Assert.True(Boot().PlayMenuScreen.Visible);
        Assert.Equal(0, Boot().Career.playerTeam);
    }

    [Fact]
    public void TheResetDeletesOnlyTheCareerPlayedAndKeepsTheOthersAndTheSettings()
    {
        var game = Boot();
        ChooseAndPlayAWeek(game, 1);
        game.Press("CareersButton");
        game.Press("NewCareerButton");
        game.Frame();
        ChooseAndPlayAWeek(game, 3);
        game.Press("SettingsButton");
        game.Press("MusicVolumeDown");
        // Taken before the reset, so any write to career 1 while career 2 is deleted would show as
        // a difference.
        var first = Saved(1);

        game.Press("ResetCareerButton");
        game.Press("ConfirmYesButton");
        game.Frame();
        Assert.True(game.TeamChoiceScreen.Visible);
        Assert.Equal(new[] { 1 }, _files.Ids());
        Assert.Equal(first, Saved(1));
        // The 9 left by the one press of the volume button is still there, so the reset spared the
        // settings.
        Assert.Equal(9, _settings.GetInt("musicVolume"));

        // Team choice offers the way back to the careers kept; the career left on team choice is no career.
        game.Press("TeamChoiceCareersButton");
        Assert.Equal(new[] { "Team1" }, Shown(game));
        game.Press("OpenCareerButton0");
        game.Frame();
        Assert.Equal(1, game.Career.playerTeam);
        // The career reset to team choice has no team, so the restart opens Team1's menu and not
        // team choice.
        Assert.True(Boot().PlayMenuScreen.Visible);
    }

    [Fact]
    public void TwentyCareersFitTheListAndANewOneWaitsUntilOneIsDeleted()
    {
        for (int id = 1; id <= CareerShelf.Capacity; id++)
        {
            var store = (MemoryPreferenceStore)_files.Open(id);
            // The remainder keeps the team within the 0 to 11 a career can have: id 12 gets team 0
            // and id 20 gets team 8.
            store.SetInt("playerTeam", id % 12);
            store.SetInt("gameYear", id);
        }
        var game = Boot();
        // The settings name no current career here, yet the start still opens one of those found
        // and not team choice.
        Assert.True(game.PlayMenuScreen.Visible);
        game.Press("CareersButton");
        Assert.Equal(CareerShelf.Capacity, Shown(game).Length);
        // Press returns false because the full list disables the button; the text tells the player
        // why.
        Assert.False(game.Find<Button>("NewCareerButton").Press());
        Assert.Equal("20 careers: delete one to start another", game.Text("NewCareerText"));

        game.Press("DeleteCareerButton5");
        game.Press("ConfirmYesButton");
        Assert.Equal(CareerShelf.Capacity - 1, Shown(game).Length);
        game.Press("NewCareerButton");
        game.Frame();
        Assert.True(game.TeamChoiceScreen.Visible);
        // The new career gets id 21, not the freed one, so it cannot meet anything still kept
        // under a deleted career's number.
        Assert.Equal(CareerShelf.Capacity + 1, game.Services.Careers.CurrentId);
    }

    /// <summary>
    /// Keys and values alternate in the array. Damaged values go to the nearest usable one: round
    /// -4 reads as the first round, 99 fixtures as 10, year -5 as 2000, and the unknown kind 7 as
    /// Classic. A sound year is added to 2000, so 12 gives 2012.
    /// </summary>
    [Theory]
    [InlineData(new[] { "seasonIsOver", "1" }, "Season over")]
    [InlineData(new[] { "tournamentIsActive", "1", "activeTournamentProgress", "1" }, "Euro Tournament: Semi Final")]
    [InlineData(new[] { "tournamentIsActive", "1", "activeTournamentID", "9", "activeTournamentProgress", "-4" }, "Euro Tournament: Quarter Final")]
    [InlineData(new[] { "fixtureProgress", "7", "gameYear", "12", "careerKind", "1" }, "Fixtures: 7 of 10 played", 2012, CareerKind.Living)]
    [InlineData(new[] { "fixtureProgress", "99", "gameYear", "-5", "careerKind", "7" }, "Fixtures: 10 of 10 played", 2000)]
    public void ASummaryReadsTheSeasonFromTheStoreAndDamagedValuesAsTheNearestSoundOnes(string[] keys, string progress, int year = 2000, CareerKind kind = CareerKind.Classic)
    {
        var store = new MemoryPreferenceStore();
        // Steps by two, taking a key and the number after it, so the array must have an even
        // length.
        for (int i = 0; i < keys.Length; i += 2) store.SetInt(keys[i], int.Parse(keys[i + 1]));
        var summary = CareerSummary.Read(store, TestContent.Game().Settings, EnglishTexts.Make());
        Assert.Equal((progress, year, kind), (summary.Progress, summary.Year, summary.Kind));
    }
}
