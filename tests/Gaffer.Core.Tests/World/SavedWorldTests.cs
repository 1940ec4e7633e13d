/*
 * Checks that a living career survives being saved and opened again: its players, its random
 * source, its off-season report and its open screen. A test plays a game, takes a snapshot with
 * Saved, puts it in a store of its own with Copy, and opens a second game on that store, usually
 * with a different seed so that nothing can match by luck of the generator. Saving the second game
 * again and comparing the two snapshots shows whether anything was lost or altered. Other tests
 * leave out or damage keys first, to see how a save with gaps is read.
 */
using Gaffer.Career;
using Gaffer.Testing;
using Gaffer.Tests.Career;
using Gaffer.World;

namespace Gaffer.Tests.World;

public class SavedWorldTests
{
    /// <summary>
    /// Saves first, so that the store holds the present state, and returns a separate dictionary
    /// that stays as it is when the game is saved again.
    /// </summary>
    private static Dictionary<string, object> Saved(HeadlessGame game)
    {
        game.Career.saveUserData.SaveData();
        return game.MemoryStore.Values.ToDictionary(kv => kv.Key, kv => kv.Value);
    }

    /// <summary>
    /// Fills a new store, so a reopened game never writes into the one it was copied from. The
    /// filter keeps the keys it returns true for, which lets a test build a save that lacks some of
    /// them. Values are either int or string; another type would fail at the cast.
    /// </summary>
    private static MemoryPreferenceStore Copy(IReadOnlyDictionary<string, object> values, Func<string, bool>? keep = null)
    {
        var store = new MemoryPreferenceStore();
        foreach (var (key, value) in values)
        {
            if (keep != null && !keep(key)) continue;
            if (value is int i) store.SetInt(key, i);
            else store.SetString(key, (string)value);
        }
        return store;
    }

    // Ten seasons, and then as many matches of the eleventh.
    private static HeadlessGame TenSeasons(RestartableRandom random, int matches = 0)
    {
        var game = LivingGame.Start(CareerKind.Living, random);
        for (int s = 0; s < 10; s++)
        {
            LivingGame.PlaySeason(game);
            game.Career.AdvanceSeason();
        }
        // One RulesSeason plays the matches in turn and stops part-way through the season; with 0
        // matches the career stands at the start of its eleventh.
        var season = new RulesSeason(game.Career);
        for (int m = 0; m < matches; m++) season.PlayMatch();
        return game;
    }

    [Fact]
    public void APlayerWithAPotentialFarAboveTheRestIsSavedAndReadBackWhole()
    {
        // A call-up's potential comes from a spread with no upper end: a rare one lies far above every skill.
        var game = TenSeasons(new RestartableRandom(5));
        var world = game.Career.world!;
        // Set by hand, since a call-up this rare can't be counted on within ten seasons.
        world.Active.First().potential = 3.7f;
        if (world.former.Count > 0) world.former[0].potential = 2.6f;
        // Cleared after the players were changed by hand and before the save that has to carry the
        // new values.
        world.columns = null;
        var saved = Saved(game);

        var reopened = TestContent.Game(new RestartableRandom(77), Copy(saved), living: true).Start();
        reopened.Scene.Tick(10f);
        Assert.Empty(reopened.Log.Errors);
        // Compared without tolerance: the potential must come back as the very same float, not
        // rounded or cut to a range.
        Assert.Equal(3.7f, reopened.Career.world!.Active.First().potential);
        Assert.Equal(saved, Saved(reopened));
    }

    [Fact]
    public void ACareerSavedAfterTenSeasonsReopensByteForByteAndPlaysOnAsOneNeverClosed()
    {
        // Four matches in, so the save falls in the middle of a season and has to hold its
        // half-played state too.
        var never = TenSeasons(new RestartableRandom(3), matches: 4);
        // Makes sure there are former players in the save, or their part of the round trip would
        // be tested on nothing.
        Assert.NotEmpty(never.Career.world!.former);
        var saved = Saved(never);
        Assert.Contains(SavedWorld.PlayersKey, saved.Keys);

        // A new scene with a random source of its own: the saved file alone says where everything stands.
        var reopened = TestContent.Game(new RestartableRandom(77), Copy(saved), living: true).Start();
        reopened.Scene.Tick(10f);
        Assert.Empty(reopened.Log.Errors);
        Assert.Equal(CareerKind.Living, reopened.Career.careerKind);
        // Opening and saving again must change no value, even before a match is played.
        Assert.Equal(saved, Saved(reopened));

        foreach (var game in new[] { never, reopened })
            for (int s = 0; s < 3; s++)
            {
                LivingGame.PlaySeason(game);
                game.Career.AdvanceSeason();
            }
        // The reopened game started from seed 77 and the other from 3, so three more seasons can
        // only agree if the state of the random source came back from the save.
        Assert.Equal(Saved(never), Saved(reopened));
        var team = reopened.Career.PlayerTeamStats;
        Assert.Equal(never.Career.PlayerTeamStats.playerSecondName, team.playerSecondName);
    }

