using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Keeps the match on the screen with the career, so closing the game is no way out of a match: the career is
/// saved, the match in progress with it, before the kick-off, at each stoppage, whenever the match is paused and
/// when the game closes (a game killed in the middle plays on from the last of them). Reopened, the match screen
/// shows the match where it stood, paused, with the screen's own figures of it. The last component of the match
/// screen, so it shows the reopened match after the others have set up for a new one.
/// </summary>
public sealed class MatchInProgressKeeper : Component
{
    public required GameController gameController;
    public required MatchEngine matchEngine;
    public required MatchControls controls;
    public required MatchDayRecord record;
    /// <summary>False for a match outside the career, which has nothing to be kept with.</summary>
    public bool keepsWithCareer;

    private MatchDay Day => gameController.matchDay;
    private readonly List<int> _screenPart = new(128);

    public override void OnShow()
    {
        if (Day.Resumed) ShowReopened();
        else Save();
    }

    /// <summary>After each step on the screen: a stoppage is a moment to keep.</summary>
    public void Follow(in MatchEvent e)
    {
        if (Day.InProgress && Day.Rules.AtStoppage) Save();
    }

    public override void OnClose() => Save();

    /// <summary>The career saved with the match in progress and the screen's part of it; nothing once the match day is finished.</summary>
    public void Save()
    {
        if (!keepsWithCareer || !Day.InProgress) return;
        _screenPart.Clear();
        _screenPart.Add(matchEngine.tacticSlider.Value);
        record.SaveTo(_screenPart);
        Day.ScreenPart = _screenPart.ToArray();
        gameController.saveUserData.SaveData();
    }

    private void ShowReopened()
    {
        var part = new SavedNumbers(Day.ScreenPart);
        // The tactic as the player left it; the rules hold the skills it shifted already.
        int tactic = part.Int(0, 2);
        if (part.Usable) matchEngine.tacticSlider.SetValue(tactic);
        if (!part.Usable || !record.RestoreFrom(part)) Log.Error("The match screen's figures of the reopened match cannot be read; they count from here");
        if (Day.Rules.IsOver)
        {
            // Closed at the whistle before the result was taken: it is taken now, as the result shown takes it.
            controls.Follow(new MatchEvent { Kind = MatchEventKind.Result });
            matchEngine.resultRecorded?.Invoke();
        }
        else if (Day.Rules.Next != MatchStep.FirstWhistle) controls.PauseReopened();
    }
}
