/*
 * Settles shots in open play and runs the shoot-out, in both cases by comparing a random draw,
 * currentFaceoff, with the taker's attacking skill as a share of that skill plus the keeper's
 * defending skill. OpenPlay makes the draw and then calls ShotIsSaved; a save returns to its loop
 * through TellShotSaved and KeeperHolds, while Goal ends that loop and starts SubsequentKickOff.
 * PenaltyShootout makes its own draw for a regulation kick, adds SuddenDeath when the scores are
 * level and closes with EndOfShootout. Possession, ball carrier and penalty counters are shared
 * fields, and the shoot-out relies on the values ResetMatch gives them.
 */
using Gaffer.Data;
using Gaffer.Platform;

namespace Gaffer.Match;

// Shots, goals and the penalty shoot-out that decides a drawn knock-out match.
public sealed partial class MatchEngine
{
    /// <summary>
    /// The taker's slot is 4 minus the kicks already taken, so 3 kicks use slots 4, 3 and 2 and
    /// sudden death uses slot 1. At 4, sudden death would reach the keeper's slot 0, and at 5 it
    /// would index slot -1.
    /// </summary>
    private const int RegulationKicks = 3;

    /// <summary>The shooter against the other side's keeper; sends the ball goalward and tells whether the keeper wins.</summary>
    private bool ShotIsSaved()
    {
        bool home = teamInPossession == Home;
        var shooting = home ? HomeStats : AwayStats;
        var keeping = home ? AwayStats : HomeStats;
        float a = shooting.playerAttackingSkillAdjusted[shooting.startingLineup[playerInPossession]];
        float d = keeping.playerDefendingSkillAdjusted[keeping.startingLineup[0]];
        // With a = 0.6 and d = 0.4 the ratio is 0.6, so a draw of 0.7 is saved and one of 0.5 goes
        // in. If both skills are 0 the ratio is NaN, the test below is false and the shot counts
        // as a goal.
        simulatedPlayerAttackingSkill = a / (d + a);
        ShotAtGoal();
        return currentFaceoff >= simulatedPlayerAttackingSkill;
    }

    /// <summary>The save is told; a phase wait follows, then the keeper holds the ball.</summary>
    private void TellShotSaved(bool home)
    {
        CommentaryText(home ? CommentaryScenario.HomeTeamShotSaved : CommentaryScenario.AwayTeamShotSaved);
        crowdAww.Play();
        AddTimerToken();
    }

    /// <summary>The keeper holds the ball in his own end zone; a phase wait follows, and the next phase is his release.</summary>
    private void KeeperHolds(bool home)
    {
        int holder = Random.Range(1, 3);
        // activeZone stays as it is: the zone the shooter attacked is the new side's own end, so
        // the next pass of OpenPlay's loop picks KeeperRelease, which draws the ball carrier
        // afresh.
        teamInPossession = home ? Away : Home;
        playerInPossession = holder;
        UpdatePitchDisplay();
    }

    /// <summary>A goal in open play; ends by starting the kick-off of the side that conceded.</summary>
    private IEnumerable<Wait> Goal()
    {
        bool home = teamInPossession == Home;
        if ((home ? homeTeam : awayTeam) == gameController.playerTeam)
        {
            // playerInPossession is a lineup slot, while the goal tallies are indexed by squad
            // member, so startingLineup translates between them. This must happen before
            // possession moves on.
            int scorer = gameController.PlayerTeamStats.startingLineup[playerInPossession];
            gameController.squadMemberSeasonGoals[scorer]++;
            gameController.squadMemberAllTimeGoals[scorer]++;
        }
        CommentaryText(home ? CommentaryScenario.HomeTeamGoal : CommentaryScenario.AwayTeamGoal);
        yield return HalfWait;

        if (home) homeTeamScore++;
        else awayTeamScore++;
        UpdateScoreDisplay();
        AddTimerToken();
        StartSequence(GoalDisplay());
        crowdCheer.Play();
        whistleShort.Play();
        yield return DisplayWait;

        // SubsequentKickOff reads teamInPossession to choose the side and the zone, so the switch
        // has to come before it starts.
        teamInPossession = home ? Away : Home;
        StartSequence(SubsequentKickOff());
    }

