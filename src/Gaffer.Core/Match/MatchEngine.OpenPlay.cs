using Gaffer.Platform;

namespace Gaffer.Match;

// Kick-offs and open play: the chain of phases between a kick-off and the next goal, half time or full time.
public sealed partial class MatchEngine
{
    /// <summary>The kick-off that starts the match: always the home side.</summary>
    public IEnumerable<Wait> InitialKickOff()
    {
        Tween.PlaceCenter(ball, ballPositionKickOff.WorldCenter);
        StartSequence(KickOffDisplay());
        whistleShort.Play();
        yield return DisplayWait;

        teamInPossession = Home;
        playerInPossession = Random.Range(3, 5);
        activeZone = 3;
        CommentaryText(CommentaryScenario.InitialKickOff);
        AddTimerToken();
        UpdatePitchDisplay();
        yield return DisplayWait;

        StartSequence(OpenPlay());
    }

    /// <summary>The kick-off after a goal and at the start of the second half; the side in possession kicks off.</summary>
    public IEnumerable<Wait> SubsequentKickOff()
    {
        Tween.PlaceCenter(ball, ballPositionKickOff.WorldCenter);
        yield return DisplayWait;

        playerInPossession = Random.Range(3, 5);
        bool home = teamInPossession == Home;
        activeZone = home ? 3 : 2;
        CommentaryText(home ? CommentaryScenario.HomeTeamSubsequentKickOff : CommentaryScenario.AwayTeamSubsequentKickOff);
        AddTimerToken();
        UpdatePitchDisplay();
        yield return DisplayWait;

        StartSequence(OpenPlay());
    }

    /// <summary>Phases until the half's timer tokens are used up; hands over to a kick-off after a goal.</summary>
    public IEnumerable<Wait> OpenPlay()
    {
        while (timerDisplayTokens < maximumHalfLength)
        {
            currentFaceoff = Random.Value();
            bool home = teamInPossession == Home;
            if (!home && teamInPossession != Away)
            {
                // Not reachable through the flow; end the half rather than loop without waiting.
                Log.Error("No team is in possession");
                break;
            }
            if (activeZone < 0 || activeZone > 5)
            {
                Log.Error("Don't know which ActiveZone we're in");
                activeZone = 3; // back to the centre, where the next kick-off starts anyway
                break;
            }

            // Each phase is one step of this loop rather than a sequence of its own: a match plays a few
            // hundred of them, and each sequence would cost an object and a second resume per wait.
            int ownEnd = home ? 0 : 5;
            int goalEnd = home ? 5 : 0;
            if (activeZone == ownEnd)
            {
                KeeperRelease(home);
                yield return PhaseWait;
            }
            else if (activeZone == goalEnd)
            {
                if (!ShotIsSaved())
                {
                    foreach (var w in Goal()) yield return w;
                    yield break;
                }
                TellShotSaved(home);
                yield return PhaseWait;
                KeeperHolds(home);
                yield return PhaseWait;
            }
            else
            {
                int? passReceiversFrom = Duel(home);
                yield return PhaseWait;
                if (passReceiversFrom is int first) GetRandom(first, 5);
            }
        }

        foreach (var w in EndOfHalf()) yield return w;
    }

    /// <summary>The keeper in his own end zone rolls the ball out to a back player; a phase wait follows.</summary>
    private void KeeperRelease(bool home)
    {
        activeZone = home ? 1 : 4;
        playerInPossession = Random.Range(1, 3);
        CommentaryText(home ? CommentaryScenario.HomeKeeperRollsOut : CommentaryScenario.AwayKeeperRollsOut);
        AddTimerToken();
        UpdatePitchDisplay();
    }

    /// <summary>
    /// The ball carrier against one opponent; the winner moves the ball one zone towards the goal he attacks.
    /// A phase wait follows; after it, a pass goes to a team-mate from the returned lineup slot up (none when null).
    /// </summary>
    private int? Duel(bool home)
    {
        // In his own half a carrier meets the other side's front pair, in the other half its back pair.
        bool ownHalf = home ? activeZone <= 2 : activeZone >= 3;
        int scenarios = (home ? 0 : 6) + (ownHalf ? 3 : 0);
        int forward = home ? 1 : -1;

        playerOpponent = ownHalf ? Random.Range(3, 5) : Random.Range(1, 3);
        var own = home ? HomeStats : AwayStats;
        var other = home ? AwayStats : HomeStats;
        float a = own.playerAttackingSkillAdjusted[own.startingLineup[playerInPossession]];
        float d = other.playerDefendingSkillAdjusted[other.startingLineup[playerOpponent]];
        simulatedPlayerAttackingSkill = a / (d + a);

        // An undefined ratio (0 / 0) fails this test, so the carrier keeps the ball.
        if (currentFaceoff >= simulatedPlayerAttackingSkill)
        {
            activeZone -= forward;
            CommentaryText(DuelScenarios[scenarios]);
            AddTimerToken();
            UpdatePitchDisplay();
            teamInPossession = home ? Away : Home;
            playerInPossession = playerOpponent;
            return null;
        }

        activeZone += forward;
        bool pass = Random.Range(0, 2) == 1;
        CommentaryText(DuelScenarios[scenarios + (pass ? 1 : 2)]);
        AddTimerToken();
        UpdatePitchDisplay();
        if (!pass) return null;
        return ownHalf ? 1 : 3;
    }

    // The duel scenarios by side, half and outcome (lose, pass, dribble).
    private static readonly CommentaryScenario[] DuelScenarios =
    {
        CommentaryScenario.HomeTeamAttackingLoseBall, CommentaryScenario.HomeTeamAttackingPass, CommentaryScenario.HomeTeamAttackingDribble,
        CommentaryScenario.HomeTeamDefendingLoseBall, CommentaryScenario.HomeTeamDefendingPass, CommentaryScenario.HomeTeamDefendingDribble,
        CommentaryScenario.AwayTeamAttackingLoseBall, CommentaryScenario.AwayTeamAttackingPass, CommentaryScenario.AwayTeamAttackingDribble,
        CommentaryScenario.AwayTeamDefendingLoseBall, CommentaryScenario.AwayTeamDefendingPass, CommentaryScenario.AwayTeamDefendingDribble,
    };

    private IEnumerable<Wait> EndOfHalf()
    {
        StartSequence(EndOfHalfDisplay());
        whistleLong.Play();
        if (isSecondHalf)
        {
            commentaryText.Text = "MATCH OVER";
            yield return DisplayWait;
            MatchResult();
            yield break;
        }

        pitchRotationHolder.TurnHalf();
        commentaryText.Text = "HALF TIME";
        homeTeamPitchFlag.Sprite = TeamFlag(awayTeam);
        awayTeamPitchFlag.Sprite = TeamFlag(homeTeam);
        isSecondHalf = true;
        timerDisplayTokens = 0;
        teamInPossession = Away;
        UpdateTimerDisplay();
        UpdatePitchDisplay();
        yield return DisplayWait;

        StartSequence(SubsequentKickOff());
    }

    private void AddTimerToken()
    {
        timerDisplayTokens++;
        UpdateTimerDisplay();
    }
}
