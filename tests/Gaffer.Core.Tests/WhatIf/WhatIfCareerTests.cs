/*
 * Checks what-if runs, which replay a played match from one of its recorded moments with a changed
 * tactic or player. Careers are built on the same content and seed, so two of them stay equal
 * unless something disturbs one, and the tests compare their saves, random states and match steps.
 * A match must be played before its Moments can be asked about; a WhatIfRun then refuses the
 * choice or is advanced to its end, and KeepWhatIf offers the result as the season's line. Other
 * tests cover saving those lines, slicing the replays, refused changes and a random source that
 * cannot save its state.
 */
using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.WhatIf;

/// <summary>
/// Asking what if changes nothing in the career but the season's what-if line: its save, its history, its random
/// source and the matches after are those of a twin career that asked nothing. And the answer is the same however
/// it is played out, in slices or at once.
/// </summary>
public class WhatIfCareerTests
{
    private const int Team = 3;
    private static MemoryResources Content() => TestContent.Content().Set("world", TestContent.WorldJson());

    [Theory]
    [InlineData(CareerKind.Classic)]
    [InlineData(CareerKind.Living)]
    public void ACareerThatAsksWhatIfsSavesPlaysAndDrawsAsATwinThatAskedNone(CareerKind kind)
    {
        // Content, seed, team and kind are the same for both, so any later difference comes from
        // the questions asked.
        var asking = new HeadlessCareer(Content(), new SeededRandom(11)).Begin(Team, kind);
        var twin = new HeadlessCareer(Content(), new SeededRandom(11)).Begin(Team, kind);
        var kept = new List<WhatIfLine>();
        // A season and a half: the season's line moves into the history at the new season, and a new one begins.
        for (int match = 0; match < TestContent.Fixtures + 4; match++)
        {
            // One career's flag decides for both, as the twins play match for match and finish a
            // season together.
            if (asking.Career.seasonIsOver)
            {
                asking.Career.AdvanceSeason();
                twin.Career.AdvanceSeason();
            }
            asking.Seasons.PlayMatch();
            twin.Seasons.PlayMatch();
            var day = asking.Career.matchDay;
            var moments = day.Moments;
            // Asks three questions a match: a tactic at the first moment, another at the last, and
            // a bench player at the middle one. With 20 moments these are 0, 19 and 10.
            foreach (var (moment, choice) in new[] { (0, new WhatIfChoice(Tactic: 2)), (moments.Count - 1, new WhatIfChoice(Tactic: 0)), (moments.Count / 2, BenchForward(moments, moments.Count / 2)) })
            {
                var run = new WhatIfRun(moments, moment, choice, replays: 200);
                // A refused choice replays nothing, so it has no answer to keep.
                if (run.Refusal != SubstitutionRefusal.None) continue;
                Assert.True(run.Advance(200));
                // KeepWhatIf is true only when the run became the season's line, so the line read
                // here is the one just kept.
                if (day.KeepWhatIf(run)) kept.Add(asking.Career.history.seasonWhatIf!);
            }
            asking.Career.saveUserData.SaveData();
            twin.Career.saveUserData.SaveData();
            Assert.Equal(WithoutWhatIfs(twin), WithoutWhatIfs(asking));
            // A draw taken by a replay from the career's own source might not show in the save at
            // once, so the state itself is compared after each match.
            Assert.Equal(RandomState(twin), RandomState(asking));
        }
        // Without a kept line the comparisons with the twin would hold without having tested
        // anything.
        Assert.NotEmpty(kept);
        // The history but for its lines; the finished season kept the line that would have changed the most.
        foreach (var key in CareerHistory.Keys.Where(k => k != CareerHistory.SeasonStartCupWinsKey))
            Assert.Equal(twin.Career.history.Column(key).ToArray(), asking.Career.history.Column(key).ToArray());
        var first = asking.Career.history.seasons[0].whatIf;
        Assert.NotNull(first);
        // Kept lines replace one another during a season, so the one that reached the history must
        // have the largest change among those of year 0.
        Assert.Equal(kept.Where(l => l.Year == 0).Max(l => l.Change), first.Change);
        Assert.Null(twin.Career.history.seasons[0].whatIf);
        // The next match, step for step.
        Assert.Equal(Steps(twin), Steps(asking));
    }

