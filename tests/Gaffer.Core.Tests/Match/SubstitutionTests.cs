/*
 * Checks substitutions against MatchRules and SideChanges without a match screen. A match is
 * stepped to a stoppage, Substitute is asked for a change by slot and squad member, and the
 * refusal, lineup, fees or tiredness are compared. Stoppages such as a goal or a shoot-out depend
 * on the random seed, so several tests try seeds in turn and fail if none gets there. The last
 * test checks that managers who do nothing leave a match as it would be without them.
 */
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

/// <summary>Changes of players in a match by the rules alone: when, who, what they cost, and how they tire.</summary>
public class SubstitutionTests
{
    // Every player costs 100 and the budget pays six: the five and one substitute.
    private static TeamStats Team(string name, long budget = 600)
    {
        var t = new TeamStats(name) { teamName = name, teamMatchBudget = (int)budget };
        new[] { 0, 3, 7, 8, 11 }.CopyTo(t.startingLineup, 0);
        for (int i = 0; i < TeamStats.SquadSize; i++)
        {
            t.playerSecondName[i] = name + i;
            t.playerDefendingSkill[i] = t.playerAttackingSkill[i] = 0.5f;
            t.playerDefendingSkillAdjusted[i] = t.playerAttackingSkillAdjusted[i] = 0.5f;
            t.playerCondition[i] = 1f;
            t.playerMatchFee[i] = 100;
        }
        return t;
    }

    /// <summary>
    /// The home team is also passed as the human's team, so its lineup keeps its changes after the
    /// match.
    /// </summary>
    private static (MatchRules rules, TeamStats home, TeamStats away) Match(bool knockout = false, int seed = 1, long budget = 600)
    {
        var home = Team("North", budget);
        var away = Team("South", budget);
        var rules = new MatchRules(new ScriptedRandom(seed)) { MaximumHalfLength = 30 };
        rules.Reset(home, away, home, knockout);
        return (rules, home, away);
    }

    /// <summary>
    /// The condition is tested before each step, so the match is left standing where it first holds
    /// and that step is not yet played. The match may also end first, so a caller that needs the
    /// stoppage must check IsOver.
    /// </summary>
    private static List<MatchEvent> StepUntil(MatchRules rules, Func<MatchRules, bool> stop)
    {
        var events = new List<MatchEvent>();
        while (!rules.IsOver && !stop(rules)) events.Add(rules.Step());
        return events;
    }

    public static TheoryData<string> Stoppages => new() { "before kick-off", "kick-off after a goal", "half time", "before the shoot-out" };

    [Theory]
    [MemberData(nameof(Stoppages))]
    public void AChangeIsMadeAtEachKindOfStoppageAndTheSubstitutePlaysOn(string stoppage)
    {
        for (int seed = 1; seed < 200; seed++)
        {
            var (rules, home, _) = Match(knockout: true, seed: seed);
            bool goalSeen = false;
            // Next names the step about to be played, so each condition holds just before that
            // step. At half time SecondHalf is already true while the ball still has to go back to
            // the spot.
            Func<MatchRules, bool> at = stoppage switch
            {
                "before kick-off" => r => true,
                "kick-off after a goal" => r => goalSeen && r.Next == MatchStep.KickOff,
                "half time" => r => r.SecondHalf && r.Next == MatchStep.KickOffSpot,
                _ => r => r.ShootoutActive && r.Next == MatchStep.Kick,
            };
            while (!rules.IsOver && !at(rules))
                goalSeen |= rules.Step().Kind == MatchEventKind.Goal;
            if (rules.IsOver) continue; // this seed never reached the stoppage (no goal, or no draw)

            Assert.Equal(SubstitutionRefusal.None, rules.Substitute(MatchSide.Home, 4, 12, out var told));
            Assert.Equal((MatchEventKind.Substitution, MatchSide.Home, 4, 11, 12), (told.Kind, told.Side, told.Player, told.Off, told.On));
            Assert.Equal(12, home.startingLineup[4]);
            // The list of those who played keeps 11, who went off, and adds the substitute at the
            // end. Fees and tiredness both depend on it.
            Assert.Equal(new[] { 0, 3, 7, 8, 11, 12 }, rules.HomeChanges.Played);
            rules.PlayToEnd();
            Assert.Equal(12, home.startingLineup[4]); // the player's side ends with the five on the pitch
            return;
        }
        Assert.Fail("No seed reached " + stoppage);
    }

