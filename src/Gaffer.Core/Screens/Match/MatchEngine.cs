using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The object behind the match screen: the whole state of the match in progress, its set-up each time the
/// screen is shown, and the three controls the player touches during a match (start, tactic, speed).
/// The match itself runs as a chain of timed sequences (open play, shots and penalties) and ends in the
/// recording of the result.
/// </summary>
public sealed partial class MatchEngine : Component
{
    public const string Home = "home";
    public const string Away = "away";
    private const int PoolSize = 10;

    public required GameController gameController;
    /// <summary>The career's match day: the engine begins it, shows each step it plays, and never moves the career itself.</summary>
    public required MatchDay matchDay;
    public required TeamList teamList;
    public int homeTeam;
    public int awayTeam;
    public required ISoundSource whistleShort;
    public required ISoundSource whistleLong;
    public required ISoundSource crowdCheer;
    public required ISoundSource crowdAww;
    // The match state lives in the rules; these are the screen's names for it.
    public int homeTeamScore { get => Match.HomeScore; set => Match.HomeScore = value; }
    public int awayTeamScore { get => Match.AwayScore; set => Match.AwayScore = value; }
    public int activeZone { get => Match.Zone; set => Match.Zone = value; }
    public string? teamInPossession
    {
        get => Match.Possession switch { MatchSide.Home => Home, MatchSide.Away => Away, _ => null };
        set => Match.Possession = value == Home ? MatchSide.Home : value == Away ? MatchSide.Away : MatchSide.None;
    }
    public int playerInPossession { get => Match.Carrier; set => Match.Carrier = value; }
    public int playerOpponent { get => Match.Opponent; set => Match.Opponent = value; }
    public int maximumHalfLength { get => Match.MaximumHalfLength; set => Match.MaximumHalfLength = value; }
    public int timerDisplayTokens { get => Match.Tokens; set => Match.Tokens = value; }
    public bool isSecondHalf { get => Match.SecondHalf; set => Match.SecondHalf = value; }
    public bool penaltyShootoutActive { get => Match.ShootoutActive; set => Match.ShootoutActive = value; }
    public bool matchHomeWin { get => Match.HomeWin; set => Match.HomeWin = value; }
    public bool matchDrawn { get => Match.Drawn; set => Match.Drawn = value; }
    public bool matchAwayWin { get => Match.AwayWin; set => Match.AwayWin = value; }
    public bool humanVictory { get => Match.PlayerWon; set => Match.PlayerWon = value; }
    public required Label headerText;
    public required Label timerText;
    public required Label halfText;
    public required Picture homeTeamScoreboardFlag;
    public required Picture awayTeamScoreboardFlag;
    public required Picture homeTeamPitchFlag;
    public required Picture awayTeamPitchFlag;
    public required Label homeTeamScoreboardName;
    public required Label awayTeamScoreboardName;
    public required Label homeTeamScoreboardScore;
    public required Label awayTeamScoreboardScore;
    public required Label homeTeamPensSmallText;
    public required Label awayTeamPensSmallText;
    public required Element pensDisplay;
    public required Label commentaryText;
    public required Button startMatchButton;
    public required Button returnToMenuButton;
    /// <summary>Run once the match's outcome is in the career state (after the shoot-out if there was one).</summary>
    public Action? resultRecorded;
    /// <summary>Run after each step of the match is on the screen, with the step: the feed and the statistics follow the match by it.</summary>
    public MatchEventHandler? eventShown;
    public required Slider tacticSlider;
    public required Element pitchRotationHolder;
    public required Element pitchBackgroundBlue;
    public required Element pitchBackgroundGreen;
    public required Element pitchBackgroundYellow;
    public required Picture ball;
    public required Element[] ballPosition;
    public required Element ballPositionKickOff;
    public required Element ballPositionHomeShootingGoal;
    public required Element ballPositionAwayShootingGoal;
    public required Slider phaseDurationSlider;
    public float phaseAdjustmentShort;
    public float phaseAdjustmentMedium;
    public float phaseAdjustmentLong;
    public float phaseDuration;
    public float phaseDisplayMultiplier;
    public float currentFaceoff { get => Match.Faceoff; set => Match.Faceoff = value; }
    public float simulatedPlayerAttackingSkill { get => Match.Ratio; set => Match.Ratio = value; }
    public required Picture goalDarkBackground;
    public required Label goalScorerHeader;
    public required Picture goalScorerImage;
    public required Label goalScorerText;
    public required Label messageText;
    public int homePenaltiesTaken { get => Match.HomePenaltiesTaken; set => Match.HomePenaltiesTaken = value; }
    public int homePenaltiesScored { get => Match.HomePenaltiesScored; set => Match.HomePenaltiesScored = value; }
    public int awayPenaltiesTaken { get => Match.AwayPenaltiesTaken; set => Match.AwayPenaltiesTaken = value; }
    public int awayPenaltiesScored { get => Match.AwayPenaltiesScored; set => Match.AwayPenaltiesScored = value; }
    public bool homePenaltyTurn { get => Match.HomePenaltyTurn; set => Match.HomePenaltyTurn = value; }
    public float randomConditionBurn { get => Match.ConditionBurn; set => Match.ConditionBurn = value; }
    public string[] CommentaryInitialKickOff = new string[PoolSize];
    public string[] CommentaryHomeTeamSubsequentKickOff = new string[PoolSize];
    public string[] CommentaryAwayTeamSubsequentKickOff = new string[PoolSize];
    public string[] CommentaryHomeTeamAttackingDribble = new string[PoolSize];
    public string[] CommentaryHomeTeamAttackingPass = new string[PoolSize];
    public string[] CommentaryHomeTeamAttackingLoseBall = new string[PoolSize];
    public string[] CommentaryHomeTeamDefendingDribble = new string[PoolSize];
    public string[] CommentaryHomeTeamDefendingPass = new string[PoolSize];
    public string[] CommentaryHomeTeamDefendingLoseBall = new string[PoolSize];
    public string[] CommentaryHomeTeamShotSaved = new string[PoolSize];
    public string[] CommentaryHomeTeamGoal = new string[PoolSize];
    public string[] CommentaryHomeKeeperRollsOut = new string[PoolSize];
    public string[] CommentaryAwayTeamAttackingDribble = new string[PoolSize];
    public string[] CommentaryAwayTeamAttackingPass = new string[PoolSize];
    public string[] CommentaryAwayTeamAttackingLoseBall = new string[PoolSize];
    public string[] CommentaryAwayTeamDefendingDribble = new string[PoolSize];
    public string[] CommentaryAwayTeamDefendingPass = new string[PoolSize];
    public string[] CommentaryAwayTeamDefendingLoseBall = new string[PoolSize];
    public string[] CommentaryAwayTeamShotSaved = new string[PoolSize];
    public string[] CommentaryAwayTeamGoal = new string[PoolSize];
    public string[] CommentaryAwayKeeperRollsOut = new string[PoolSize];
    public string[] CommentaryHomeTeamTakePenalty = new string[PoolSize];
    public string[] CommentaryHomeTeamPenaltySaved = new string[PoolSize];
    public string[] CommentaryHomeTeamPenaltyScored = new string[PoolSize];
    public string[] CommentaryAwayTeamTakePenalty = new string[PoolSize];
    public string[] CommentaryAwayTeamPenaltySaved = new string[PoolSize];
    public string[] CommentaryAwayTeamPenaltyScored = new string[PoolSize];