    // What every team record shows of its squad.
    private static string[] Squads(GameController gc) => gc.teamList.teamStats.Select(t => string.Join(";", Enumerable.Range(0, 15).Select(p =>
        $"{t.playerFirstName[p]} {t.playerSecondName[p]} {t.playerAge[p]} {t.playerFace[p]} {t.playerMatchFee[p]} {t.playerDefendingSkill[p]} {t.playerAttackingSkill[p]}"))
        + $" {t.teamMatchBudget} {t.winsRequired}").ToArray();

    [Fact]
    public void AReopenedWorldShowsEveryTeamAsSavedBeforeAndAfterItsPlayersAreMade()
    {
        var never = TenSeasons(new RestartableRandom(9), matches: 2);
        var saved = Saved(never);
        // Noted as text before the other game is opened, to be compared with it twice.
        var shown = Squads(never.Career);

        var reopened = TestContent.Game(new RestartableRandom(78), Copy(saved), living: true).Start();
        // Has to come before the test touches the reopened career's world, so that the records are
        // read as they stand before the players are made.
        Assert.Equal(shown, Squads(reopened.Career));
        // The players made afterwards are the ones the records show, the former players and charts as saved.
        var world = reopened.Career.world!;
        var before = never.Career.world!;
        // Tuples compare by value and in order, so a player who came back in another place of the
        // list would fail too.
        Assert.Equal(before.Active.Select(p => (p.id, p.Name, p.potential, p.apps, p.joinedYear)), world.Active.Select(p => (p.id, p.Name, p.potential, p.apps, p.joinedYear)));
        Assert.Equal(before.former.Select(p => (p.id, p.Name, p.place, p.leftYear)), world.former.Select(p => (p.id, p.Name, p.place, p.leftYear)));
        Assert.Equal(before.squads[never.Career.playerTeam].SelectMany(p => p.seasons), world.squads[reopened.Career.playerTeam].SelectMany(p => p.seasons));
        // The same reading again, now that the players have been made: making them must not alter
        // what the records show.
        Assert.Equal(shown, Squads(reopened.Career));
        Assert.Equal(saved, Saved(reopened));
    }

    /// <summary>
    /// The order matters, as the test below picks texts by index: 1 is the standing and 4 is who
    /// left.
    /// </summary>
    private static readonly string[] OffSeasonTexts = { "NewYearCalendar", "OffSeasonStanding", "OffSeasonRises", "OffSeasonFalls", "OffSeasonLeft", "OffSeasonCalledUp" };

    [Fact]
    public void AGameClosedOnTheNewSeasonScreenShowsTheSameOffSeasonWhenItOpensAgain()
    {
        var game = LivingGame.Start(CareerKind.Living, new RestartableRandom(6));
        // Seasons until one in which someone leaves, each new-season screen closed but that one's.
        for (int s = 0; s < 30; s++)
        {
            LivingGame.PlaySeason(game);
            game.Career.AdvanceSeason();
            var report = game.Career.world!.lastOffSeason!;
            // Stops before the button is pressed, so the screen of this season stays open. If no
            // season of the thirty qualified, the last screen would be closed and the check after
            // the loop would fail.
            if (report.retired.Count + report.left.Count > 0 && report.changes.Count > 0) break;
            game.Press("NewYearCloseButton");
        }
        Assert.True(game.NewYearScreen.element?.Visible);
        var shown = OffSeasonTexts.Select(game.Text).ToArray();
        Assert.Contains("World rank", shown[1]);
        Assert.NotEqual("Nobody retired or left", shown[4]);

        // Copies the store as it stands, with no save asked for: what the game stored on its own
        // must be enough to bring the screen back.
        var reopened = TestContent.Game(new RestartableRandom(60), Copy(game.MemoryStore.Values), living: true).Start();
        reopened.Scene.Tick(10f);
        Assert.Empty(reopened.Log.Errors);
        Assert.True(reopened.NewYearScreen.element?.Visible);
        Assert.Equal(shown, OffSeasonTexts.Select(reopened.Text));
        Assert.Equal(Saved(game), Saved(reopened));

        // Once closed it stays closed, and the report is still the season's.
        reopened.Press("NewYearCloseButton");
        // Again no save is asked for after the press, so closing the screen must itself have
        // reached the store.
        var again = TestContent.Game(new RestartableRandom(61), Copy(reopened.MemoryStore.Values), living: true).Start();
        again.Scene.Tick(10f);
        Assert.False(again.NewYearScreen.element?.Visible);
        Assert.Equal(game.Career.world!.lastOffSeason!.calledUp.Select(p => p.id), again.Career.world!.lastOffSeason!.calledUp.Select(p => p.id));
    }

