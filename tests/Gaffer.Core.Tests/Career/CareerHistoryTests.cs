/*
 * Plays three scripted seasons through the scene's buttons and compares the career's history with
 * what was seen match by match. PlayThreeSeasons hangs hooks on the game that fix each result from
 * Plan and note it at full time, then returns the game with one Observed per season. The tests
 * built on it check the history rows, the history and profile screens, and saving and loading. The
 * last two tests fill history.seasons by hand instead, to reach careers too long to play.
 */
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>Three seasons played by the buttons, each match's outcome set by the teams' skills, against what the career remembers.</summary>
public class CareerHistoryTests
{
    private const FixedOutcome W = FixedOutcome.Win, D = FixedOutcome.Draw, L = FixedOutcome.Loss;

    // Per season: the ten fixtures (invitation matches at 2, 5 and 8), then the tournament rounds as far as they go.
    private static readonly (FixedOutcome[] League, FixedOutcome[] Cup)[] Plan =
    {
        // Four qualifier wins of the five needed: out.
        (new[] { W, D, W, L, W, L, W, D, D, W }, Array.Empty<FixedOutcome>()),
        // Every match won: champions.
        (new[] { W, W, W, W, W, W, W, W, W, W }, new[] { W, W, W }),
        // Exactly five qualifier wins; a goalless first round goes to penalties, then a defeat if it got through.
        (new[] { W, W, L, W, W, D, W, L, W, D }, new[] { D, L, L }),
    };

    /// <summary>One finished match as the player saw it at full time.</summary>
    private sealed record Played(MatchKind Kind, int For, int Against, bool Won, bool Shootout);

    /// <summary>
    /// What one season looked like from outside the history. Goals and Apps are replaced after
    /// every match, so at the season's end they hold its final counts by squad index.
    /// </summary>
    private sealed class Observed
    {
        public readonly List<Played> Matches = new();
        public int[] Goals = [];
        public int[] Apps = [];
    }

    /// <summary>A new career on the test game, three seasons played by the scene's buttons, the fourth begun.</summary>
    private static (HeadlessGame Game, List<Observed> Seasons) PlayThreeSeasons(MemoryPreferenceStore? prefs = null)
    {
        // The caller may pass its own store, so that it can save this career and start another
        // game on the same values.
        var game = TestContent.Game(prefs: prefs).Start();
        game.Press("ConfirmTeamButton");
        game.Scene.Tick(10f);
        var gc = game.Career;
        var seasons = new List<Observed>();
        var kind = MatchKind.Qualifier;
        // The kind is read at kick-off: by full time the career has moved on to the next fixture.
        game.BeforeKickOff = () => kind = gc.NextMatchKind;
        // The skills must be set before the match, as they decide it. Plan is indexed by the
        // career's year, then by the tournament round or the fixture; fixtureProgress counts
        // invitation matches too, so they have entries among the ten. The first season's cup list
        // is empty, so qualifying there by mistake would throw.
        game.BeforeMatch = () =>
        {
            var (league, cup) = Plan[gc.gameYear];
            game.Fix(gc.tournamentIsActive ? cup[gc.activeTournamentProgress] : league[gc.fixtureProgress]);
        };
        game.AfterMatch = () =>
        {
            var m = game.MatchEngine;
            // The player's team may be home or away, so the scores are turned round to make For
            // his goals.
            bool home = m.homeTeam == gc.playerTeam;
            // The loop below adds the season's entry before playing it, so the last entry is the
            // season under way.
            var o = seasons[^1];
            o.Matches.Add(new Played(kind, home ? m.homeTeamScore : m.awayTeamScore, home ? m.awayTeamScore : m.homeTeamScore,
                m.humanVictory, m.penaltyShootoutActive));
            // Copies, because the career clears its season counts when the next season starts, and
            // the test compares them after that.
            o.Goals = (int[])gc.squadMemberSeasonGoals.Clone();
            o.Apps = (int[])gc.squadMemberSeasonApps.Clone();
        };
        for (int year = 0; year < Plan.Length; year++)
        {
            seasons.Add(new Observed());
            // PlaySeason also starts the next season, so the loop ends with the career in year 3
            // and three finished seasons.
            game.PlaySeason();
        }
        return (game, seasons);
    }

