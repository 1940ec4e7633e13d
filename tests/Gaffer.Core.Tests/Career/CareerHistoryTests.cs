using Gaffer.Career;
using Gaffer.Headless;
using Gaffer.Platform;
using static Gaffer.Tests.Career.CareerDriver;

namespace Gaffer.Tests.Career;

/// <summary>Three seasons played by the buttons, each match's outcome set by the teams' skills, against what the career remembers.</summary>
public class CareerHistoryTests
{
    private const Outcome W = Outcome.Win, D = Outcome.Draw, L = Outcome.Loss;

    // Per season: the ten fixtures (invitation matches at 2, 5 and 8), then the tournament rounds as far as they go.
    private static readonly (Outcome[] League, Outcome[] Cup)[] Plan =
    {
        // Four qualifier wins of the five needed: out.
        (new[] { W, D, W, L, W, L, W, D, D, W }, Array.Empty<Outcome>()),
        // Every match won: champions.
        (new[] { W, W, W, W, W, W, W, W, W, W }, new[] { W, W, W }),
        // Exactly five qualifier wins; a goalless first round goes to penalties, then a defeat if it got through.
        (new[] { W, W, L, W, W, D, W, L, W, D }, new[] { D, L, L }),
    };

    /// <summary>One finished match as the player saw it at full time.</summary>
    private sealed record Played(MatchKind Kind, int For, int Against, bool Won, bool Shootout);

    private sealed class Observed
    {
        public readonly List<Played> Matches = new();
        public int[] Goals;
        public int[] Apps;
    }

    /// <summary>A new career on the test game, three seasons played by the scene's buttons, the fourth begun.</summary>
    private static (TestGame Game, List<Observed> Seasons) PlayThreeSeasons(MemoryPreferenceStore prefs = null)
    {
        var game = new TestGame(prefs: prefs).Start();
        game.Press("ConfirmTeamButton");
        game.Scene.Tick(10f);
        var driver = new CareerDriver(game);
        var gc = game.Gc;
        var seasons = new List<Observed>();
        var season = new CareerSeason(game.Scene)
        {
            BeforeMatch = () =>
            {
                var (league, cup) = Plan[gc.gameYear];
                driver.Fix(gc.tournamentIsActive ? cup[gc.activeTournamentProgress] : league[gc.fixtureProgress]);
            },
            AfterMatch = () =>
            {
                var m = game.G.MatchEngine;
                bool home = m.homeTeam == gc.playerTeam;
                var o = seasons[^1];
                o.Matches.Add(new Played(gc.NextMatchKind, home ? m.homeTeamScore : m.awayTeamScore, home ? m.awayTeamScore : m.homeTeamScore,
                    m.humanVictory, m.penaltyShootoutActive));
                o.Goals = (int[])gc.squadMemberSeasonGoals.Clone();
                o.Apps = (int[])gc.squadMemberSeasonApps.Clone();
            },
        };
        for (int year = 0; year < Plan.Length; year++)
        {
            seasons.Add(new Observed());
            season.PlaySeason();
        }
        return (game, seasons);
    }

