using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Which button Escape and Enter press on each screen and overlay (Enter when no button holds the focus), and
/// what Left and Right browse on team choice. Enter tries its buttons in order and presses the first that is
/// shown and enabled; Escape leaves the match screen once the match is over. The reset question has no Enter: deleting a career takes a
/// deliberate click or press of its own button.
/// </summary>
public static class KeyLayout
{
    /// <summary>Every screen and overlay the keys act on, with its buttons, taken from the parts the layouts returned.</summary>
    public static ScreenKeys[] Table(CareerParts p)
    {
        var s = p.Screens;
        var engine = p.Match.Engine;
        return
        [
            new(s.TeamChoice, null, p.TeamChoice.Confirm),
            new(s.NationList, p.TeamChoice.NationListBack),
            new(s.PlayMenu, null, p.PlayMenu.PlayMatch, p.PlayMenu.NewSeason),
            new(s.PreMatch, p.PreMatch.Back, p.PreMatch.KickOff),
            new(s.Match, engine.returnToMenuButton, engine.startMatchButton, engine.returnToMenuButton),
            new(s.PostMatch, p.PostMatchContinue, p.PostMatchContinue),
            new(s.LineupHub, p.LineupHub.Back),
            new(s.SquadList, p.SquadListBack),
            new(s.Fixtures, p.FixturesBack),
            new(s.Stats, p.StatsBack),
            new(s.History, p.HistoryBack),
            new(s.World, p.WorldBack),
            new(s.Settings, p.Settings.Back),
            new(s.Careers, p.CareersBack),
            new(p.Settings.Privacy, p.Settings.PrivacyBack),
            new(s.PlayMenuHint, p.Hints.PlayMenuClose, p.Hints.PlayMenuClose),
            new(s.LineupHubHint, p.Hints.LineupHubClose, p.Hints.LineupHubClose),
            new(s.NewYear, p.Milestones.NewYearClose, p.Milestones.NewYearClose),
            new(s.NewTournamentOverlay, p.Milestones.NewTournamentClose, p.Milestones.NewTournamentClose),
            new(s.TournamentWin, p.Milestones.TournamentWinClose, p.Milestones.TournamentWinClose),
            new(s.ConfirmDialog, p.ConfirmNo),
            new(s.PlayerProfile, p.Profile.Close, p.Profile.Close),
            new(s.WhatIf, p.WhatIfBack, p.WhatIf.askButton),
        ];
    }

    public static void Build(Scene scene, CareerParts parts)
    {
        var keys = BuildMatchKeys(scene, parts.Screens.Match, parts.Match);
        foreach (var (screen, back, confirm) in Table(parts))
        {
            if (back != null) keys.SetBack(screen, back);
            keys.SetConfirm(screen, confirm);
        }
        keys.SetBrowse(parts.Screens.TeamChoice, parts.TeamChoice.Previous, parts.TeamChoice.Next);
    }

    /// <summary>The keyboard of the match screen alone (a single match has no other screen).</summary>
    public static KeyInput BuildMatchKeys(Scene scene, Screen matchScreen, MatchScreenParts match) => scene.Add(new KeyInput(scene.Root)
    {
        matchScreen = matchScreen,
        startMatchButton = match.Engine.startMatchButton,
        speedSlider = match.Engine.phaseDurationSlider,
        tacticSlider = match.Engine.tacticSlider,
        pauseButton = match.Controls.pauseButton,
        finishNowButton = match.Controls.finishNowButton,
        benchButton = match.Bench.openButton,
        benchCloseButton = match.Bench.closeButton,
    });
}