    [Fact]
    public void EveryFinishedSeasonIsRememberedAsItWasPlayed()
    {
        var (game, observed) = PlayThreeSeasons();
        var history = game.Career.history.seasons;

        Assert.Equal(3, history.Count);
        for (int year = 0; year < 3; year++)
        {
            var o = observed[year];
            var row = history[year];
            // Invitation matches fall in neither list, yet their goals count in the sums over all
            // matches below. The first season's ten results hold five wins, but the one at index 2
            // was an invitation match, which leaves four.
            var qualifiers = o.Matches.Where(p => p.Kind == MatchKind.Qualifier).ToList();
            var cup = o.Matches.Where(p => p.Kind == MatchKind.Tournament).ToList();
            Assert.Equal(year, row.year);
            Assert.Equal(qualifiers.Count(p => p.For > p.Against), row.qualifierWins);
            Assert.Equal(qualifiers.Count(p => p.For == p.Against), row.qualifierDraws);
            Assert.Equal(qualifiers.Count(p => p.For < p.Against), row.qualifierLosses);
            Assert.Equal(cup.Count > 0, row.qualified);
            // Rounds count from 0: three cup matches give 2, and a season without any gives -1.
            Assert.Equal(cup.Count - 1, row.roundReached);
            // A champion has played as many cup matches as there are rounds and won the last. Won
            // is read from the match and not from the score, because a match settled on penalties
            // ends level.
            Assert.Equal(cup.Count == TestContent.Rounds.Length && cup[^1].Won, row.champions);
            Assert.Equal(o.Matches.Sum(p => p.For), row.goalsFor);
            Assert.Equal(o.Matches.Sum(p => p.Against), row.goalsAgainst);
            // Every goal is some squad member's, and the season's counts were kept before the new season cleared them.
            Assert.Equal(row.goalsFor, row.squadGoals.Sum());
            // The copy was taken after the last match, so a history written after the counts were
            // cleared would hold zeros and fail here.
            Assert.Equal(o.Goals, row.squadGoals);
            Assert.Equal(o.Apps, row.squadApps);
            // Five appearances are counted per match, so the season of 13 matches sums to 65.
            Assert.Equal(5 * o.Matches.Count, row.squadApps.Sum());
            int top = row.TopScorer;
            // Between equal scorers the highest squad index is taken: goals of 2, 5, 5 give index
            // 2. A season without a goal gives -1.
            Assert.Equal(o.Goals.Max() > 0 ? Array.LastIndexOf(o.Goals, o.Goals.Max()) : -1, top);
        }
        // Ten fixtures and three cup rounds.
        Assert.Equal(13, observed[1].Matches.Count);
        Assert.False(history[0].qualified);
        Assert.True(history[1].champions);
        Assert.Contains(observed[2].Matches, p => p.Shootout);

        // The season now begun is in progress: nothing played yet.
        var current = game.Career.history.Current(game.Career);
        Assert.Equal(3, current.year);
        // None of these counts can be negative, so a sum of 0 means that each is 0.
        Assert.Equal(0, current.qualifierWins + current.qualifierDraws + current.qualifierLosses + current.goalsFor + current.goalsAgainst);
        Assert.False(current.qualified);
    }