    public MatchEngine()
    {
        foreach (var pool in AllPools()) Array.Fill(pool, "");
    }

    /// <summary>The rules of the match on the screen, as the match is played: the screen shows each of their steps.</summary>
    public MatchRules Match => matchDay.Rules;

    private TeamStats HomeStats => teamList.teamStats[homeTeam];
    private TeamStats AwayStats => teamList.teamStats[awayTeam];

    /// <summary>A phase wait: read at the moment the wait starts, so a speed change applies from the next wait.</summary>
    private Wait PhaseWait => Wait.Seconds(phaseDuration);

    /// <summary>The longer wait around kick-offs, goals, overlays and penalties.</summary>
    private Wait DisplayWait => Wait.Seconds(phaseDuration * phaseDisplayMultiplier);

    private Wait HalfWait => Wait.Seconds(phaseDuration * 0.5f);

    /// <summary>Prepares the next match each time the match screen is shown.</summary>
    public override void OnShow()
    {
        homeTeam = gameController.currentHomeTeam;
        awayTeam = gameController.currentAwayTeam;
        var kind = gameController.NextMatchKind;
        headerText.Text = Texts[gameController.NextMatchHeader];
        pitchBackgroundBlue.SetVisible(kind == MatchKind.Qualifier);
        pitchBackgroundGreen.SetVisible(kind == MatchKind.Invitation);
        pitchBackgroundYellow.SetVisible(kind == MatchKind.Tournament);
        // A match reopened in the middle goes on; any other showing starts the next match.
        if (matchDay.Resumed) ShowMatchAsItStands();
        else ResetMatch();
    }

