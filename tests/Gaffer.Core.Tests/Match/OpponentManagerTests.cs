/*
 * Checks the computer's manager against MatchRules alone, without a match screen. TacticFor is
 * first asked about set positions; then whole matches are stepped with OpponentManager as the away
 * side's manager, and the events show what he did. Reset takes the human's team as its third
 * argument, and the computer's team must get its skills and lineup back by the end of the match.
 */
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

/// <summary>The computer's own manager of a Living career: his tactic by the score and the clock, his changes at half time.</summary>
public class OpponentManagerTests
{
    /// <summary>
    /// Skills rise by 0.01 with the squad index, from 0.40 for 0, so the best player on a bench is
    /// the one with the highest index. Each fee is 100, so the starting five cost 500 and the rest
    /// of the budget pays for substitutes.
    /// </summary>
    private static TeamStats Team(string name, long budget)
    {
        var t = new TeamStats(name) { teamName = name, teamMatchBudget = (int)budget };
        new[] { 0, 3, 7, 8, 11 }.CopyTo(t.startingLineup, 0);
        for (int i = 0; i < TeamStats.SquadSize; i++)
        {
            t.playerSecondName[i] = name + i;
            t.playerDefendingSkill[i] = t.playerAttackingSkill[i] = 0.4f + i * 0.01f;
            t.playerDefendingSkillAdjusted[i] = t.playerAttackingSkillAdjusted[i] = t.playerDefendingSkill[i];
            t.playerCondition[i] = 1f;
            t.playerMatchFee[i] = 100;
        }
        return t;
    }

    [Theory]
    // second half, tokens into the half (of 30), the computer's lead, its tactic
    [InlineData(false, 25, -2, MatchRules.Balanced)]
    [InlineData(false, 25, 1, MatchRules.Balanced)]
    [InlineData(true, 0, 1, OpponentManager.Defend)]
    [InlineData(true, 28, 3, OpponentManager.Defend)]
    [InlineData(true, 9, -1, MatchRules.Balanced)]
    [InlineData(true, 10, -1, OpponentManager.Attack)]
    [InlineData(true, 29, 0, MatchRules.Balanced)]
    public void HeHoldsALeadInTheSecondHalfAndChasesWhenBehindLate(bool secondHalf, int tokens, int lead, int tactic)
    {
        var rules = new MatchRules(new ScriptedRandom()) { MaximumHalfLength = 30 };
        rules.Reset(Team("North", 600), Team("South", 600), Team("Player", 600), knockout: false);
        rules.SecondHalf = secondHalf;
        rules.Tokens = tokens;
        // One signed lead becomes two scores, with the side that is behind on 0: a lead of -2 is
        // away 0, home 2.
        rules.AwayScore = Math.Max(0, lead);
        rules.HomeScore = Math.Max(0, -lead);
        Assert.Equal(tactic, OpponentManager.TacticFor(rules, MatchSide.Away));
    }

    [Fact]
    public void HisTacticMovesHisSidesSkillsIsToldAndIsUndoneWhenTheMatchIsOver()
    {
        // Whether the tactic changes depends on how the scores fall, so seeds are tried until one
        // match has a change. Matches without one must still leave the skills untouched.
        for (int seed = 1; seed < 100; seed++)
        {
            var player = Team("Player", 600);
            var computer = Team("Computer", 600);
            // A copy is needed, since the match writes to the team's own array.
            var skills = computer.playerAttackingSkillAdjusted.ToArray();
            var rules = new MatchRules(new ScriptedRandom(seed)) { MaximumHalfLength = 30, AwayManager = OpponentManager.Instance };
            rules.Reset(player, computer, player, knockout: false);
            var told = new List<MatchEvent>();
            while (!rules.IsOver)
            {
                var e = rules.Step();
                if (e.Kind == MatchEventKind.TacticChanged)
                {
                    told.Add(e);
                    Assert.Equal(MatchSide.Away, e.Side);
                    Assert.Equal(OpponentManager.TacticFor(rules, MatchSide.Away), e.Tactic);
                    // The shift is measured from the skills before the match, so a second change
                    // replaces the first and does not add to it. Squad member 3 has 0.43: tactic 2
                    // makes it 0.53, tactic 0 makes it 0.33 and tactic 1 leaves it.
                    Assert.Equal(skills[3] + (e.Tactic - 1) * 0.1f, computer.playerAttackingSkillAdjusted[3], 5);
                }
            }
            Assert.Equal(skills, computer.playerAttackingSkillAdjusted);
            if (told.Count > 0) return;
        }
        Assert.Fail("The computer never changed its tactic");
    }

    [Fact]
    public void AtHalfTimeHeRestsHisTiredPlayersForTheBestHeMayBringOnAndTheFeedIsToldOfEach()
    {
        var player = Team("Player", 600);
        // Money for two changes; his keeper and a striker are tired.
        var computer = Team("Computer", 700);
        computer.playerCondition[0] = 0.5f;
        computer.playerCondition[11] = 0.6f;
        var rules = new MatchRules(new ScriptedRandom(3)) { MaximumHalfLength = 30, AwayManager = OpponentManager.Instance };
        rules.Reset(player, computer, player, knockout: false);

        var changes = new List<MatchEvent>();
        while (!rules.IsOver)
        {
            var e = rules.Step();
            if (e.Kind == MatchEventKind.Substitution)
            {
                // Half time is the point where the second half is already set and no token of it
                // has been played.
                Assert.True(e.SecondHalf && e.Tokens == 0, "changed at half time");
                changes.Add(e);
            }
        }
        // The best keeper on the bench is 2, the best outfield player 14.
        Assert.Equal(new[] { (0, 0, 2), (4, 11, 14) }, changes.Select(c => (c.Player, c.Off, c.On)));
        // The computer side leaves with the five it came with.
        Assert.Equal(new[] { 0, 3, 7, 8, 11 }, computer.startingLineup);
    }
}
