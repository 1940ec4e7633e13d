using Gaffer.Career;
using Gaffer.Desktop.Storage;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// Every screen of the game in the real window, by real clicks, each one at rest when it is handed to the caller:
/// a career whose season has just ended with the tournament won (played headless into the data folder's career
/// file), so that start-up opens on the tournament win and the new season's screen comes next; then the play menu
/// and every screen it leads to, a match and its report, and team choice by way of a new career.
/// </summary>
public sealed class ScreenTour
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);
    private readonly GameProcess _game;
    private readonly Action<string> _look;
    private readonly string _team;

    private ScreenTour(GameProcess game, Action<string> look, string team)
    {
        _game = game;
        _look = look;
        _team = team;
    }

    /// <summary>A living career's season played to its end by a side that wins every match, the tournament's win not yet seen; returns the side's name.</summary>
    public static string SeedChampions(string dataDir)
    {
        var store = new JsonPreferenceStore(dataDir, new CapturedLog());
        // The game's own random source, so the saved state is one the game reads back.
        var g = new HeadlessGame(random: new SeededRandom(7), prefs: store);
        Assert.True(g.RunUntil(() => g.TeamChoiceScreen.Visible, 1f));
        Assert.True(g.CareerParts!.TeamChoice.Living.Press());
        Assert.True(g.TeamConfirmButton.Press());
        g.Frame();
        g.BeforeMatch = () => g.Fix(FixedOutcome.Win);
        g.PlayToSeasonEnd();
        var gc = g.Career;
        gc.milestoneToShow = Milestone.TournamentWon;
        g.SaveUserData.SaveData();
        Assert.True(store.SaveIfChanged());
        return gc.PlayerTeamStats.teamName;
    }

    /// <summary>The screens of one round: the season's end first when asked, team choice last (the career is opened again after it).</summary>
    public static void Visit(GameProcess game, string team, bool seasonEnd, Action<string> look) =>
        new ScreenTour(game, look, team).Round(seasonEnd);

    private bool Shown(string name) => _game.Elements().Any(e => e.Name == name);

    private void Look(string screen)
    {
        Thread.Sleep(300);
        _look(screen);
    }

    // A screen that scrolls is looked at again at its end, with the wheel.
    private void LookToTheEnd(string screen)
    {
        Look(screen);
        if (_game.Elements().LastOrDefault(e => e.Kind == "ScrollView") is not { } view) return;
        _game.MoveToLogical(view.X + 20, view.CenterY);
        _game.Wheel(30);
        Look(screen + "-end");
    }

    private void Open(string button, string atRest)
    {
        Clicks.Press(_game, button);
        _game.ElementAtRest(atRest);
    }

    private void CloseTip(string close)
    {
        if (!Shown(close)) return;
        Look(close.Replace("Close", "").ToLowerInvariant());
        Clicks.Press(_game, close);
    }

    private void Round(bool seasonEnd)
    {
        if (seasonEnd)
        {
            _game.ElementAtRest("TournamentWinCloseButton");
            Look("tournament-win");
            Clicks.Press(_game, "TournamentWinCloseButton");
            CloseTip("PlayMenuHintClose");
            Open("NewSeasonButton", "NewYearCloseButton");
            Look("new-season");
            Clicks.Press(_game, "NewYearCloseButton");
        }
        _game.ElementAtRest("PlayMatchButton");
        CloseTip("PlayMenuHintClose");
        Look("play-menu");
        Open("EditLineupButton", "HubBack");
        CloseTip("LineupHubHintClose");
        Look("hub");
        Open("HubSlot3", "SquadBack");
        Look("squad-list");
        Open("SquadInfo5", "ProfileCloseButton");
        Look("profile");
        Clicks.Press(_game, "ProfileCloseButton");
        Open("SquadBack", "HubBack");
        Open("HubBack", "PlayMatchButton");
        foreach (var (button, back, screen) in new[]
        {
            ("FixturesButton", "FixturesBack", "fixtures"), ("StatsButton", "StatsBack", "statistics"),
            ("HistoryButton", "HistoryBack", "history"), ("WorldButton", "WorldBack", "world"),
            ("CareersButton", "CareersBack", "careers"), ("SettingsButton", "SettingsBack", "settings"),
        })
        {
            Open(button, back);
            LookToTheEnd(screen);
            Open(back, "PlayMatchButton");
        }

        Open("PlayMatchButton", "KickOffButton");
        Look("pre-match");
        Clicks.Press(_game, "KickOffButton");
        GameKeys.Press(_game, "Space");
        _game.ElementAtRest("PitchRotationHolder");
        Look("match");
        GameKeys.Press(_game, "F");
        _game.Element("ReturnToMenuButton", Wait);
        GameKeys.Press(_game, "Enter");
        _game.ElementAtRest("PostMatchContinueButton");
        Look("full-time");
        GameKeys.Press(_game, "Enter");
        foreach (var milestone in new[] { "NewTournamentCloseButton", "TournamentWinCloseButton" })
            if (Shown(milestone)) Clicks.Press(_game, milestone);

        // Team choice, by way of a new career, and back to this one.
        Open("CareersButton", "NewCareerButton");
        Open("NewCareerButton", "ConfirmTeamButton");
        Look("team-choice");
        Open("TeamChoiceCareersButton", "CareersBack");
        int card = Enumerable.Range(0, 20).First(i => _game.Elements().Any(e => e.Name == "CareerName" + i && e.Text == _team));
        Open("OpenCareerButton" + card, "PlayMatchButton");
    }
}
