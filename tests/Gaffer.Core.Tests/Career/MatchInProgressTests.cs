using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>
/// A match closed before full time is kept with the career: reopened from the store alone (new objects, another
/// seed for the fresh random source) it plays on to the same end as the same match never closed, step for step,
/// and leaves the same career; a damaged match in progress is dropped with an error line.
/// </summary>
public class MatchInProgressTests
{
    private const int Team = 3;
    private const int OtherSeed = 999;

    private static MemoryResources Content() => TestContent.Content().Set("world", TestContent.WorldJson());

    // Each kind of moment a match can be closed at, as the match stands before its next step.
    private static readonly Dictionary<string, Func<MatchRules, List<MatchEvent>, bool>> Moments = new()
    {
        ["before the first kick-off"] = (m, told) => told.Count == 0,
        ["in open play"] = (m, told) => told.Count == 40,
        ["before the kick-off after a goal"] = (m, told) => m.Next == MatchStep.KickOff && told.Count >= 2 && told[^2].Kind == MatchEventKind.Goal,
        ["at half time, before the player's change"] = (m, told) => m.Next == MatchStep.KickOffSpot && m.HomeChanges.Made.Count + m.AwayChanges.Made.Count == 0,
        ["at half time, after the player's change"] = (m, told) => m.Next == MatchStep.KickOffSpot && m.HomeChanges.Made.Count + m.AwayChanges.Made.Count > 0,
        ["late in the second half"] = (m, told) => m.SecondHalf && m.Tokens == m.MaximumHalfLength * 2 / 3,
        ["before the shoot-out"] = (m, told) => m.Next == MatchStep.Kick && m.HomePenaltiesTaken + m.AwayPenaltiesTaken == 0,
        ["in the shoot-out"] = (m, told) => m.Next == MatchStep.Kick && m.HomePenaltiesTaken + m.AwayPenaltiesTaken == 3,
        [FullTime] = (m, told) => false,
    };

    private const string FullTime = "at full time, before the career's step";

    public static TheoryData<CareerKind, string> KindsAndMoments()
    {
        var data = new TheoryData<CareerKind, string>();
        foreach (var kind in new[] { CareerKind.Classic, CareerKind.Living })
            foreach (var moment in Moments.Keys) data.Add(kind, moment);
        return data;
    }

    [Theory]
    [MemberData(nameof(KindsAndMoments))]
    public void AMatchClosedAtAnyMomentAndReopenedFromTheStoreAloneEndsAsOneNeverClosed(CareerKind kind, string moment)
    {
        int seed = SeedOfADrawnKnockoutMatchWithGoals(kind);
        var straight = Play(kind, seed, closeAt: null);
        var closed = Play(kind, seed, closeAt: moment);

        Assert.True(closed.Reopened, $"the match never reached the moment {moment}");
        Assert.Contains(straight.Told, e => e.Kind == MatchEventKind.Substitution);
        Assert.Equal(straight.Told, closed.Told);
        Assert.Equal(straight.Step, closed.Step);
        // Everything the career keeps: the scorers' goals, the appearances, the condition, the result, the random state.
        Assert.Equal(straight.Saved, closed.Saved);
    }

    private sealed record Played(List<MatchEvent> Told, CareerStep? Step, Dictionary<string, object> Saved, bool Reopened);

    /// <summary>The career's first tournament round from the seed, the player resting his striker at half time; closed and reopened at the moment.</summary>
    private static Played Play(CareerKind kind, int seed, string? closeAt)
    {
        var c = Knockout(kind, seed, new MemoryPreferenceStore());
        var day = c.Career.matchDay;
        day.Begin();
        var told = new List<MatchEvent>();
        bool reopened = false;
        void CloseIfReached(bool fullTime = false)
        {
            if (closeAt == null || reopened || !(fullTime ? closeAt == FullTime : Moments[closeAt](day.Rules, told))) return;
            c = Reopen(c);
            day = c.Career.matchDay;
            reopened = true;
        }
        while (!day.Rules.IsOver)
        {
            CloseIfReached();
            if (day.Rules.Next == MatchStep.KickOffSpot && day.Rules.ChangesOf(day.PlayerSide).Made.Count == 0) told.Add(RestTheStriker(day));
            CloseIfReached();
            told.Add(day.Step() ?? throw new InvalidOperationException("a step was refused"));
        }
        CloseIfReached(fullTime: true);
        var step = day.Finish();
        c.Career.saveUserData.SaveData();
        return new Played(told, step, Values(c), reopened);
    }

