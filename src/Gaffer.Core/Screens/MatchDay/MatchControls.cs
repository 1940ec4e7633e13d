using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The buttons of a running match: pause and resume, and finish now, which plays the rest of the match
/// through the same steps at once. Both stand where the start button stood, which hides at kick-off; they
/// go again when the result is final and the return button comes up. Before kick-off the commentary box
/// names the pairing and how to start.
/// </summary>
public sealed class MatchControls : Component
{
    public required GameController gameController;
    public required MatchEngine matchEngine;
    public required Label preKickOffText;
    public required Button pauseButton;
    public required Button finishNowButton;
    public required Element pausedBanner;
    public BenchDrawer? bench;
    public MatchInProgressKeeper? keeper;

    public bool isPaused;
    /// <summary>The match stops at half time so the player can make his changes (a setting, on for a new player).</summary>
    public bool pauseAtHalfTime;

    private ISoundSource[] Sounds => new[] { matchEngine.whistleShort, matchEngine.whistleLong, matchEngine.crowdCheer, matchEngine.crowdAww };

    /// <summary>The elements that move on their own during a match: they stand still while it is paused.</summary>
    private Element[] Moving => new Element[]
    {
        matchEngine.ball, matchEngine.goalDarkBackground, matchEngine.messageText,
        matchEngine.goalScorerHeader, matchEngine.goalScorerImage, matchEngine.goalScorerText,
    };

    /// <summary>From kick-off until the result is final.</summary>
    public bool IsRunning => !matchEngine.startMatchButton.Interactable && !matchEngine.returnToMenuButton.Visible;

    /// <summary>The match screen is shown: a new match waits for its kick-off.</summary>
    public override void OnShow()
    {
        Resume();
        SetControlsInteractable(true);
        pauseAtHalfTime = Services.PlayerSettings.PauseAtHalfTime;
        pauseButton.Hide();
        finishNowButton.Hide();
        var teams = gameController.teamList.teamStats;
        preKickOffText.Text = Texts.Format("{0} v {1}\nPress START MATCH", Texts[teams[gameController.currentHomeTeam].teamName], Texts[teams[gameController.currentAwayTeam].teamName]);
        preKickOffText.Show();
        PrepareScorerFaces(teams[gameController.currentHomeTeam]);
        PrepareScorerFaces(teams[gameController.currentAwayTeam]);
    }

    /// <summary>The goal and penalty overlays show the kicker's face: made now, not over the running match.</summary>
    private void PrepareScorerFaces(TeamStats team)
    {
        var pictures = Services.Pictures;
        if (pictures == null) return;
        foreach (int q in team.startingLineup) pictures.Prepare(gameController.faceList.faceList[team.playerFace[q]]);
    }

    /// <summary>Bound to the start button after the kick-off itself.</summary>
    public void KickedOff()
    {
        matchEngine.startMatchButton.Hide();
        preKickOffText.Hide();
        pauseButton.Show();
        finishNowButton.Show();
    }

    /// <summary>Once the result is final nothing is left to pause or finish, and the tactic and speed change nothing.</summary>
    public void Follow(in MatchEvent e)
    {
        if (e.Kind == MatchEventKind.HalfTime && pauseAtHalfTime && !isPaused && !_finishingNow) Pause();
        if (e.Kind is not (MatchEventKind.Result or MatchEventKind.ShootoutWon)) return;
        Resume();
        pauseButton.Hide();
        finishNowButton.Hide();
        SetControlsInteractable(false);
    }

    private void SetControlsInteractable(bool interactable)
    {
        matchEngine.tacticSlider.Interactable = interactable;
        matchEngine.phaseDurationSlider.Interactable = interactable;
    }

    /// <summary>Space or P, and the pause button: the clock, the ball, the overlays and the sounds stop, and go on where they were.</summary>
    public void PauseOrResume()
    {
        if (isPaused) Resume();
        else if (IsRunning) Pause();
    }

    /// <summary>
    /// Plays the rest of the match at once, silently: the same steps in the same order as playing it out,
    /// so the result, the statistics and everything the career keeps are the same.
    /// </summary>
    public void FinishNow()
    {
        if (!IsRunning) return;
        Resume();
        var sounds = Sounds;
        var volumes = sounds.Select(s => s.Volume).ToArray();
        foreach (var s in sounds) s.Volume = 0;
        _finishingNow = true;
        Scene.Scheduler.RunThrough(matchEngine);
        _finishingNow = false;
        for (int i = 0; i < sounds.Length; i++)
        {
            sounds[i].Stop();
            sounds[i].Volume = volumes[i];
        }
        matchEngine.whistleLong.Play();
    }

    /// <summary>A match reopened in the middle: under way, and paused until the player plays on.</summary>
    public void PauseReopened()
    {
        KickedOff();
        Pause();
    }

    // Finish now plays through half time without stopping there.
    private bool _finishingNow;

    private void Pause()
    {
        isPaused = true;
        Scene.Scheduler.Hold(matchEngine);
        foreach (var e in Moving) Tween.Hold(e);
        foreach (var s in Sounds)
            if (s.IsPlaying) s.Stop();
        pausedBanner.Show();
        SetPauseCaption("RESUME");
        keeper?.Save();
    }

    private void Resume()
    {
        if (!isPaused) return;
        isPaused = false;
        bench?.Close();
        Scene.Scheduler.Release(matchEngine);
        foreach (var e in Moving) Tween.Release(e);
        pausedBanner.Hide();
        SetPauseCaption("PAUSE");
    }

    private void SetPauseCaption(string text)
    {
        var caption = pauseButton.Caption;
        if (caption != null) caption.Text = Texts[text];
    }
}