    /// <summary>Three kicks each, home first, then sudden death when level.</summary>
    public IEnumerable<Wait> PenaltyShootout()
    {
        Log.Info("Started Peanlty Shootout");
        // Turns alternate from the home side, so the counts reach 3 and 3 after six kicks. The
        // loop does not stop early, even when one side can no longer catch up.
        while (!(homePenaltiesTaken == RegulationKicks && awayPenaltiesTaken == RegulationKicks))
        {
            currentFaceoff = Random.Value();
            bool home = homePenaltyTurn;
            TakeKick(home);
            yield return DisplayWait;

            if (currentFaceoff >= simulatedPlayerAttackingSkill)
            {
                UpdatePenaltyScoreDisplay();
                ShotAtGoal();
                CommentaryText(home ? CommentaryScenario.HomeTeamPenaltySaved : CommentaryScenario.AwayTeamPenaltySaved);
                StartSequence(SavedPenaltyDisplay());
                crowdAww.Play();
            }
            else
            {
                if (home) homePenaltiesScored++;
                else awayPenaltiesScored++;
                UpdatePenaltyScoreDisplay();
                ShotAtGoal();
                CommentaryText(home ? CommentaryScenario.HomeTeamPenaltyScored : CommentaryScenario.AwayTeamPenaltyScored);
                StartSequence(GoalDisplay());
                crowdCheer.Play();
            }
            yield return DisplayWait;
            // Flipped only after the last wait, so the turn flag names the side whose kick is
            // still being shown.
            homePenaltyTurn = !home;
        }

        if (homePenaltiesScored != awayPenaltiesScored)
        {
            EndOfShootout(homeWins: homePenaltiesScored > awayPenaltiesScored);
            yield break;
        }

        foreach (var w in SuddenDeath()) yield return w;
        // The scores were level and SuddenDeath adds one goal for the away side only, so the
        // winner is known without comparing again.
        EndOfShootout(homeWins: false);
    }

    /// <summary>One fixed pair of kicks: the home kick is saved and the away kick scores.</summary>
    private IEnumerable<Wait> SuddenDeath()
    {
        StartSequence(SuddenDeathDisplay());
        yield return DisplayWait;

        teamInPossession = Home;
        Tween.PlaceCenter(ball, ballPosition[5].WorldCenter);
        // Three kicks have been taken by now, so this gives slot 1, the one outfield slot that has
        // not kicked yet.
        playerInPossession = 4 - homePenaltiesTaken;
        homePenaltiesTaken++;
        StartSequence(TakePenalty());
        CommentaryText(CommentaryScenario.HomeTeamTakePenalty);
        whistleShort.Play();
        yield return DisplayWait;

        ShotAtGoal();
        CommentaryText(CommentaryScenario.HomeTeamPenaltySaved);
        StartSequence(SavedPenaltyDisplay());
        crowdAww.Play();
        yield return DisplayWait;

        UpdatePitchDisplay();
        UpdatePenaltyScoreDisplay();
        homePenaltyTurn = false;

        teamInPossession = Away;
        Tween.PlaceCenter(ball, ballPosition[0].WorldCenter);
        playerInPossession = 4 - awayPenaltiesTaken;
        awayPenaltiesTaken++;
        StartSequence(TakePenalty());
        CommentaryText(CommentaryScenario.AwayTeamTakePenalty);
        whistleShort.Play();
        yield return DisplayWait;

        awayPenaltiesScored++;
        UpdatePenaltyScoreDisplay();
        ShotAtGoal();
        CommentaryText(CommentaryScenario.AwayTeamPenaltyScored);
        StartSequence(GoalDisplay());
        crowdCheer.Play();
        yield return DisplayWait;

        homePenaltyTurn = true;
        yield return PhaseWait;
    }

    /// <summary>Sets up one regulation kick: the taker (slots 4, 3, 2 in turn), the ratio against the keeper, the overlay.</summary>
    private void TakeKick(bool home)
    {
        teamInPossession = home ? Home : Away;
        Tween.PlaceCenter(ball, ballPosition[home ? 5 : 0].WorldCenter);
        if (home)
        {
            // The slot is worked out before the counter goes up; the other way round the first
            // taker would be slot 3 and the third slot 1.
            playerInPossession = 4 - homePenaltiesTaken;
            homePenaltiesTaken++;
        }
        else
        {
            playerInPossession = 4 - awayPenaltiesTaken;
            awayPenaltiesTaken++;
        }
        var kicking = home ? HomeStats : AwayStats;
        var keeping = home ? AwayStats : HomeStats;
        float a = kicking.playerAttackingSkillAdjusted[kicking.startingLineup[playerInPossession]];
        float d = keeping.playerDefendingSkillAdjusted[keeping.startingLineup[0]];
        simulatedPlayerAttackingSkill = a / (d + a);

        StartSequence(TakePenalty());
        CommentaryText(home ? CommentaryScenario.HomeTeamTakePenalty : CommentaryScenario.AwayTeamTakePenalty);
        whistleShort.Play();
    }

    private void EndOfShootout(bool homeWins)
    {
        TeamStats winner = homeWins ? HomeStats : AwayStats;
        int winnerIndex = homeWins ? homeTeam : awayTeam;
        int loserIndex = homeWins ? awayTeam : homeTeam;

        commentaryText.Text = winner.teamName + " wins the penalty shootout!";
        whistleLong.Play();
        returnToMenuButton.Show();
        // ShowPenaltiesCalled does not tire the lineup or count appearances, so a match decided on
        // penalties does it here, once; a second call would count the appearances twice.
        AdjustPlayerTeamCondition();

        matchHomeWin = homeWins;
        matchAwayWin = !homeWins;
        matchDrawn = false;
        if (winnerIndex == gameController.playerTeam)
        {
            gameController.playerTeamWins++;
            humanVictory = true;
        }
        if (loserIndex == gameController.playerTeam) gameController.playerTeamLosses++;
        // Comes last, so that whoever listens finds the flags and the win and loss totals already
        // updated.
        resultRecorded?.Invoke();
    }
}
