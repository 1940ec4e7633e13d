/*
 * Plays whole matches to the end from fixed seeds and checks that the commentary, the engine's
 * scores and the career's records tell the same story. Play starts a match and runs it until the
 * return button shows; GoalLines gives the texts by which goals are recognised among the told
 * lines. Two tests rig the squads' skills through a callback, so that a tournament match stays
 * goalless and goes to kicks. AssertFinished holds the checks common to every ending and comes
 * last, because it runs the game on a little further.
 */
using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

public class WholeMatchTests
{
    // Every goal line that could be told for a side: any lineup player scoring against the other keeper.
    private static Dictionary<string, int> GoalLines(bool home)
    {
        // Maps the finished text to the scorer's squad index, which later picks his slot in the
        // goal arrays. Assignment through the indexer lets two players of one surname share a key
        // without an exception; the later one in the lineup then owns it.
        var lines = new Dictionary<string, int>();
        var own = home ? SingleMatchContent.HomeLineup : SingleMatchContent.AwayLineup;
        var other = home ? SingleMatchContent.AwayLineup : SingleMatchContent.HomeLineup;
        // Each template is filled once per lineup player, so five players and four templates would
        // give up to twenty keys. The keeper named is the first entry of the other side's lineup.
        foreach (int q in own)
            foreach (var t in CommentaryTests.Lines[home ? "CommentaryHomeTeamGoal" : "CommentaryAwayTeamGoal"])
                lines[t.Replace("{P}", SingleMatchContent.Surname(home, q)).Replace("{K}", SingleMatchContent.Surname(!home, other[0]))] = q;
        return lines;
    }

    /// <summary>
    /// The optional callback receives the home and the away squad, in that order, so a test can set
    /// skills before the match starts. The limit of 900 makes a match that never finishes fail here
    /// and not in a later, less clear assertion.
    /// </summary>
    private static HeadlessGame Play(MatchKind kind, bool playerIsHome, int seed, Action<TeamStats, TeamStats>? teams = null)
    {
        var f = SingleMatchContent.Game(kind, playerIsHome, seed, teams);
        Assert.True(f.StartMatchButton.Press());
        Assert.True(f.RunUntil(() => f.ReturnToMenuButton.Visible, 900));
        return f;
    }

    /// <summary>
    /// The told lines are counted by exact text, so a goal told in words outside the templates
    /// makes the count fall short of the engine's score.
    /// </summary>
    [Theory]
    [InlineData(MatchKind.Qualifier, true, 1)]
    [InlineData(MatchKind.Qualifier, false, 2)]
    [InlineData(MatchKind.Qualifier, true, 11)]
    [InlineData(MatchKind.Invitation, true, 3)]
    [InlineData(MatchKind.Invitation, false, 4)]
    [InlineData(MatchKind.Tournament, false, 5)]
    [InlineData(MatchKind.Tournament, false, 6)]
    public void AWholeMatchRecordsTheGoalsTheCommentaryTold(MatchKind kind, bool playerIsHome, int seed)
    {
        var f = Play(kind, playerIsHome, seed);
        var e = f.MatchEngine;
        var gc = f.Career;
        var homeLines = GoalLines(true);
        var awayLines = GoalLines(false);
        int homeGoals = f.Told.Count(homeLines.ContainsKey);
        int awayGoals = f.Told.Count(awayLines.ContainsKey);
        Assert.Equal((homeGoals, awayGoals), (e.homeTeamScore, e.awayTeamScore));

        // The scorers' statistics are exactly the player's team's told goals.
        var playerLines = playerIsHome ? homeLines : awayLines;
        // Indexed by squad index, not by place in the lineup. Two told lines that map to 9 leave 2
        // in slot 9 and zero for those who did not score.
        var expectedGoals = new int[15];
        foreach (var line in f.Told.Where(playerLines.ContainsKey)) expectedGoals[playerLines[line]]++;
        Assert.Equal(expectedGoals, gc.squadMemberSeasonGoals);
        // The all-time tally equals the season's because this is the career's first counted match.
        Assert.Equal(expectedGoals, gc.squadMemberAllTimeGoals);

        Assert.Equal(1, gc.playerTeamWins + gc.playerTeamDraws + gc.playerTeamLosses);
        // Turns home and away into player and opponent. A 2-1 home win with the player away gives
        // playerGoals 1 and otherGoals 2, hence code 0 below.
        int playerGoals = playerIsHome ? homeGoals : awayGoals, otherGoals = playerIsHome ? awayGoals : homeGoals;
        // A shoot-out breaks these equalities: the goals are level, yet one side wins, and the
        // scoreboard and the last commentary line show the kicks' outcome.
        if (!e.penaltyShootoutActive)
        {
            // Results are stored as 2 for a win, 1 for a draw and 0 for a defeat, seen from the
            // player's team.
            int code = playerGoals > otherGoals ? 2 : playerGoals == otherGoals ? 1 : 0;
            bool cup = kind == MatchKind.Tournament;
            // Read after the match, so the progress index must still point at the slot of the
            // match just played.
            int at = cup ? gc.activeTournamentProgress : gc.fixtureProgress;
            // Goals are stored as home and away, whichever side the player has; only the code is
            // turned to his view.
            Assert.Equal((code, homeGoals, awayGoals), cup
                ? (gc.thisSeasonCupResults[at], gc.thisSeasonCupHomeGoals[at], gc.thisSeasonCupAwayGoals[at])
                : (gc.thisSeasonResults[at], gc.thisSeasonHomeGoals[at], gc.thisSeasonAwayGoals[at]));
            Assert.Equal(code == 2, e.humanVictory);
            // A win raises the counter of its own kind of match only, and a tournament win raises
            // neither of these two.
            Assert.Equal(code == 2 && kind == MatchKind.Qualifier ? 1 : 0, gc.thisSeasonWins);
            Assert.Equal(code == 2 && kind == MatchKind.Invitation ? 1 : 0, gc.thisSeasonInvitationWins);
            Assert.Equal("MATCH OVER", e.commentaryText.Text);
            Assert.Equal((homeGoals.ToString(), awayGoals.ToString()), (e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text));
        }
        Assert.Single(f.Told, "HALF TIME");
        // Only the first three are compared, since a shoot-out adds its own messages after them.
        Assert.Equal(new[] { "KICK OFF", "HALF TIME", "FULL TIME" }, f.Messages.Take(3));
        AssertFinished(f);
    }