    [Fact]
    public void NoChangeIsMadeOnceTheShootoutHasStartedOrTheMatchIsOver()
    {
        for (int seed = 1; seed < 200; seed++)
        {
            var (rules, _, _) = Match(knockout: true, seed: seed);
            // One home kick is enough to close the changes, though the same request is accepted
            // just before the first kick.
            StepUntil(rules, r => r.ShootoutActive && r.HomePenaltiesTaken == 1);
            if (rules.IsOver) continue;
            Assert.Equal(SubstitutionRefusal.NotNow, rules.Substitute(MatchSide.Home, 4, 12, out _));
            rules.PlayToEnd();
            Assert.Equal(SubstitutionRefusal.NotNow, rules.Substitute(MatchSide.Away, 4, 12, out _));
            return;
        }
        Assert.Fail("No seed went to penalties");
    }

    [Theory]
    // slot, squad member, the changes made before, the budget, and the refusal with its reason
    [InlineData(0, 4, "", 600, SubstitutionRefusal.WrongPosition, "Keepers play in goal only")]
    [InlineData(2, 1, "", 600, SubstitutionRefusal.WrongPosition, "Keepers play in goal only")]
    [InlineData(2, 8, "", 600, SubstitutionRefusal.OnThePitch, "Already on the pitch")]
    [InlineData(2, 7, "", 600, SubstitutionRefusal.OnThePitch, "Already on the pitch")]
    [InlineData(2, 9, "", 500, SubstitutionRefusal.TooDear, "Over the match budget")]
    // The first substitute fits; the one who came off is still paid, so a second does not.
    [InlineData(2, 9, "4:12", 600, SubstitutionRefusal.TooDear, "Over the match budget")]
    // A player who came off may come back: he has been paid already.
    [InlineData(4, 11, "4:12", 600, SubstitutionRefusal.None, "")]
    [InlineData(1, 13, "4:12,3:11,2:10", 2000, SubstitutionRefusal.NoChangesLeft, "All three changes made")]
    [InlineData(5, 13, "", 600, SubstitutionRefusal.NoSuchPlayer, "No such player")]
    [InlineData(1, 2, "", 600, SubstitutionRefusal.WrongPosition, "Keepers play in goal only")]
    [InlineData(0, 2, "", 600, SubstitutionRefusal.None, "")]
    public void EachRuleOfTheSquadListAndTheMoneyRuleRefusesWithItsReason(int slot, int player, string before, long budget, SubstitutionRefusal refusal, string reason)
    {
        var (rules, home, _) = Match(budget: budget);
        // Earlier changes are written as slot:player pairs. "4:12,3:11,2:10" puts 12 in slot 4,
        // brings 11 back in slot 3 and puts 10 in slot 2. A return costs no new fee but still uses
        // up one of the three changes.
        foreach (var change in before.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = change.Split(':').Select(int.Parse).ToArray();
            Assert.Equal(SubstitutionRefusal.None, rules.Substitute(MatchSide.Home, parts[0], parts[1], out _));
        }
        // Copied after the earlier changes, so that a refused request can be shown to leave the
        // lineup as it stood.
        var lineup = home.startingLineup.ToArray();

        Assert.Equal(refusal, rules.Substitute(MatchSide.Home, slot, player, out _));
        Assert.Equal(reason, SideChanges.Reason(refusal));
        if (refusal != SubstitutionRefusal.None) Assert.Equal(lineup, home.startingLineup);
    }

    /// <summary>
    /// The share is the time on the pitch divided by the clock at the end: on at 75 of 100 gives 25
    /// / 100 = 0.25. A player on from the start and off at 0 gets 0, as does one who comes on at
    /// the final moment.
    /// </summary>
    [Theory]
    // on at, off at (-1: still on), the match's clock at the end, the share of the match played
    [InlineData(0, -1, 100, 1f)]
    [InlineData(0, 50, 100, 0.5f)]
    [InlineData(50, -1, 100, 0.5f)]
    [InlineData(75, -1, 100, 0.25f)]
    [InlineData(0, 0, 100, 0f)]
    [InlineData(100, -1, 100, 0f)]
    public void EachPlayerTiresByTheShareOfTheMatchHeWasOnThePitch(int on, int off, int end, float share)
    {
        var changes = new SideChanges();
        var team = Team("North", 1000);
        changes.Start(team);
        int player = 12;
        // An entry time of 0 means a starter, so the slot 4 player himself is measured and no
        // change is made for him.
        if (on > 0)
        {
            // He comes on for the slot 4 player.
            changes.Make(4, player, on);
        }
        else
        {
            player = team.startingLineup[4];
        }
        // The one who replaces him must be someone else: 13 if 12 is being measured, otherwise 12.
        if (off >= 0) changes.Make(4, player == 12 ? 13 : 12, off);
        Assert.Equal(share, changes.ShareOfMatch(player, end), 3);
    }

