using Gaffer.Runtime;
using Gaffer.Screens;

namespace Gaffer.Testing;

/// <summary>
/// Plays a career on the game's scene by pressing its buttons: from the play menu through every match of the
/// season (pre-match, match, post-match, milestone screens) to the new season and its save.
/// </summary>
public sealed class CareerSeason
{
    // Large frames: each one resumes every waiting sequence once and finishes every slide and fade.
    private const float Frame = 10f;

    private readonly Button _playMatch, _kickOff, _startMatch, _returnToMenu, _continue, _newSeason;
    private readonly Button[] _milestoneClose;

    public CareerSeason(Scene scene)
    {
        Scene = scene;
        var parts = scene.Find<CareerParts>() ?? throw new InvalidOperationException("The scene holds no career");
        _playMatch = parts.PlayMenu.PlayMatch;
        _kickOff = parts.PreMatch.KickOff;
        _startMatch = parts.Match.Engine.startMatchButton;
        _returnToMenu = parts.Match.Engine.returnToMenuButton;
        _continue = parts.PostMatchContinue;
        _newSeason = parts.PlayMenu.NewSeason;
        _milestoneClose = new[] { parts.Milestones.TournamentWinClose, parts.Milestones.NewYearClose };
    }

    public Scene Scene { get; }

    /// <summary>Run at the play menu before each match is chosen, for a caller that manages the lineup.</summary>
    public Action? BeforeMatch { get; set; }

    /// <summary>Run on the match screen just before each kick-off, for a caller that reads the teams as they start.</summary>
    public Action? BeforeKickOff { get; set; }

    /// <summary>Run at full time of each match (shoot-out included), before the career moves on, for a caller that reads the outcome.</summary>
    public Action? AfterMatch { get; set; }

    /// <summary>Plays the season from the play menu to the play menu of the next one; returns the matches played.</summary>
    public int PlaySeason()
    {
        int matches = PlayToSeasonEnd();
        StartNewSeason();
        return matches;
    }

    /// <summary>Plays every match of the season, up to the play menu that offers the new season; returns the matches played.</summary>
    public int PlayToSeasonEnd()
    {
        int matches = 0;
        while (!_newSeason.IsShownInHierarchy)
        {
            PlayMatch();
            matches++;
        }
        return matches;
    }

    /// <summary>Plays the next match, from the play menu back to it.</summary>
    public void PlayMatch()
    {
        BeforeMatch?.Invoke();
        if (!_playMatch.Press()) throw new InvalidOperationException("The play menu offers neither a match nor a new season");
        Scene.Tick(Frame);
        Press(_kickOff);
        BeforeKickOff?.Invoke();
        Press(_startMatch);
        for (int f = 0; !_returnToMenu.IsShownInHierarchy; f++)
        {
            if (f > 100_000) throw new InvalidOperationException("The match did not end");
            Scene.Tick(Frame);
        }
        AfterMatch?.Invoke();
        Press(_returnToMenu);
        Scene.Tick(Frame);
        foreach (var close in _milestoneClose) close.Press();
        Press(_continue);
        Scene.Tick(Frame);
    }

    /// <summary>The new-season button, and the new-season screen closed again: back at the play menu.</summary>
    public void StartNewSeason()
    {
        Press(_newSeason);
        Scene.Tick(Frame);
        foreach (var close in _milestoneClose) close.Press();
        Scene.Tick(Frame);
    }

    private static void Press(Button b)
    {
        if (!b.Press()) throw new InvalidOperationException(b.Name + " could not be pressed");
    }
}