    private static void AssertFinished(HeadlessGame f)
    {
        var e = f.MatchEngine;
        Assert.True(e.returnToMenuButton.Visible);
        Assert.False(e.startMatchButton.Interactable);
        Assert.Equal(0f, e.pitchRotationHolder.Rotation);
        foreach (int q in f.Player.startingLineup) Assert.Equal(1, f.Career.squadMemberSeasonApps[q]);
        // With one appearance for each starter, a sum of 5 shows that nobody else was credited.
        Assert.Equal(5, f.Career.squadMemberSeasonApps.Sum());
        Assert.Equal(5, f.Log.Infos.Count(l => l.StartsWith("randomConditionBurn")));
        // Nothing runs on after the finish.
        f.Run(5);
        // A routine still waiting, or started by the finish itself, would show up in this count.
        Assert.Equal(0, f.Scene.Scheduler.RunningCount);
    }

    [Fact]
    public void AGoallessTournamentMatchWithHopelessKicksEndsInTheSuddenDeath()
    {
        // Base and adjusted skill are both zeroed, so the value is zero whichever of the two is
        // read.
        var f = Play(MatchKind.Tournament, playerIsHome: false, seed: 7, teams: (h, a) =>
        {
            // Nobody can win a duel, a shot or a kick.
            foreach (var t in new[] { h, a })
                for (int i = 0; i < 15; i++) t.playerAttackingSkill[i] = t.playerAttackingSkillAdjusted[i] = 0;
        });
        var e = f.MatchEngine;
        var gc = f.Career;
        Assert.Equal((0, 0), (e.homeTeamScore, e.awayTeamScore));
        // Three kicks each end 0-0, and the fourth round settles it by the away side's single
        // goal.
        Assert.Equal((4, 0, 4, 1), (e.homePenaltiesTaken, e.homePenaltiesScored, e.awayPenaltiesTaken, e.awayPenaltiesScored));
        Assert.Equal(new[] { "KICK OFF", "HALF TIME", "FULL TIME", "PENALTIES", "SUDDEN DEATH" }, f.Messages);
        Assert.Equal("Southvale wins the penalty shootout!", e.commentaryText.Text);
        Assert.Equal((1, 0, 0, true), (gc.playerTeamWins, gc.playerTeamDraws, gc.playerTeamLosses, e.humanVictory));
        // The cup record keeps the level match, code 1 at 0-0, although the career counts a win
        // and no draw.
        Assert.Equal((1, 0, 0), (gc.thisSeasonCupResults[0], gc.thisSeasonCupHomeGoals[0], gc.thisSeasonCupAwayGoals[0]));
        // After a shoot-out the large scoreboard figures show the kicks, 0 and 1, not the goals of
        // the match.
        Assert.Equal(("0", "1", "0", "0"), (e.homeTeamScoreboardScore.Text, e.awayTeamScoreboardScore.Text,
            e.homeTeamPensSmallText.Text, e.awayTeamPensSmallText.Text));
        AssertFinished(f);
    }

    [Fact]
    public void AGoallessTournamentMatchGoesToPenaltiesDecidedByTheKicks()
    {
        var f = Play(MatchKind.Tournament, playerIsHome: false, seed: 8, teams: (h, a) =>
        {
            // The home side never wins a duel or a kick; the away side cannot pass the home defence
            // but scores every kick against a home keeper who cannot save.
            for (int i = 0; i < 15; i++)
            {
                h.playerAttackingSkill[i] = h.playerAttackingSkillAdjusted[i] = 0;
                h.playerDefendingSkill[i] = h.playerDefendingSkillAdjusted[i] = 1e9f;
                a.playerAttackingSkill[i] = 1;
            }
            // Must follow the loop, which has just given the keeper 1e9 like everyone else. The
            // lineup's first entry is his squad index, and that is what the skill arrays are
            // indexed by.
            h.playerDefendingSkill[h.startingLineup[0]] = h.playerDefendingSkillAdjusted[h.startingLineup[0]] = 0;
        });
        var e = f.MatchEngine;
        Assert.Equal((0, 0), (e.homeTeamScore, e.awayTeamScore));
        // Both sides take all three kicks, though 0-3 is beyond reach before the last one: the
        // first series is not cut short.
        Assert.Equal((3, 0, 3, 3), (e.homePenaltiesTaken, e.homePenaltiesScored, e.awayPenaltiesTaken, e.awayPenaltiesScored));
        Assert.DoesNotContain("SUDDEN DEATH", f.Messages);
        Assert.Equal("Southvale wins the penalty shootout!", e.commentaryText.Text);
        Assert.Equal((1, 0), (f.Career.playerTeamWins, f.Career.playerTeamDraws));
        AssertFinished(f);
    }
}