    [Fact]
    public void AfterAChangeTheBurnOfEachWhoPlayedIsHisDrawTimesHisShareAndTheBenchOnlyRecovers()
    {
        var (rules, home, _) = Match(seed: 7);
        // Starting below 1 leaves room for both the burn and the recovery to show in the final
        // condition.
        home.playerCondition[11] = 0.9f;
        StepUntil(rules, r => r.SecondHalf && r.Next == MatchStep.KickOffSpot);
        int halfTime = rules.Clock;
        Assert.Equal(SubstitutionRefusal.None, rules.Substitute(MatchSide.Home, 4, 12, out _));
        rules.PlayToEnd();

        int end = rules.Clock;
        // Six played: the five starters and the substitute. Burns stand in the same order as
        // PlayedFor, which puts 11 at index 4 and 12 at index 5.
        Assert.Equal(6, rules.ConditionBurnCount);
        var played = rules.PlayedFor(home);
        for (int i = 0; i < played.Count; i++)
        {
            // The cast keeps the division from being done in whole numbers, which would give 0.
            // With half time at 30 of 60, both 11 and 12 would have a share of 0.5.
            float share = played[i] == 11 ? halfTime / (float)end : played[i] == 12 ? 1 - halfTime / (float)end : 1f;
            // Dividing by the share gives back the draw, which must be 0.3, 0.4, 0.5 or 0.6. A
            // burn of 0.2 at a share of 0.5 comes from a draw of 0.4.
            float draw = rules.ConditionBurns[i] / share;
            Assert.Contains(MathF.Round(draw * 10), new[] { 3f, 4f, 5f, 6f });
        }
        // The burn comes off first and then 0.25 is recovered: 0.9 with a burn of 0.2 ends at
        // 0.95. Squad member 13 did not play and was already at 1, where his condition stays.
        Assert.Equal(Math.Clamp(0.9f - rules.ConditionBurns[4], 0f, 1f) + 0.25f, home.playerCondition[11], 4);
        Assert.Equal(1f, home.playerCondition[13]);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AShootoutIsTakenByTheFiveOnThePitchAtTheEnd(bool home)
    {
        for (int seed = 1; seed < 300; seed++)
        {
            var (rules, h, a) = Match(knockout: true, seed: seed);
            StepUntil(rules, r => r.ShootoutActive && r.Next == MatchStep.Kick);
            if (rules.IsOver) continue;
            var side = home ? MatchSide.Home : MatchSide.Away;
            var team = home ? h : a;
            Assert.Equal(SubstitutionRefusal.None, rules.Substitute(side, 4, 14, out _));
            var kickers = new List<int>();
            while (!rules.IsOver)
            {
                var e = rules.Step();
                // The event gives the kicker's slot, so the lineup is needed to find the squad
                // member.
                if (e.Kind == MatchEventKind.PenaltyTaken && e.Side == side) kickers.Add(team.startingLineup[e.Player]);
            }
            // Kicks go from slot 4 downwards, so the substitute in slot 4 takes the first one in
            // place of 11.
            Assert.Equal(new[] { 14, 8, 7 }, kickers.Take(3));
            return;
        }
        Assert.Fail("No seed went to penalties");
    }

    /// <summary>A manager who is asked and never changes anything.</summary>
    private sealed class Bystander : ISideManager
    {
        public int Asked;
        public void Decide(MatchRules match, MatchSide side, MatchStoppage stoppage) => Asked++;
    }

    /// <summary>
    /// The same seed and equal teams are played twice, once with no managers and once with a
    /// Bystander. Events, the number of draws and the conditions must all match, so asking a
    /// manager may not use up a random value or add an event.
    /// </summary>
    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 11)]
    public void AMatchWhoseManagersChangeNothingPlaysExactlyAsOneWithNone(bool knockout, int seed)
    {
        var plainRandom = new ScriptedRandom(seed);
        var unmanaged = new MatchRules(plainRandom) { MaximumHalfLength = 30 };
        var h = Team("North");
        var a = Team("South");
        unmanaged.Reset(h, a, h, knockout);
        var expected = StepUntil(unmanaged, r => false);

        var managedRandom = new ScriptedRandom(seed);
        var managed = new MatchRules(managedRandom) { MaximumHalfLength = 30 };
        var bystander = new Bystander();
        var h2 = Team("North");
        var a2 = Team("South");
        managed.Reset(h2, a2, h2, knockout);
        // One object manages both sides, so its count covers the questions put to both.
        managed.HomeManager = managed.AwayManager = bystander;
        var actual = StepUntil(managed, r => false);

        Assert.Equal(expected, actual);
        Assert.Equal((plainRandom.IntDraws, plainRandom.FloatDraws), (managedRandom.IntDraws, managedRandom.FloatDraws));
        Assert.Equal(h.playerCondition, h2.playerCondition);
        // Both sides are asked in each phase of open play and at stoppages too. With 40 dribbles
        // and passes the count must therefore be above 80, which shows that the managers were
        // really consulted.
        Assert.True(bystander.Asked > 2 * actual.Count(e => e.Kind is MatchEventKind.Dribble or MatchEventKind.Pass));
    }
}