    /// <summary>Puts every match field back to the state before kick-off.</summary>
    public void ResetMatch()
    {
        startMatchButton.Show();
        startMatchButton.Interactable = true;
        SetStartCaptionColor(new Rgba(255, 255, 255, 1));

        returnToMenuButton.Hide();
        pensDisplay.Hide();
        homeTeamPensSmallText.Text = "";
        awayTeamPensSmallText.Text = "";

        // Every match kicks off balanced, on the lineup's fitness-adjusted skills.
        tacticSlider.SetValue(1);
        _playing++;
        matchDay.Begin();

        commentaryText.Text = "";
        ForgetToldLines();
        UpdateScoreDisplay();
        UpdateTimerDisplay();
        Tween.PlaceCenter(ball, ballPositionKickOff.WorldCenter);
        StartSequence(DisplayScoreboards());
    }

    /// <summary>The start-match button: kicks off and dims the button until the next reset.</summary>
    public void StartGameTrigger()
    {
        StartSequence(InitialKickOff());
        startMatchButton.Interactable = false;
        SetStartCaptionColor(new Rgba(255, 255, 255, 0.2f));
    }

    /// <summary>The speed control: 0 slow, 1 normal, 2 fast.</summary>
    public void ChangePhaseDuration()
    {
        switch (phaseDurationSlider.Value)
        {
            case 0: phaseDuration = phaseAdjustmentLong; break;
            case 1: phaseDuration = phaseAdjustmentMedium; break;
            case 2: phaseDuration = phaseAdjustmentShort; break;
            default:
                phaseDuration = 1f;
                Log.Error("Unable to determine Phase Duration from Slider");
                break;
        }
    }

    /// <summary>
    /// The tactic control: shifts the player's fitness-adjusted skills by 0.1 between defence and attack, so a
    /// tired lineup stays tired whatever the tactic. The shifted values are deliberately not clamped.
    /// </summary>
    public void UpdatePlayerStats() => matchDay.PlayerTactic(tacticSlider.Value);

    /// <summary>The side of the player's team in this match.</summary>
    public MatchSide PlayerSide => matchDay.PlayerSide;

    /// <summary>
    /// A change of the player's players: squad member <paramref name="player"/> comes on in lineup slot
    /// <paramref name="slot"/> if the rules allow it now, and the change is told at once, as a step of the match.
    /// </summary>
    public SubstitutionRefusal Substitute(int slot, int player)
    {
        var refusal = matchDay.Substitute(slot, player, out var told);
        if (refusal == SubstitutionRefusal.None) Show(told);
        return refusal;
    }

    /// <summary>A lineup slot in [min, max) other than the ball carrier's; it becomes the ball carrier.</summary>
    public int GetRandom(int min, int max) => Match.GetRandom(min, max);

    private void SetStartCaptionColor(Rgba color)
    {
        var caption = startMatchButton.Caption;
        if (caption != null) caption.Color = color;
    }
}