    [Fact]
    public void TheHistoryScreenShowsEverySeasonTheCabinetAndTheChart()
    {
        var (game, observed) = PlayThreeSeasons();
        var history = game.Career.history.seasons;
        var team = game.Career.PlayerTeamStats;

        game.Press("HistoryButton");
        game.Frame();

        Assert.True(game.HistoryScreen.Visible);
        // Newest first: the season just begun, then 2002, 2001, 2000.
        Assert.Equal("2003", game.Text("HistoryYear0"));
        Assert.True(game.Find<Label>("HistoryInProgress0").Visible);
        Assert.Equal("—", game.Text("HistoryTournament0"));
        for (int year = 0; year < 3; year++)
        {
            // The rows run against the years: row 0 is the season under way, year 2 is in row 1
            // and year 0 in row 3.
            int row = 3 - year;
            var s = history[year];
            Assert.Equal((2000 + year).ToString(), game.Text("HistoryYear" + row));
            Assert.False(game.Find<Label>("HistoryInProgress" + row).Visible);
            Assert.Equal($"W{s.qualifierWins} D{s.qualifierDraws} L{s.qualifierLosses}", game.Text("HistoryQualifiers" + row));
            Assert.Equal($"{s.goalsFor}-{s.goalsAgainst}", game.Text("HistoryGoals" + row));
            int top = Array.LastIndexOf(observed[year].Goals, observed[year].Goals.Max());
            Assert.Equal($"Top scorer: {team.playerFirstName[top]} {team.playerSecondName[top]}, {CareerHistoryDisplay.Goals(EnglishTexts.Make(), observed[year].Goals[top])}",
                game.Text("HistoryScorer" + row));
        }
        Assert.Equal("Not qualified", game.Text("HistoryTournament3"));
        Assert.Equal("Champions", game.Text("HistoryTournament2"));
        // The round is looked up, not written out, because the third season's shootout may go
        // either way and so its last round is not fixed by Plan.
        Assert.Equal(TestContent.Rounds[history[2].roundReached], game.Text("HistoryTournament1"));
        // Three finished seasons and the one under way fill rows 0 to 3.
        Assert.False(game.Find<Element>("HistoryRow4").Visible);

        Assert.True(game.Find<Picture>("CabinetTrophy0").Visible);
        Assert.Equal("2001", game.Text("CabinetYear0"));
        Assert.False(game.Find<Picture>("CabinetTrophy1").Visible);
        Assert.Equal("1 tournament won", game.Text("CabinetText"));

        // Oldest bar first: out, champions (the tallest), the third season's round, the season begun (out so far, faint).
        var bars = Enumerable.Range(0, 4).Select(b => game.Find<Picture>("ChartBar" + b)).ToArray();
        Assert.Equal(CareerHistoryDisplay.OutColour, bars[0].Color);
        Assert.Equal(CareerHistoryDisplay.ChampionsColour, bars[1].Color);
        Assert.Equal(CareerHistoryDisplay.RoundColour, bars[2].Color);
        Assert.Equal(0.4f, bars[3].Color.A);
        Assert.True(bars[1].Height > bars[2].Height && bars[2].Height > bars[0].Height);
        // Y plus Height is the same for both, so bars of different heights stand on one line.
        Assert.Equal(bars[0].Y + bars[0].Height, bars[1].Y + bars[1].Height);
        Assert.False(game.Find<Picture>("ChartBar4").Visible);
        Assert.Equal(new[] { "2000", "2001", "2002", "2003" }, Enumerable.Range(0, 4).Select(b => game.Text("ChartYear" + b)));
    }

    [Fact]
    public void APlayersCardOpensHisProfileFromTheStatisticsTheHubAndTheSquadList()
    {
        var (game, observed) = PlayThreeSeasons();
        var gc = game.Career;
        var team = gc.PlayerTeamStats;
        var profile = game.PlayerProfileScreen;
        // The top scorer of the season in which every match was won, so the profile has goals to
        // show.
        int p = Array.LastIndexOf(observed[1].Goals, observed[1].Goals.Max());

        game.Press("StatsButton");
        game.Frame();
        game.Press("StatsRow" + p);
        game.Frame();

        Assert.True(profile.Visible);
        Assert.Equal($"{team.playerFirstName[p]} {team.playerSecondName[p]}", game.Text("ProfileName"));
        // The stored age is the one at the career's start; three seasons have passed since.
        Assert.Equal($"Age {team.playerAge[p] + 3}", game.Text("ProfileAge"));
        Assert.Equal("0", game.Text("ProfileSeasonApps"));
        Assert.Equal(gc.squadMemberAllTimeApps[p].ToString(), game.Text("ProfileAllTimeApps"));
        Assert.Equal(gc.squadMemberAllTimeGoals[p].ToString(), game.Text("ProfileAllTimeGoals"));
        // The career began in this test, so the three seasons together must make up the all-time
        // total.
        Assert.Equal(observed.Sum(o => o.Goals[p]), gc.squadMemberAllTimeGoals[p]);
        Assert.Equal(PlayerProfile.Position(p), game.Text("ProfilePosition"));
        // A row per season played, newest first, in the columns of the table above it.
        var rows = Enumerable.Range(0, 3).Reverse().Where(y => observed[y].Apps[p] > 0)
            .Select(y => ($"{2000 + y}", $"{observed[y].Apps[p]}", $"{observed[y].Goals[p]}"));
        // All seven lines are read and the blank ones dropped, so a season too many would show.
        // Seasons in which he never appeared are left out of the expected rows.
        Assert.Equal(rows, Enumerable.Range(0, 7).Select(i => (game.Text("ProfileSeason" + i), game.Text("ProfileSeasonApps" + i), game.Text("ProfileSeasonGoals" + i)))
            .Where(r => r.Item1 != ""));
        Assert.Equal($"£{team.playerMatchFee[p]}", game.Text("ProfileFee"));
        game.Press("ProfileCloseButton");
        Assert.False(profile.Visible);
        Assert.True(game.StatsScreen.Visible);

        game.Press("StatsBack");
        game.Press("EditLineupButton");
        game.Frame();
        game.Press("HubInfo3");
        // The hub numbers its buttons by lineup place, so the squad index comes from
        // startingLineup; the squad list's button 0 below is squad index 0 itself.
        Assert.Equal($"{team.playerFirstName[team.startingLineup[3]]} {team.playerSecondName[team.startingLineup[3]]}", game.Text("ProfileName"));
        game.Press("ProfileCloseButton");

        // A copy from before the squad list opens: looking at a profile there must not put that
        // player in the lineup.
        var lineup = team.startingLineup.ToArray();
        game.Press("HubSlot3");
        game.Frame();
        game.Press("SquadInfo0");
        Assert.True(profile.Visible);
        Assert.Equal($"{team.playerFirstName[0]} {team.playerSecondName[0]}", game.Text("ProfileName"));
        game.Press("ProfileCloseButton");
        Assert.True(game.SquadListScreen.Visible);
        Assert.Equal(lineup, team.startingLineup);
    }