    [Fact]
    public void TheSeasonsWhatIfLinesAreSavedWithTheCareerAndReadBack()
    {
        var c = new HeadlessCareer(Content(), new SeededRandom(11)).Begin(Team);
        c.Seasons.PlaySeason();
        // One match into the second season gives both places a line can be: a finished season in
        // the history and a season still running.
        c.Seasons.PlayMatch();
        var finished = new WhatIfLine(0, MatchKind.Tournament, 1, 5, 12, 2, -1, -1, 410, 200, ResultCode.Win);
        var running = new WhatIfLine(1, MatchKind.Qualifier, -1, 7, 3, -1, 12, 14, 300, 100, ResultCode.Loss);
        c.Career.history.seasons[0].whatIf = finished;
        Assert.True(c.Career.history.KeepWhatIf(running));
        // The variant is turned down, so the line read back after saving must still be the first
        // one.
        Assert.False(c.Career.history.KeepWhatIf(running with { Won = 150 }));
        c.Career.saveUserData.SaveData();

        // Opened on the same preferences with another seed, so what is read back comes from the
        // save.
        var reopened = new HeadlessCareer(Content(), new SeededRandom(1), c.Prefs).Open();

        Assert.Empty(reopened.CapturedLog.Errors);
        Assert.Equal(finished, reopened.Career.history.seasons[0].whatIf);
        Assert.Equal(running, reopened.Career.history.seasonWhatIf);
        // WithCurrent puts the running season after the finished ones, so its line is found on the
        // last entry.
        Assert.Equal(running, reopened.Career.history.WithCurrent(reopened.Career)[^1].whatIf);

        // At the new season the season's line goes into the history, and the season's own key is emptied.
        c.Seasons.PlaySeason();
        c.Career.saveUserData.SaveData();
        var next = new HeadlessCareer(Content(), new SeededRandom(1), c.Prefs).Open();
        Assert.Equal(running, next.Career.history.seasons[1].whatIf);
        Assert.Null(next.Career.history.seasonWhatIf);
    }

    [Fact]
    public void TheSameQuestionGetsTheSameAnswerInSlicesOrAtOnce()
    {
        var c = new HeadlessCareer(Content(), new SeededRandom(11)).Begin(Team);
        c.Seasons.PlayMatch();
        var moments = c.Career.matchDay.Moments;
        var whole = new WhatIfRun(moments, 0, new WhatIfChoice(Tactic: 2)).PlayAll();
        var sliced = new WhatIfRun(moments, 0, new WhatIfChoice(Tactic: 2));
        // Counts only the calls that leave replays to do. With 1,000 replays, 142 slices of 7 make
        // 994, and the next call plays the last 6 and returns true uncounted.
        int slices = 0;
        while (!sliced.Advance(7)) slices++;

        Assert.Equal(142, slices);
        Assert.Equal(WhatIfRun.DefaultReplays, whole.Played);
        Assert.Equal(Answer(whole), Answer(sliced));
        // Each replay its own continuation: a thousand replays come to more than one score.
        Assert.True(whole.AsPlayed.MostLikely(10).Count > 1);
        // Asks for up to 100 scores, enough to take in each one that occurred, so their counts
        // must add up to the number of replays.
        Assert.Equal(WhatIfRun.DefaultReplays, whole.AsPlayed.MostLikely(100).Sum(s => s.Times));
    }

    /// <summary>
    /// Attribute arguments must be constants, so a negative player number is a marker that the test
    /// replaces once the lineup is known. Slot 5 is one past the last of the five lineup slots.
    /// </summary>
    [Theory]
    [InlineData("a keeper up front", 4, Bench, SubstitutionRefusal.WrongPosition)]
    [InlineData("a player already on", 4, OnThePitch, SubstitutionRefusal.OnThePitch)]
    [InlineData("no such slot", 5, 12, SubstitutionRefusal.NoSuchPlayer)]
    public void AChangeTheRulesRefuseThenIsToldAndNothingIsReplayed(string name, int slot, int on, SubstitutionRefusal refusal)
    {
        var c = new HeadlessCareer(Content(), new SeededRandom(11)).Begin(Team);
        c.Seasons.PlayMatch();
        var moments = c.Career.matchDay.Moments;
        var lineup = moments[0].PlayerLineup;
        if (on == OnThePitch) on = lineup[1];
        // Squad members 0 to 2 are the keepers, and the first one not in the lineup's keeper slot
        // is on the bench: with 0 in goal this picks 1.
        if (on == Bench) on = Enumerable.Range(0, 3).First(k => k != lineup[0]);

        var run = new WhatIfRun(moments, 0, new WhatIfChoice(Slot: slot, On: on));

        // The row's name is the failure message, which tells which change was judged wrongly.
        Assert.True(refusal == run.Refusal, name);
        // A refused run reports itself finished at once, so a loop that advances until true ends
        // instead of waiting for replays.
        Assert.True(run.Advance(WhatIfRun.DefaultReplays));
        Assert.Equal(0, run.Played);
        Assert.False(c.Career.matchDay.KeepWhatIf(run));
    }