    [Fact]
    public void EveryFinishedSeasonIsRememberedAsItWasPlayed()
    {
        var (game, observed) = PlayThreeSeasons();
        var history = game.Gc.history.seasons;

        Assert.Equal(3, history.Count);
        for (int year = 0; year < 3; year++)
        {
            var o = observed[year];
            var row = history[year];
            var qualifiers = o.Matches.Where(p => p.Kind == MatchKind.Qualifier).ToList();
            var cup = o.Matches.Where(p => p.Kind == MatchKind.Tournament).ToList();
            Assert.Equal(year, row.year);
            Assert.Equal(qualifiers.Count(p => p.For > p.Against), row.qualifierWins);
            Assert.Equal(qualifiers.Count(p => p.For == p.Against), row.qualifierDraws);
            Assert.Equal(qualifiers.Count(p => p.For < p.Against), row.qualifierLosses);
            Assert.Equal(cup.Count > 0, row.qualified);
            Assert.Equal(cup.Count - 1, row.roundReached);
            Assert.Equal(cup.Count == TestGame.Rounds.Length && cup[^1].Won, row.champions);
            Assert.Equal(o.Matches.Sum(p => p.For), row.goalsFor);
            Assert.Equal(o.Matches.Sum(p => p.Against), row.goalsAgainst);
            // Every goal is some squad member's, and the season's counts were kept before the new season cleared them.
            Assert.Equal(row.goalsFor, row.squadGoals.Sum());
            Assert.Equal(o.Goals, row.squadGoals);
            Assert.Equal(o.Apps, row.squadApps);
            Assert.Equal(5 * o.Matches.Count, row.squadApps.Sum());
            int top = row.TopScorer;
            Assert.Equal(o.Goals.Max() > 0 ? Array.LastIndexOf(o.Goals, o.Goals.Max()) : -1, top);
        }
        Assert.Equal(13, observed[1].Matches.Count);
        Assert.False(history[0].qualified);
        Assert.True(history[1].champions);
        Assert.Contains(observed[2].Matches, p => p.Shootout);

        // The season now begun is in progress: nothing played yet.
        var current = game.Gc.history.Current(game.Gc);
        Assert.Equal(3, current.year);
        Assert.Equal(0, current.qualifierWins + current.qualifierDraws + current.qualifierLosses + current.goalsFor + current.goalsAgainst);
        Assert.False(current.qualified);
    }

    [Fact]
    public void SaveLoadSaveKeepsTheHistoryByteForByte()
    {
        var prefs = new MemoryPreferenceStore();
        var (game, _) = PlayThreeSeasons(prefs);
        game.G.SaveUserData.SaveData();
        var saved = prefs.Values.ToDictionary(kv => kv.Key, kv => kv.Value);

        var again = new TestGame(prefs: prefs).Start();
        again.Scene.Tick(10f);
        Assert.Equal(3, again.Gc.history.seasons.Count);
        again.G.SaveUserData.SaveData();

        Assert.Empty(again.Log.Errors);
        foreach (var key in CareerHistory.Keys) Assert.True(saved.ContainsKey(key), key);
        Assert.Equal(saved, prefs.Values.ToDictionary(kv => kv.Key, kv => kv.Value));
    }

    [Fact]
    public void ACareerSavedWithoutAHistoryLoadsWithAnEmptyOneAndPlaysOn()
    {
        var prefs = new MemoryPreferenceStore();
        var (game, _) = PlayThreeSeasons(prefs);
        game.G.SaveUserData.SaveData();
        var old = new MemoryPreferenceStore();
        foreach (var (key, value) in prefs.Values.Where(kv => !CareerHistory.Keys.Contains(kv.Key)))
            if (value is int i) old.SetInt(key, i);
            else old.SetString(key, (string)value);

        var loaded = new TestGame(prefs: old).Start();
        loaded.Scene.Tick(10f);

        Assert.DoesNotContain(old.Values.Keys, CareerHistory.Keys.Contains);
        Assert.Empty(loaded.Log.Errors);
        Assert.Empty(loaded.Log.Warnings);
        Assert.Empty(loaded.Gc.history.seasons);
        Assert.True(loaded.G.PlayMenuScreen.Visible);
        new CareerSeason(loaded.Scene).PlaySeason();
        var row = Assert.Single(loaded.Gc.history.seasons);
        Assert.Equal(3, row.year);
    }

    [Fact]
    public void ADamagedHistoryIsLoggedAndStartsEmptyWhileTheCareerLoads()
    {
        var prefs = new MemoryPreferenceStore();
        var (game, _) = PlayThreeSeasons(prefs);
        game.G.SaveUserData.SaveData();
        ArrayCodec.StoreInts(prefs, CareerHistory.GoalsForKey, new[] { 1, 2 });

        var loaded = new TestGame(prefs: prefs).Start();
        loaded.Scene.Tick(10f);

        Assert.Single(loaded.Log.Errors, e => e.Contains("history"));
        Assert.Empty(loaded.Gc.history.seasons);
        Assert.Equal(3, loaded.Gc.gameYear);
        Assert.True(loaded.G.PlayMenuScreen.Visible);
    }
}