    private static HeadlessCareer Reopen(HeadlessCareer closing)
    {
        // What the game does as it closes: the career saved, the match in progress with it.
        closing.Career.saveUserData.SaveData();
        var file = new MemoryPreferenceStore();
        file.Load(closing.Prefs is MemoryPreferenceStore m ? m.Values : throw new InvalidOperationException());
        var reopened = new HeadlessCareer(Content(), new SeededRandom(OtherSeed), file).Open();
        Assert.Empty(reopened.CapturedLog.Errors);
        Assert.True(reopened.Career.matchDay.InProgress && reopened.Career.matchDay.Resumed);
        return reopened;
    }

    /// <summary>The player's change at half time: the first bench forward the rules allow for the striker's slot.</summary>
    private static MatchEvent RestTheStriker(Gaffer.Career.MatchDay day)
    {
        const int slot = 4;
        var changes = day.Rules.ChangesOf(day.PlayerSide);
        int on = Enumerable.Range(11, 4).First(p => changes.Check(slot, p) == SubstitutionRefusal.None);
        Assert.Equal(SubstitutionRefusal.None, day.Substitute(slot, on, out var e));
        return e;
    }

    private static HeadlessCareer Knockout(CareerKind kind, int seed, MemoryPreferenceStore store)
    {
        var c = new HeadlessCareer(Content(), new SeededRandom(seed), store).Begin(Team, kind);
        c.Career.tournamentIsActive = true;
        c.Career.SetUpNextFixture();
        return c;
    }

    /// <summary>The first seed whose first tournament round is drawn at full time with a goal each, so it has every kind of moment.</summary>
    private static int SeedOfADrawnKnockoutMatchWithGoals(CareerKind kind)
    {
        for (int seed = 1; ; seed++)
        {
            var day = Knockout(kind, seed, new MemoryPreferenceStore()).Career.matchDay;
            day.Begin();
            while (day.Rules.Next != MatchStep.Result) day.Step();
            if (day.Rules.HomeScore == day.Rules.AwayScore && day.Rules.HomeScore > 0) return seed;
        }
    }

    [Theory]
    [InlineData("cut short")]
    [InlineData("one number more")]
    [InlineData("of another fixture")]
    [InlineData("a step the rules do not have")]
    [InlineData("a lineup out of the squad")]
    public void ADamagedMatchInProgressIsDroppedWithAnErrorLineAndTheCareerPlaysOnAsIfItHadNotStarted(string damage)
    {
        var c = Knockout(CareerKind.Classic, seed: 4, new MemoryPreferenceStore());
        var lineup = (int[])c.Career.PlayerTeamStats.startingLineup.Clone();
        var day = c.Career.matchDay;
        day.Begin();
        while (day.Rules.Next != MatchStep.KickOffSpot) day.Step();
        c.Career.saveUserData.SaveData();
        var saved = day.SavedState();
        // After the format and the two sides: the step, then (after 37 fields) the lineups at kick-off.
        var damaged = damage switch
        {
            "cut short" => saved[..^7],
            "one number more" => saved.Append(0).ToArray(),
            "of another fixture" => saved.Select((v, i) => i == 1 ? (v + 1) % TestContent.Teams : v).ToArray(),
            "a step the rules do not have" => saved.Select((v, i) => i == 3 ? 99 : v).ToArray(),
            _ => saved.Select((v, i) => i == 3 + 29 ? 15 : v).ToArray(),
        };
        var file = new MemoryPreferenceStore();
        file.Load(((MemoryPreferenceStore)c.Prefs).Values);
        file.SetString(SavedCareer.MatchInProgressKey, ArrayCodec.Encode(damaged));

        var reopened = new HeadlessCareer(Content(), new SeededRandom(OtherSeed), file).Open();

        Assert.Contains(reopened.CapturedLog.Errors, e => e.Contains(SavedCareer.MatchInProgressKey));
        var again = reopened.Career.matchDay;
        Assert.False(again.InProgress);
        Assert.Equal(lineup, reopened.Career.PlayerTeamStats.startingLineup);
        // The match starts afresh and the career moves on as after any match.
        again.Begin();
        Assert.Equal(0, again.Rules.HomeScore + again.Rules.AwayScore);
        Assert.NotNull(again.PlayToEnd());
        reopened.Career.saveUserData.SaveData();
        Assert.Empty(ArrayCodec.ReadInts(file, reopened.Log, SavedCareer.MatchInProgressKey));
        Assert.Single(reopened.CapturedLog.Errors);
    }

    private static Dictionary<string, object> Values(HeadlessCareer c) =>
        ((MemoryPreferenceStore)c.Prefs).Values.ToDictionary(kv => kv.Key, kv => kv.Value);
}