    // Squad members found from the lineup: one on the pitch, a keeper on the bench.
    private const int OnThePitch = -1, Bench = -2;

    /// <summary>A random source whose state cannot be kept.</summary>
    private sealed class PlainRandom(IRandom inner) : IRandom
    {
        /// <summary>
        /// Forwards each draw unchanged, so the numbers match those of the wrapped source, but
        /// exposes only IRandom and so hides the saving of state.
        /// </summary>
        public int Range(int min, int maxExclusive) => inner.Range(min, maxExclusive);
        public float Value() => inner.Value();
    }

    [Fact]
    public void AMatchDrawnFromASourceWhoseStateCannotBeKeptOffersNoWhatIfAndPlaysAsEver()
    {
        var plain = new HeadlessCareer(Content(), new PlainRandom(new SeededRandom(11))).Begin(Team);
        var saved = new HeadlessCareer(Content(), new SeededRandom(11)).Begin(Team);

        // Steps plays the match in both careers, so it has to run before their moments are
        // counted.
        Assert.Equal(Steps(saved), Steps(plain));
        Assert.Equal(0, plain.Career.matchDay.Moments.Count);
        Assert.NotEqual(0, saved.Career.matchDay.Moments.Count);
    }

    /// <summary>
    /// Tries squad members 11 to 14 in slot 4 and takes the first the rules allow at that moment.
    /// The run is built with 0 replays because only its refusal is read; if all four are refused, a
    /// tactic change is asked instead.
    /// </summary>
    private static WhatIfChoice BenchForward(MatchMoments moments, int moment) =>
        Enumerable.Range(11, 4).Select(p => new WhatIfChoice(Slot: 4, On: p))
            .FirstOrDefault(choice => new WhatIfRun(moments, moment, choice, replays: 0).Refusal == SubstitutionRefusal.None) ?? new WhatIfChoice(Tactic: 1);

    /// <summary>
    /// The scores are joined into one string so that the tuple compares by content.
    /// </summary>
    private static (int, int, int, string) Answer(WhatIfRun run) =>
        (run.Alternative.Won, run.Alternative.Drawn, run.AsPlayed.Won,
         string.Join(" ", run.Alternative.MostLikely(5).Concat(run.AsPlayed.MostLikely(5))));

    /// <summary>
    /// Drops the history's what-if column and the running season's line, the two entries in which
    /// the careers may differ.
    /// </summary>
    private static Dictionary<string, object> WithoutWhatIfs(HeadlessCareer c) =>
        c.MemoryStore.Values.Where(kv => kv.Key is not (CareerHistory.WhatIfKey or CareerHistory.SeasonWhatIfKey)).ToDictionary(kv => kv.Key, kv => kv.Value);

    /// <summary>
    /// Reads the state without drawing from the source. The cast needs a career built on a
    /// SeededRandom.
    /// </summary>
    private static int[] RandomState(HeadlessCareer c)
    {
        var random = (SeededRandom)c.Random;
        var state = new int[random.StateLength];
        random.SaveState(state);
        return state;
    }

    /// <summary>
    /// Plays the next match to its end and returns its events in order. This moves the career's
    /// match day and random source on, so compare saves and states before calling it. Step must
    /// give an event while the rules say the match is not over, or reading Value throws.
    /// </summary>
    private static List<MatchEvent> Steps(HeadlessCareer c)
    {
        var day = c.Career.matchDay;
        day.Begin();
        var steps = new List<MatchEvent>();
        while (!day.Rules.IsOver) steps.Add(day.Step()!.Value);
        return steps;
    }
}