    [Fact]
    public void SaveLoadSaveKeepsTheHistoryByteForByte()
    {
        var prefs = new MemoryPreferenceStore();
        var (game, _) = PlayThreeSeasons(prefs);
        game.SaveUserData.SaveData();
        // Values is a live view of the store, so without a copy the second save would be compared
        // with itself.
        var saved = prefs.Values.ToDictionary(kv => kv.Key, kv => kv.Value);

        var again = TestContent.Game(prefs: prefs).Start();
        again.Scene.Tick(10f);
        Assert.Equal(3, again.Career.history.seasons.Count);
        again.SaveUserData.SaveData();

        Assert.Empty(again.Log.Errors);
        // Two saves that both lacked the history would still be equal, so its keys are looked for
        // first.
        foreach (var key in CareerHistory.Keys) Assert.True(saved.ContainsKey(key), key);
        // The whole store is compared, so a key added, lost or changed by loading and saving again
        // fails too.
        Assert.Equal(saved, prefs.Values.ToDictionary(kv => kv.Key, kv => kv.Value));
    }

    [Fact]
    public void ACareerSavedWithoutAHistoryLoadsWithAnEmptyOneAndPlaysOn()
    {
        var prefs = new MemoryPreferenceStore();
        var (game, _) = PlayThreeSeasons(prefs);
        game.SaveUserData.SaveData();
        var old = new MemoryPreferenceStore();
        // Rebuilds the save without the history's keys, writing each value back as the integer or
        // text it was.
        foreach (var (key, value) in prefs.Values.Where(kv => !CareerHistory.Keys.Contains(kv.Key)))
            if (value is int i) old.SetInt(key, i);
            else old.SetString(key, (string)value);

        var loaded = TestContent.Game(prefs: old).Start();
        loaded.Scene.Tick(10f);

        // Checked before the season is played, because starting a new season saves the career and
        // would write these keys.
        Assert.DoesNotContain(old.Values.Keys, CareerHistory.Keys.Contains);
        Assert.Empty(loaded.Log.Errors);
        Assert.Empty(loaded.Log.Warnings);
        Assert.Empty(loaded.Career.history.seasons);
        Assert.True(loaded.PlayMenuScreen.Visible);
        loaded.PlaySeason();
        var row = Assert.Single(loaded.Career.history.seasons);
        // The row carries the career's year, not its place in the list: it is the first row and
        // still year 3.
        Assert.Equal(3, row.year);
    }

    [Fact]
    public void ADamagedHistoryIsLoggedAndStartsEmptyWhileTheCareerLoads()
    {
        var prefs = new MemoryPreferenceStore();
        var (game, _) = PlayThreeSeasons(prefs);
        game.SaveUserData.SaveData();
        // The text is a valid array, but it has two entries for three seasons, so the damage lies
        // in the columns' lengths and not in the encoding.
        ArrayCodec.StoreInts(prefs, CareerHistory.GoalsForKey, new[] { 1, 2 });

        var loaded = TestContent.Game(prefs: prefs).Start();
        loaded.Scene.Tick(10f);

        Assert.Single(loaded.Log.Errors, e => e.Contains("history"));
        // The whole history is dropped, including the columns that were still sound.
        Assert.Empty(loaded.Career.history.seasons);
        Assert.Equal(3, loaded.Career.gameYear);
        Assert.True(loaded.PlayMenuScreen.Visible);
    }

