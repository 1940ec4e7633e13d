using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Season;

namespace Gaffer.Screens;

/// <summary>
/// The play menu: the season at a glance and the way to every other screen. Its fixture set-up runs
/// before its display, so the opponent's stars are those of the next match.
/// </summary>
public static class PlayMenuLayout
{
    public const float StarWidth = 150, StarHeight = 30, MenuRowHeight = 76;
    /// <summary>Where the season panel and the play button stand; in a wide window the play button and the menu go beside the season.</summary>
    public const float SeasonTop = 126, PlayTop = 478;
    /// <summary>How far both columns go down in a wide window, to stand in the middle of the canvas (the menu ends at 950).</summary>
    public const float WideDown = (Scene.CanvasHeight - (950 - (PlayTop - SeasonTop))) / 2;

    public static PlayMenuParts Build(CareerScreens screens, ScreenFlow flow, GameController gc)
    {
        var screen = flow.AddScreen(screens.PlayMenu);
        screen.Background = Theme.Background;
        screen.AddComponent(new FixtureManager { gameController = gc });

        // Top bar: flag, team, year; settings in the corner.
        var bar = UiKit.Box(screen, "PlayMenuTopBar", 0, 0, 540, 112, Theme.Panel);
        var flag = UiKit.Box(bar, "PlayMenuTeamFlag", 18, 18, 114, 76, Rgba.White);
        // Two lines at most, for the longest names ("Bosnia and Herzegovina").
        var teamName = UiKit.Text(bar, "PlayMenuTeamName", 144, 8, 240, 56, "", Theme.Body - 2, TextAlign.Left, bold: true, wrap: true);
        var year = UiKit.Text(bar, "PlayMenuYear", 144, 68, 146, 32, "", Theme.Body, TextAlign.Left, Theme.Accent, bold: true);
        var kind = UiKit.Text(bar, "PlayMenuCareerKind", 290, 72, 100, 26, "", 13, TextAlign.Left, Theme.TextDim, bold: true);
        var careersButton = UiKit.Button(bar, "CareersButton", 392, 10, 134, 44, "Careers", Theme.PanelLight, size: Theme.Small);
        var settingsButton = UiKit.Button(bar, "SettingsButton", 392, 60, 134, 44, "Settings", Theme.PanelLight, size: Theme.Small);

        // Season: qualifier wins against the target, cups won.
        var season = UiKit.Box(screen, "PlayMenuSeasonPanel", 16, SeasonTop, 508, 150, Theme.Panel);
        UiKit.Text(season, "QualifierTag", 16, 12, 300, 26, "QUALIFIER WINS", Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        var wins = UiKit.Text(season, "QualifierWinsText", 16, 46, 80, 74, "", 60, TextAlign.Right, bold: true);
        UiKit.Text(season, "QualifierSlash", 98, 62, 30, 50, "/", Theme.Heading, color: Theme.TextDim);
        var required = UiKit.Text(season, "QualifierRequiredText", 128, 62, 70, 50, "", Theme.Heading, TextAlign.Left, Theme.TextDim, bold: true);
        // Under the target: what qualifying still needs, as the season goes.
        var outlook = UiKit.Text(season, "QualifierOutlook", 200, 62, 134, 58, "", 15, TextAlign.Left, Theme.TextDim);
        UiKit.Box(season, "SeasonDivider", 336, 16, 2, 118, Theme.PanelLight);
        UiKit.Text(season, "CupsTag", 344, 12, 164, 26, "CUPS WON", Theme.Small, color: Theme.TextDim, bold: true);
        var cup = UiKit.Box(season, "PlayMenuCupImage", 360, 44, 84, 84, PlayMenuDisplay.CupNotWon, new Sprite("trophy/0"));
        var cups = UiKit.Text(season, "AllTimeCupWinsText", 446, 58, 56, 56, "", Theme.Title, TextAlign.Left, bold: true);

        // Ratings of the two sides of the next match.
        var ratings = UiKit.Box(screen, "PlayMenuRatingsPanel", 16, 290, 508, 172, Theme.Panel);
        UiKit.Text(ratings, "YourTeamTag", 10, 10, 240, 28, "YOUR TEAM", Theme.Small, color: Theme.TextDim, bold: true);
        var nextTag = UiKit.Text(ratings, "NextOpponentTag", 258, 10, 240, 28, "NEXT OPPONENT", Theme.Small, color: Theme.TextDim, bold: true);
        UiKit.Box(ratings, "RatingsDivider", 253, 14, 2, 144, Theme.PanelLight);
        var teamDef = StarRow(ratings, "TeamDefending", 10, 48, "DEF");
        var teamAtt = StarRow(ratings, "TeamAttacking", 10, 104, "ATT");
        var opponentStars = ratings.Add(new Element("OpponentStars", 258, 0, 250, 172));
        var oppDef = StarRow(opponentStars, "OpponentDefending", 0, 48, "DEF");
        var oppAtt = StarRow(opponentStars, "OpponentAttacking", 0, 104, "ATT");
        // Once the season is over the next thing is the new season, not an opponent.
        var nextSeason = UiKit.Text(ratings, "NextSeasonText", 258, 48, 240, 96, "", Theme.Body, bold: true);
        nextSeason.Hide();

        // The next match, or the next season once this one is over.
        var play = UiKit.Button(screen, "PlayMatchButton", 16, PlayTop, 508, 136, null, Theme.Primary, "primary");
        var opponentFlag = UiKit.Box(play, "OpponentFlagPlayMatchButton", 20, 28, 120, 80, Rgba.White);
        UiKit.Text(play, "PlayMatchCaption", 160, 18, 330, 50, "PLAY MATCH", Theme.Heading + 4, TextAlign.Left, bold: true);
        var opponentName = UiKit.Text(play, "StatPlayMatchButton", 160, 70, 330, 50, "", Theme.Body, TextAlign.Left);
        var newSeason = UiKit.Button(screen, "NewSeasonButton", 16, PlayTop, 508, 136, null, Theme.Secondary, "primary");
        UiKit.Text(newSeason, "NewSeasonCaption", 0, 22, 508, 50, "START NEW SEASON", Theme.Heading + 4, bold: true);
        UiKit.Text(newSeason, "NewSeasonHint", 0, 76, 508, 36, "This season is over", Theme.Body, color: Theme.TextOnColour);
        newSeason.Hide();

        var fixtures = MenuRow(screen, "FixturesButton", 628, "Fixtures", out var fixturesStat);
        var stats = MenuRow(screen, "StatsButton", 710, "Statistics", out var statsStat);
        var lineup = MenuRow(screen, "EditLineupButton", 792, "Edit Lineup", out var lineupStat);
        lineupStat.Width = 196;
        lineupStat.Text = UiKit.Shown(lineupStat, "Pick your five");
        var face = UiKit.Box(lineup, "StatEditLineupButton", 428, 8, 60, 60, Rgba.White);
        var history = MenuRow(screen, "HistoryButton", 874, "History", out var historyStat);
        historyStat.Text = UiKit.Shown(historyStat, "Seasons and trophies");
        // A living career's world shares the last row with the history.
        var world = UiKit.Button(screen, "WorldButton", 272, 874, 252, MenuRowHeight, null, Theme.Panel, "card");
        UiKit.Text(world, "WorldButtonCaption", 18, 0, 100, MenuRowHeight, "World", Theme.Body + 2, TextAlign.Left, bold: true);
        var worldStat = UiKit.Text(world, "WorldButtonStat", 110, 0, 124, MenuRowHeight, "", Theme.Small, TextAlign.Right, Theme.TextDim);
        world.Hide();

        var display = screen.AddComponent(new PlayMenuDisplay
        {
            gameController = gc,
            calendarText = year,
            teamFlag = flag,
            teamNameText = teamName,
            qualifierWinsText = wins,
            qualifierRequiredText = required,
            newYearButton = newSeason,
            playMatchButton = play,
            teamDefendingStars = teamDef,
            teamAttackingStars = teamAtt,
            awayTeamDefendingStars = oppDef,
            awayTeamAttackingStars = oppAtt,
            allTimeCupWins = cups,
            cupImage = cup,
            statFixturesButton = fixturesStat,
            statStatsButton = statsStat,
            statEditLineupButton = face,
            statPlayMatchButton = opponentName,
            opponentFlagPlayMatchButton = opponentFlag,
            careerKindText = kind,
            historyButton = history,
            historyStat = historyStat,
            worldButton = world,
            worldStat = worldStat,
            qualifyingOutlookText = outlook,
            nextOpponentTag = nextTag,
            opponentStars = opponentStars,
            nextSeasonText = nextSeason,
        });
        var deleteKeystore = screen.AddComponent(new DeleteKeystore());
        settingsButton.OnPress(() => flow.Show(screens.Settings));
        careersButton.OnPress(() => flow.Show(screens.Careers));
        fixtures.OnPress(() => flow.Show(screens.Fixtures));
        stats.OnPress(() => flow.Show(screens.Stats));
        lineup.OnPress(() => flow.Show(screens.LineupHub));
        history.OnPress(() => flow.Show(screens.History));
        world.OnPress(() => flow.Show(screens.World));
        play.OnPress(() => flow.Show(screens.PreMatch));
        newSeason.OnPress(() =>
        {
            // Hidden at once: a second press before the menu redraws must not start another season.
            newSeason.Hide();
            gc.AdvanceSeason();
        });
        return new PlayMenuParts(display, deleteKeystore, play, newSeason, lineup);
    }

    /// <summary>
    /// A short tag with a star picture beside it. The tag (36 high from y + 6) and the stars (30
    /// high from y + 9) share the centre line y + 24. Stars span x + 66 to x + 216, so a row at 10
    /// ends at 226, short of the divider. The first sprite only holds the place until the display
    /// picks one by star count.
    /// </summary>
    private static Picture StarRow(Element parent, string name, float x, float y, string tag)
    {
        UiKit.Text(parent, name + "Tag", x, y + 6, 60, 36, tag, Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        return UiKit.Box(parent, name + "Stars", x + 66, y + 9, StarWidth, StarHeight, Rgba.White, new Sprite("stars/0"));
    }

    /// <summary>
    /// Makes a full-width button with a caption on the left and a right-aligned figure, which is
    /// handed back through stat so Build can give it fixed text or pass it to the display. The
    /// element names are built from the button's name, so that name has to be unique on the menu
    /// for lookups by name to find the right one.
    /// </summary>
    private static Button MenuRow(Element screen, string name, float y, string caption, out Label stat)
    {
        var b = UiKit.Button(screen, name, 16, y, 508, MenuRowHeight, null, Theme.Panel, "card");
        // The caption ends at 212 and the figure begins at 210; they are aligned to opposite
        // sides, so short texts stay apart.
        UiKit.Text(b, name + "Caption", 22, 0, 190, MenuRowHeight, caption, Theme.Body + 2, TextAlign.Left, bold: true);
        stat = UiKit.Text(b, name + "Stat", 210, 0, 280, MenuRowHeight, "", Theme.Small, TextAlign.Right, Theme.TextDim);
        return b;
    }
}