    [Fact]
    public void ALivingSaveFromBeforeTheOffSeasonWasKeptOpensWholeWithNoLine()
    {
        var game = TenSeasons(new RestartableRandom(8), matches: 1);
        var saved = Saved(game);
        // Leaves out the two keys of the off-season report, as in a save written without one.
        var older = Copy(saved, key => key != SavedWorld.OffSeasonKey && key != SavedWorld.OffSeasonChangesKey);

        var reopened = TestContent.Game(new RestartableRandom(80), older, living: true).Start();
        reopened.Scene.Tick(10f);
        Assert.Empty(reopened.Log.Errors);
        Assert.Equal(Squads(game.Career), Squads(reopened.Career));
        // The missing report is read as null, with no error logged and the squads still whole.
        Assert.Null(reopened.Career.world!.lastOffSeason);
        // Every key it had is written again as it was; the report's keys are written empty.
        var again = Saved(reopened);
        // Sorted by key, because the order in which a store lists its keys is no part of the save.
        Assert.Equal(older.Values.OrderBy(kv => kv.Key), again.Where(kv => older.Values.ContainsKey(kv.Key)).OrderBy(kv => kv.Key));
    }

    [Fact]
    public void ARecordFilledAgainFromTheTeamDataKeepsItsNewNames()
    {
        var saved = Saved(TenSeasons(new RestartableRandom(4)));
        var reopened = TestContent.Game(new RestartableRandom(4), Copy(saved), living: true).Start();
        var team = reopened.Career.teamList.teamStats[5];
        // Names still to be read from the save do not come back over names put in since.
        team.playerFirstName = Enumerable.Repeat("Fresh", 15).ToArray();
        team.playerSecondName = Enumerable.Repeat("Names", 15).ToArray();
        // The surnames are read first and the first names after them, so a late reading of the
        // save set off by the one would show in the other.
        Assert.All(team.playerSecondName, n => Assert.Equal("Names", n));
        Assert.All(team.playerFirstName, n => Assert.Equal("Fresh", n));
    }

