/*
 * Plays matches on MatchRules alone and then holds the match screen to the same outcome. A rules
 * match is set up with Reset and advanced by Step, one event at a time, until IsOver; the tests
 * check the events, score, winner and condition that result. The second class plays one game
 * through the screen and an equal one through bare rules, then compares lines, scores and
 * condition. The random source ties it together: equal matches need equal teams and the same draws
 * in the same order.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

/// <summary>The match rules on their own: two team records and a random source, no scene.</summary>
public class MatchRulesTests
{
    /// <summary>
    /// Both sides get the same lineup indices, so only the names and the side tell their players
    /// apart. Adjusted skills are filled by hand because no scene is there to work them out.
    /// </summary>
    private static TeamStats Team(string name, float skill = 0.5f)
    {
        var t = new TeamStats(name) { teamName = name };
        new[] { 0, 3, 7, 8, 11 }.CopyTo(t.startingLineup, 0);
        for (int i = 0; i < TeamStats.SquadSize; i++)
        {
            t.playerSecondName[i] = name + i;
            t.playerDefendingSkill[i] = t.playerAttackingSkill[i] = skill;
            t.playerDefendingSkillAdjusted[i] = t.playerAttackingSkillAdjusted[i] = skill;
            t.playerCondition[i] = 1f;
        }
        return t;
    }

    /// <summary>
    /// The closing event is in the list too, since IsOver is still false when the step that returns
    /// it begins. The loop ends only if the rules reach their end.
    /// </summary>
    private static List<MatchEvent> PlayToEnd(MatchRules rules)
    {
        var events = new List<MatchEvent>();
        while (!rules.IsOver) events.Add(rules.Step());
        return events;
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(false, 2)]
    [InlineData(true, 3)]
    [InlineData(true, 4)]
    public void AMatchOfTwoRecordsAndARandomSourcePlaysToItsResult(bool knockout, int seed)
    {
        var home = Team("North");
        var away = Team("South");
        var rules = new MatchRules(new ScriptedRandom(seed));
        // The third argument is the player's team, here the away side. That is why PlayerWon is
        // compared with an away win below and why only the away record may tire.
        rules.Reset(home, away, away, knockout);
        var events = PlayToEnd(rules);

        Assert.Equal(MatchEventKind.MatchStarted, events[0].Kind);
        Assert.Equal((MatchEventKind.KickOff, CommentaryScenario.InitialKickOff), (events[1].Kind, events[1].Scenario));
        Assert.Single(events, e => e.Kind == MatchEventKind.HalfTime);
        Assert.Single(events, e => e.Kind == MatchEventKind.FullTime);
        var last = events[^1];
        // A wait of None marks the end; each earlier event asks for a pause before the next step.
        Assert.Equal(MatchWait.None, last.Wait);
        Assert.All(events.SkipLast(1), e => Assert.NotEqual(MatchWait.None, e.Wait));

        // The goals the events tell are the score; each goal was a shot that scored, by the same player.
        for (int i = 0; i < events.Count; i++)
        {
            if (events[i].Kind != MatchEventKind.Goal) continue;
            // Looking one event back cannot run off the list, because the first event is
            // MatchStarted and never a goal.
            Assert.Equal((MatchEventKind.ShotScores, events[i].Side, events[i].Player), (events[i - 1].Kind, events[i - 1].Side, events[i - 1].Player));
        }
        Assert.Equal(rules.HomeScore, events.Count(e => e.Kind == MatchEventKind.Goal && e.Side == MatchSide.Home));
        Assert.Equal(rules.AwayScore, events.Count(e => e.Kind == MatchEventKind.Goal && e.Side == MatchSide.Away));

        // Only a knockout match that ends level goes to penalties; a level match otherwise ends in
        // a Result event with side None.
        bool shootout = knockout && rules.HomeScore == rules.AwayScore;
        Assert.Equal(shootout, rules.ShootoutActive);
        Assert.Equal(shootout ? MatchEventKind.ShootoutWon : MatchEventKind.Result, last.Kind);
        var winner = shootout
            ? (rules.HomePenaltiesScored > rules.AwayPenaltiesScored ? MatchSide.Home : MatchSide.Away)
            : rules.HomeScore > rules.AwayScore ? MatchSide.Home : rules.HomeScore < rules.AwayScore ? MatchSide.Away : MatchSide.None;
        Assert.Equal(winner, last.Side);
        Assert.Equal(winner == MatchSide.Away, rules.PlayerWon);

        // Only the player's lineup tires, and the rest of his squad recovers to full.
        Assert.All(away.startingLineup, q => Assert.InRange(away.playerCondition[q], 0.65f - 1e-6f, 0.95f + 1e-6f));
        // The range above is full condition less a burn of 0.3 to 0.6, plus a recovery of 0.25:
        // 0.65 at worst and 0.95 at best.
        Assert.All(home.playerCondition, c => Assert.Equal(1f, c));
        // A finished match refuses further steps, so a caller has to test IsOver first.
        Assert.Throws<InvalidOperationException>(() => rules.Step());
    }

    [Fact]
    public void TheSameSeedPlaysTheSameMatchAndFinishingAtOnceLandsOnTheSameEnd()
    {
        MatchRules Fresh()
        {
            // Each call makes a new source from the same seed; sharing one source would let the
            // first match use up draws meant for the second. The player's record is neither of the
            // two sides.
            var r = new MatchRules(new SeededRandom(21));
            r.Reset(Team("North"), Team("South"), Team("Elsewhere"), knockout: true);
            return r;
        }
        var stepped = Fresh();
        var all = PlayToEnd(stepped);

        var finished = Fresh();
        // The first hundred events are compared one by one, so the seed must give a match at least
        // that long. PlayToEnd then finishes from the middle and must return the same closing
        // event.
        for (int i = 0; i < 100; i++) Assert.Equal(all[i], finished.Step());
        Assert.Equal(all[^1], finished.PlayToEnd());
        Assert.Equal((stepped.HomeScore, stepped.AwayScore, stepped.HomePenaltiesScored, stepped.AwayPenaltiesScored),
            (finished.HomeScore, finished.AwayScore, finished.HomePenaltiesScored, finished.AwayPenaltiesScored));
    }

    [Fact]
    public void AThreeTokenHalfTellsWhoHadTheBallWhereAndWhatFollowed()
    {
        var random = new ScriptedRandom();
        // Kick-off: taker 4, line 8, spot 1. Duel: draw 0.99 against opponent 2, line 0, spot 0 (lost).
        // Away duel: draw 0.2 against opponent 1, pass, line 3, spot 1 (won). Half time: spot 0.
        random.Ints(4, 8, 1, 2, 0, 0, 1, 1, 3, 1, 4, 0).Floats(0.99f, 0.2f);
        // A half of three tokens is just long enough for the kick-off, one lost duel and one pass.
        // Of the last two queued values, 4 is the receiver of the pass and 0 the half-time spot.
        var rules = new MatchRules(random) { MaximumHalfLength = 3 };
        var home = Team("North");
        rules.Reset(home, Team("South"), home, knockout: false);

        var events = Enumerable.Range(0, 6).Select(_ => rules.Step()).ToList();
        // The zone falls as the away side gets forward: 3 at kick-off, 2 when Home loses the ball,
        // 1 after Away's pass. Tokens climb to 3 and return to 0 at half time; -1 stands where an
        // event has no such value.
        Assert.Equal(new[]
        {
            (MatchEventKind.MatchStarted, MatchSide.Home, -1, -1, 3, -1, -1, 0, MatchWait.Display),
            (MatchEventKind.KickOff, MatchSide.Home, 4, -1, 3, 1, 8, 1, MatchWait.Display),
            (MatchEventKind.BallLost, MatchSide.Home, 4, 2, 2, 0, 0, 2, MatchWait.Phase),
            (MatchEventKind.Pass, MatchSide.Away, 2, 1, 1, 1, 3, 3, MatchWait.Phase),
            (MatchEventKind.HalfTime, MatchSide.None, -1, -1, 1, 0, -1, 0, MatchWait.Display),
            (MatchEventKind.KickOffCalled, MatchSide.Away, -1, -1, 1, -1, -1, 0, MatchWait.Display),
        }, events.Select(e => (e.Kind, e.Side, e.Player, e.Opponent, e.Zone, e.BallSpot, e.Line, e.Tokens, e.Wait)));
        Assert.Equal(CommentaryScenario.HomeTeamAttackingLoseBall, events[2].Scenario);
        Assert.Equal(CommentaryScenario.AwayTeamAttackingPass, events[3].Scenario);
        // The pass reached its receiver after its pause, before half time was called.
        Assert.Equal(4, rules.Carrier);
        Assert.True(events[4].SecondHalf && rules.SecondHalf);
        // Nothing left in the queue shows that these steps drew exactly the scripted values; an
        // added or dropped draw would shift the later ones.
        Assert.Equal(0, random.PendingInts + random.PendingFloats);
    }
}

/// <summary>
/// Both games in a comparison need the same kind, seed and teams, since one differing draw changes
/// everything after it.
/// </summary>
public class MatchScreenFollowsTheRulesTests
{
    /// <summary>
    /// With no attacking skill nobody scores, so the match ends 0-0 and a tournament match must go
    /// to penalties. Plain and adjusted values are both cleared because the computer side's
    /// adjusted skills are used as they stand.
    /// </summary>
    private static void Hopeless(TeamStats h, TeamStats a)
    {
        foreach (var t in new[] { h, a })
            for (int i = 0; i < 15; i++) t.playerAttackingSkill[i] = t.playerAttackingSkillAdjusted[i] = 0;
    }

    /// <summary>The lines the rules' events draw, as a commentary feed would tell them.</summary>
    private static List<string> Feed(MatchRules rules, TeamStats home, TeamStats away)
    {
        var lines = new List<string>();
        while (!rules.IsOver)
        {
            var e = rules.Step();
            // The three fixed texts are matched first, so they win even if the event also carries
            // a scenario. An event with neither gives null and adds no line.
            string? line = e.Kind switch
            {
                MatchEventKind.HalfTime => "HALF TIME",
                MatchEventKind.FullTime => "MATCH OVER",
                MatchEventKind.ShootoutWon => (e.Side == MatchSide.Home ? home : away).teamName + " wins the penalty shootout!",
                _ when e.Scenario is { } s => CommentaryTable.Fill(s, e.Line, CommentaryNames.For(s, home, away, e.Player, e.Opponent)),
                _ => null,
            };
            // The screen's label shows one line at a time: a line told twice running is seen once.
            if (line != null && (lines.Count == 0 || lines[^1] != line)) lines.Add(line);
        }
        return lines;
    }

    [Theory]
    [InlineData(MatchKind.Qualifier, 1, false)]
    [InlineData(MatchKind.Tournament, 7, true)]
    public void TheMatchScreenTellsEveryLineTheRulesDrewAndEndsTheSame(MatchKind kind, int seed, bool hopeless)
    {
        Action<TeamStats, TeamStats>? teams = hopeless ? Hopeless : null;
        var onScreen = SingleMatchContent.Game(kind, playerIsHome: false, seed, teams);
        onScreen.StartMatchButton.Press();
        Assert.True(onScreen.RunUntil(() => onScreen.ReturnToMenuButton.Visible, 900));

        // The same teams and the same random source, as they stand when the start button is pressed.
        var f = SingleMatchContent.Game(kind, playerIsHome: false, seed, teams);
        // The half length comes from the engine, so both matches have the same number of tokens.
        var rules = new MatchRules(f.Random) { MaximumHalfLength = f.MatchEngine.maximumHalfLength };
        rules.Reset(f.Home, f.Away, f.Away, knockout: kind == MatchKind.Tournament);
        // Feed plays the rules to their end, so the checks below on the score and on condition
        // depend on this line having run.
        Assert.Equal(onScreen.Told, Feed(rules, f.Home, f.Away));

        var e = onScreen.MatchEngine;
        Assert.Equal((e.homeTeamScore, e.awayTeamScore, e.homePenaltiesScored, e.awayPenaltiesScored, e.humanVictory),
            (rules.HomeScore, rules.AwayScore, rules.HomePenaltiesScored, rules.AwayPenaltiesScored, rules.PlayerWon));
        // Equal condition shows that the tiring draws also came at the same point in both matches.
        Assert.Equal(onScreen.Away.playerCondition, f.Away.playerCondition);
        Assert.Equal(hopeless, rules.ShootoutActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AMatchPlayedToItsEndMeanwhileEndsTheScreensSequences(bool duringPenalties)
    {
        var f = SingleMatchContent.Game(MatchKind.Tournament, playerIsHome: false);
        var e = f.MatchEngine;
        if (duringPenalties)
        {
            e.homeTeamScore = e.awayTeamScore = 1;
            e.MatchResult(); // the "PENALTIES" overlay is up; the shoot-out starts when it closes
        }
        else
        {
            f.StartMatchButton.Press();
            f.Run(1);
        }
        // Finishes the match underneath the screen while one of its sequences is still waiting.
        e.Match.PlayToEnd();
        // Long enough for a waiting sequence to wake, find the match over and stop; none may
        // remain, and the shoot-out must not start.
        f.Run(5);
        Assert.True(e.Match.IsOver);
        Assert.Equal(0, f.Scene.Scheduler.RunningCount);
        Assert.DoesNotContain("Started Peanlty Shootout", f.Log.Infos);
    }
}