    [Fact]
    public void ALongCareerShowsItsLatestSeasonsItsLatestTrophiesAndCupsWonBeforeTheHistory()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Scene.Tick(10f);
        var gc = game.Career;
        // 45 finished seasons, every fifth one won; two more cups were won before the career kept a history.
        for (int year = 0; year < 45; year++)
            gc.history.seasons.Add(new SeasonSummary { year = year, qualified = true, roundReached = 2, champions = year % 5 == 0 });
        gc.gameYear = 45;
        // Years 0, 5 and so on up to 40 are nine wins; the two older cups make eleven.
        gc.allTimeCupWins = 9 + 2;

        game.Press("HistoryButton");
        game.Frame();

        // Rows: the season under way and the 39 latest finished ones; the other six are counted.
        Assert.Equal("2045", game.Text("HistoryYear0"));
        // Forty rows hold year 45 and the finished years 44 down to 6, which leaves years 0 to 5
        // for the line below them.
        Assert.Equal("2006", game.Text("HistoryYear39"));
        Assert.Equal("and 6 earlier seasons", game.Text("HistoryOlder"));
        // The chart: the twelve latest seasons, oldest first.
        Assert.Equal("2034", game.Text("ChartYear0"));
        Assert.Equal("2045", game.Text("ChartYear11"));
        // Bar 1 is 2035, and year 35 is a multiple of five, so it was won.
        Assert.Equal(CareerHistoryDisplay.ChampionsColour, game.Find<Picture>("ChartBar1").Color);
        // The cabinet: eleven cups, the first shelf place counting the older ones, then the latest five with their years.
        Assert.Equal("11 tournaments won", game.Text("CabinetText"));
        // Eleven cups less the latest five leave six: the wins of 2000, 2005, 2010 and 2015 and
        // the two from before the history.
        Assert.Equal(new[] { "+6 earlier", "2020", "2025", "2030", "2035", "2040" }, Enumerable.Range(0, 6).Select(i => game.Text("CabinetYear" + i)));

        // A history shorter than the cups won: the cups from before it stand first, without a year.
        gc.history.seasons.RemoveRange(0, 40);
        gc.allTimeCupWins = 3;
        // The screen is left and opened again so that it is filled from the changed career.
        game.Press("HistoryBack");
        game.Press("HistoryButton");
        game.Frame();
        Assert.Equal(new[] { "earlier", "earlier", "2040" }, Enumerable.Range(0, 3).Select(i => game.Text("CabinetYear" + i)));
        Assert.False(game.Find<Picture>("CabinetTrophy3").Visible);
        Assert.Equal("", game.Text("HistoryOlder"));
    }

    [Theory]
    [InlineData(7, "1 earlier season", 2)]
    [InlineData(9, "3 earlier seasons", 6)]
    public void AProfileListsSixSeasonsAndSumsTheEarlierOnesInOneRow(int seasons, string olderRow, int olderApps)
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        var gc = game.Career;
        for (int y = 0; y < seasons; y++)
        {
            // The arrays are indexed by squad member, and index 4 alone gets appearances, two a
            // season.
            var s = new SeasonSummary { year = y, squadApps = new int[15], squadGoals = new int[15] };
            s.squadApps[4] = 2;
            s.squadGoals[4] = y % 2;
            gc.history.seasons.Add(s);
        }
        var rows = PlayerProfile.SeasonsPlayed(EnglishTexts.Make(), gc, 4);
        // Six listed seasons and the row that sums the rest.
        Assert.Equal(PlayerProfile.SeasonLines + 1, rows.Count);
        Assert.Equal(new PlayerProfile.SeasonFigures((2000 + seasons - 1).ToString(), 2, (seasons - 1) % 2), rows[0]);
        Assert.Equal(olderRow, rows[^1].season);
        // Nine seasons less the six listed leave three, at two appearances each: 6.
        Assert.Equal(olderApps, rows[^1].apps);
    }
}