    [Fact]
    public void AnOldSaveWithoutTheNewKeysLoadsAsClassicAndOnceSwitchedEvolvesFromItsNextSeason()
    {
        var classic = LivingGame.Start(CareerKind.Classic);
        LivingGame.PlaySeason(classic);
        // Without the kind's keys the save says nothing of classic or living, and the loaded game
        // has to settle on classic.
        var old = Copy(Saved(classic), key => !SavedCareer.KindKeys.Contains(key));

        var loaded = TestContent.Game(prefs: old, living: true).Start();
        loaded.Scene.Tick(10f);
        var gc = loaded.Career;
        Assert.Empty(loaded.Log.Errors);
        Assert.Equal(CareerKind.Classic, gc.careerKind);
        Assert.Null(gc.world);
        var team = gc.PlayerTeamStats;
        // The ages as the classic career shows them, noted before the switch to be compared a year
        // later.
        var ages = Enumerable.Range(0, 15).Select(p => gc.AgeShown(team, p)).ToArray();

        Assert.True(gc.MakeLivingFromNextSeason());
        // Fails only if a second call is accepted and the career is already living; asking again
        // must not bring the change forward.
        Assert.False(gc.MakeLivingFromNextSeason() && gc.careerKind == CareerKind.Living);
        // Here old is the loaded game's own store, so the copy carries the flag that
        // MakeLivingFromNextSeason has just written.
        var switched = TestContent.Game(prefs: Copy(old.Values), living: true).Start();
        switched.Scene.Tick(10f);
        Assert.True(switched.Career.livingFromNextSeason);
        Assert.Equal(CareerKind.Classic, switched.Career.careerKind);

        // The season was played to its end before the save, so the next one can begin at once.
        switched.Career.AdvanceSeason();
        Assert.Equal(CareerKind.Living, switched.Career.careerKind);
        Assert.False(switched.Career.livingFromNextSeason);
        var world = switched.Career.world!;
        // Everyone is a year older than the classic career showed him, and the world moved on.
        var squad = world.squads[switched.Career.playerTeam];
        // Players there from the start must be a year older. For a call-up the old age at his
        // place is put in instead, as his own age says nothing about the ageing.
        Assert.Equal(ages.Select(a => a + 1), squad.Where(p => p.joinedYear == 0).Select(p => p.age).Concat(
            squad.Where(p => p.joinedYear > 0).Select(p => ages[p.place] + 1)));
        Assert.NotNull(world.random);
        Assert.Equal(squad.Select(p => p.defending), switched.Career.PlayerTeamStats.playerDefendingSkill);
        // The record held in team belongs to the game loaded earlier, which stayed classic, so it
        // still has the skills from before the world moved on.
        Assert.NotEqual(team.playerDefendingSkill, switched.Career.PlayerTeamStats.playerDefendingSkill);
    }

    /// <summary>
    /// Each row is a key, the damage put in it and a part of the error expected. The first five
    /// keys cost the players themselves; the last three cost only the part named.
    /// </summary>
    public static IEnumerable<object[]> Damages() => new[]
    {
        new object[] { SavedWorld.PlayersKey, "AQ==", Players },             // an empty array
        new object[] { SavedWorld.NamesKey, "only one name", Players },
        new object[] { SavedWorld.SkillsKey, "AA==", Players },
        new object[] { SavedWorld.StateKey, "not base64 at all", Players },
        new object[] { SavedWorld.NationsKey, "AQEAAAA=", Players },         // one number where a table belongs
        new object[] { SavedWorld.FormerKey, "AQEAAAA=", "former players" },
        new object[] { SavedWorld.SeasonsKey, "AQEAAAA=", "past skills" },
        new object[] { SavedWorld.OffSeasonKey, "AQEAAAA=", "off-season's report" },
    };

    private const string Players = "the players start again";

    [Theory]
    [MemberData(nameof(Damages))]
    public void ADamagedWorldKeyIsNamedAndOnlyItsPartIsMadeAgain(string key, string damage, string told)
    {
        bool players = told == Players;
        var game = TenSeasons(new RestartableRandom(5));
        LivingGame.PlaySeason(game);
        var saved = Saved(game);
        var store = Copy(saved);
        // One key is overwritten and the rest stay as saved, so whatever is missing afterwards
        // comes from that key.
        store.SetString(key, damage);

        var loaded = TestContent.Game(new RestartableRandom(5), store, living: true).Start();
        loaded.Scene.Tick(10f);
        var gc = loaded.Career;
        Assert.Contains(loaded.Log.Errors, e => e.Contains(told));
        // Exactly one error may begin this way: the damage is reported once, not again for each
        // part that depends on it.
        Assert.Single(loaded.Log.Errors, e => e.StartsWith("Saved career"));
        Assert.Equal(CareerKind.Living, gc.careerKind);
        Assert.NotNull(gc.world);
        // Nothing of the career itself is lost.
        Assert.Equal(game.Career.gameYear, gc.gameYear);
        Assert.Equal(game.Career.history.seasons.Count, gc.history.seasons.Count);
        Assert.Equal(game.Career.squadMemberAllTimeApps, gc.squadMemberAllTimeApps);
        Assert.Equal(game.Career.playerTeamWins, gc.playerTeamWins);
        // The names can only be expected back when the damage lies outside the players' own keys;
        // otherwise the players have been made again.
        if (!players) Assert.Equal(game.Career.PlayerTeamStats.playerSecondName, gc.PlayerTeamStats.playerSecondName);
        // The repaired career plays on.
        gc.AdvanceSeason();
        // Advancing and then playing a full season would bring out a repaired world that loads but
        // is not fit for use.
        LivingGame.PlaySeason(loaded);
    }
}
