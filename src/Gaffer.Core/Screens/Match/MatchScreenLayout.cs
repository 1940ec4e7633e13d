using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// The match screen: header and scoreboard at the top, the pitch in the middle, the commentary under it and
/// the controls at the bottom. The screen carries the match engine, so showing it prepares the next match.
/// </summary>
public static class MatchScreenLayout
{
    public const float CommentaryFontSize = 18;
    public const float FeedTop = 628, FeedBottom = 804;
    private const float ControlsBottom = 950;

    /// <summary>
    /// In a wide window: the feed and the controls beside the pitch from its top, the statistics under them, all
    /// in a second column; the scoreboard and the pitch stay in the first.
    /// </summary>
    public static void ArrangeWide(WideArrangement wide, Screen screen, MatchScreenParts match) =>
        wide.TwoColumns(screen, WideRise(match.Statistics.panel), moved: match.Engine.PitchMoved);

    private static Func<Element, float, float?> WideRise(Element statisticsPanel) => (block, top) =>
        block == statisticsPanel ? MatchPitchLayout.Y - (MatchPitchLayout.Y + ControlsBottom - FeedTop + 6)
        : top >= FeedTop ? FeedTop - MatchPitchLayout.Y
        : null;
    // The centres of the two scoreboard columns, left and right of the score box, and the names' width there.
    private const float HomeColumn = 96, AwayColumn = 444, NameWidth = 164;

    /// <param name="keepsWithCareer">The match is the career's: kept with it, so a game closed in the middle plays it on when reopened.</param>
    public static MatchScreenParts Build(Screen screen, MatchSettings m, GameController gc, IAudio audio, bool keepsWithCareer = false)
    {
        screen.Background = Theme.Background;
        var whistleShort = audio.CreateSource(SoundNames.WhistleShort);
        var whistleLong = audio.CreateSource(SoundNames.WhistleLong);
        var crowdCheer = audio.CreateSource(SoundNames.CrowdCheer);
        var crowdAww = audio.CreateSource(SoundNames.CrowdAww);

        // Header and scoreboard: each side's flag with its name centred under it, the score and clock between.
        UiKit.Box(screen, "HeaderBand", 0, 0, 540, 44, Theme.Panel);
        var headerText = UiKit.Text(screen, "MatchHeader", 0, 2, 540, 40, "", 26, bold: true, color: Theme.Accent);
        UiKit.Box(screen, "ScoreboardBand", 10, 48, 520, 108, Theme.Panel);
        var homeTeamScoreboardFlag = screen.Add(new Picture("HomeScoreboardFlag", HomeColumn - 33, 53, 66, 44));
        var awayTeamScoreboardFlag = screen.Add(new Picture("AwayScoreboardFlag", AwayColumn - 33, 53, 66, 44));
        UiKit.Box(screen, "ScoreBox", 180, 52, 180, 58, Theme.PanelLight);
        var homeTeamScoreboardScore = UiKit.Text(screen, "HomeScoreboardScore", 184, 52, 72, 58, "0", 48, TextAlign.Right, bold: true);
        UiKit.Text(screen, "ScoreDash", 256, 52, 28, 58, "-", 40, bold: true, color: Theme.TextDim);
        var awayTeamScoreboardScore = UiKit.Text(screen, "AwayScoreboardScore", 284, 52, 72, 58, "0", 48, TextAlign.Left, bold: true);
        // Long names ("Bosnia and Herzegovina") take a second line within the column.
        var homeTeamScoreboardName = UiKit.Text(screen, "HomeScoreboardName", HomeColumn - NameWidth / 2, 100, NameWidth, 52, "", 17, bold: true, wrap: true);
        var awayTeamScoreboardName = UiKit.Text(screen, "AwayScoreboardName", AwayColumn - NameWidth / 2, 100, NameWidth, 52, "", 17, bold: true, wrap: true);
        UiKit.Box(screen, "ClockBox", 180, 116, 180, 32, Theme.Background);
        var timerText = UiKit.Text(screen, "MinuteText", 184, 116, 80, 32, "0 mins", Theme.Small, TextAlign.Right, Theme.Accent, bold: true);
        var halfText = UiKit.Text(screen, "HalfText", 276, 116, 80, 32, "1st Half", Theme.Small, TextAlign.Left, Theme.TextDim);

        // The match score stays in sight, small, while the big numbers count penalties.
        var pens = screen.Add(new Element("pensDisplay", 134, 52, 272, 58));
        UiKit.Text(pens, "HomePensCaption", 0, 2, 44, 16, "FT", 12, color: Theme.TextDim, bold: true);
        UiKit.Text(pens, "AwayPensCaption", 228, 2, 44, 16, "FT", 12, color: Theme.TextDim, bold: true);
        var homeTeamPensSmallText = UiKit.Text(pens, "HomePensSmallText", 0, 18, 44, 36, "", 26, color: Theme.TextDim, bold: true);
        var awayTeamPensSmallText = UiKit.Text(pens, "AwayPensSmallText", 228, 18, 44, 36, "", 26, color: Theme.TextDim, bold: true);
        pens.Hide();

        // The pitch; its end flags, the ball and the overlays sit outside the turning holder.
        var pitch = MatchPitchLayout.Build(screen);
        float px = MatchPitchLayout.X, py = MatchPitchLayout.Y, pw = MatchPitchLayout.Width, ph = MatchPitchLayout.Height;
        // Each end's flag stands in the corner of the field, inside the lines and clear of the boards.
        var awayTeamPitchFlag = screen.Add(new Picture("AwayPitchFlag", px + 30, py + 28, 42, 28));
        var homeTeamPitchFlag = screen.Add(new Picture("HomePitchFlag", px + 30, py + ph - 56, 42, 28));
        var ball = screen.Add(new Picture("Ball", 0, 0, 22, 22, new Sprite("ball")));

        // The overlays' layer is see-through at its ends (its picture), so the pitch stays in sight behind them.
        var dark = UiKit.Box(screen, "GoalDarkBackground", px, py, pw, ph, Rgba.White.WithAlpha(0), new Sprite("shade/overlay"));
        var messageText = UiKit.Text(screen, "MessageText", px, py + ph / 2 - 45, pw, 90, "", 56, bold: true, color: Theme.Accent);
        var goalScorerHeader = UiKit.Text(screen, "GoalScorerHeader", px, py + 90, pw, 70, "", 52, bold: true, color: Theme.Accent);
        var goalScorerImage = screen.Add(new Picture("GoalScorerImage", px + (pw - 140) / 2, py + 165, 140, 140));
        var goalScorerText = UiKit.Text(screen, "GoalScorerText", px, py + 315, pw, 50, "", Theme.Heading, bold: true);
        foreach (var e in new Element[] { dark, messageText, goalScorerHeader, goalScorerImage, goalScorerText })
            e.Hide();

        // The feed under the pitch, with the statistics over the pitch on demand; before kick-off the pairing.
        var record = new MatchDayRecord();
        var feed = Feed(screen, out var commentaryText, out var waiting);
        var (statisticsBoard, statisticsPanel, statisticsButton) = StatisticsPanel(screen, pw, ph, px, py);

        // Controls: tactic and speed with their keys, then start and leave; pause and finish now stand in the
        // start button's place while the match runs.
        var tacticSlider = SliderWithStops(screen, "Tactic", "TACTIC", 44, new[] { "Defend", "Balanced", "Attack" }, new[] { "D", "B", "A" });
        var phaseDurationSlider = SliderWithStops(screen, "Speed", "SPEED", 316, new[] { "Slow", "Normal", "Fast" }, new[] { "1", "2", "3" });
        var startMatchButton = KeyedButton(screen, "StartMatchButton", 20, "START MATCH", "Space", Theme.Primary, "primary");
        var returnToMenuButton = KeyedButton(screen, "ReturnToMenuButton", 275, "CONTINUE", "Enter", Theme.Secondary);
        returnToMenuButton.Hide();
        var pause = KeyedButton(screen, "PauseButton", 20, "PAUSE", "Space or P", Theme.PanelLight);
        var finishNow = KeyedButton(screen, "FinishNowButton", 275, "FINISH NOW", "F", Theme.PanelLight);
        // In the feed's strip, clear of the overlays and the statistics on the pitch.
        var paused = UiKit.Box(screen, "PausedBanner", 144, FeedTop + 3, 212, 22, Theme.Accent);
        UiKit.Text(paused, "PausedText", 0, 0, 212, 22, "PAUSED · Space to resume", 13, bold: true, color: Theme.Background);
        paused.Hide();

        var engine = new MatchEngine
        {
            gameController = gc,
            matchDay = gc.matchDay,
            teamList = gc.teamList,
            whistleShort = whistleShort,
            whistleLong = whistleLong,
            crowdCheer = crowdCheer,
            crowdAww = crowdAww,
            phaseAdjustmentShort = m.phaseAdjustmentShort,
            phaseAdjustmentMedium = m.phaseAdjustmentMedium,
            phaseAdjustmentLong = m.phaseAdjustmentLong,
            phaseDuration = m.phaseDuration,
            phaseDisplayMultiplier = m.phaseDisplayMultiplier,
            headerText = headerText,
            timerText = timerText,
            halfText = halfText,
            homeTeamScoreboardFlag = homeTeamScoreboardFlag,
            awayTeamScoreboardFlag = awayTeamScoreboardFlag,
            homeTeamPitchFlag = homeTeamPitchFlag,
            awayTeamPitchFlag = awayTeamPitchFlag,
            homeTeamScoreboardName = homeTeamScoreboardName,
            awayTeamScoreboardName = awayTeamScoreboardName,
            homeTeamScoreboardScore = homeTeamScoreboardScore,
            awayTeamScoreboardScore = awayTeamScoreboardScore,
            homeTeamPensSmallText = homeTeamPensSmallText,
            awayTeamPensSmallText = awayTeamPensSmallText,
            pensDisplay = pens,
            commentaryText = commentaryText,
            startMatchButton = startMatchButton,
            returnToMenuButton = returnToMenuButton,
            tacticSlider = tacticSlider,
            phaseDurationSlider = phaseDurationSlider,
            pitchRotationHolder = pitch.Holder,
            pitchBackgroundBlue = pitch.Blue,
            pitchBackgroundGreen = pitch.Green,
            pitchBackgroundYellow = pitch.Yellow,
            ball = ball,
            ballPosition = pitch.BallPositions,
            ballPositionKickOff = pitch.KickOff,
            ballPositionHomeShootingGoal = pitch.HomeShootingGoal,
            ballPositionAwayShootingGoal = pitch.AwayShootingGoal,
            goalDarkBackground = dark,
            goalScorerHeader = goalScorerHeader,
            goalScorerImage = goalScorerImage,
            goalScorerText = goalScorerText,
            messageText = messageText,
        };
        // The end boards' colours follow the match's sides; they start up before the engine, as they always did.
        screen.AddComponent(new PitchEndColours { matchEngine = engine, homeEnd = pitch.HomeEnd, awayEnd = pitch.AwayEnd });
        var statistics = new MatchStatisticsView
        {
            gameController = gc,
            matchEngine = engine,
            record = record,
            board = statisticsBoard,
            panel = statisticsPanel,
            toggleButton = statisticsButton,
        };
        screen.AddComponent(engine);
        var controls = screen.AddComponent(new MatchControls
        {
            gameController = gc,
            matchEngine = engine,
            preKickOffText = waiting,
            pauseButton = pause,
            finishNowButton = finishNow,
            pausedBanner = paused,
        });
        var bench = BenchDrawerLayout.Build(screen, gc, engine, controls, px, py, pw, ph);
        controls.bench = bench;
        screen.AddComponent(feed);
        screen.AddComponent(statistics);
        screen.AddComponent(bench);
        var keeper = screen.AddComponent(new MatchInProgressKeeper
        {
            gameController = gc,
            matchEngine = engine,
            controls = controls,
            record = record,
            keepsWithCareer = keepsWithCareer,
        });
        controls.keeper = keeper;
        engine.startMatchButton.OnPress(engine.StartGameTrigger);
        engine.startMatchButton.OnPress(controls.KickedOff);
        engine.eventShown = (in MatchEvent e) =>
        {
            record.Count(e);
            feed.Follow(e);
            controls.Follow(e);
            statistics.Refresh();
            bench.Follow(e);
            keeper.Follow(e);
        };
        statistics.toggleButton.OnPress(statistics.Toggle);
        pause.OnPress(controls.PauseOrResume);
        finishNow.OnPress(controls.FinishNow);
        engine.tacticSlider.OnChange(engine.UpdatePlayerStats);
        engine.phaseDurationSlider.OnChange(engine.ChangePhaseDuration);
        return new MatchScreenParts(engine, record, controls, bench, statistics);
    }

    /// <summary>
    /// The feed: a strip with its caption, the paging buttons and the statistics button, then the current line
    /// (the match's commentary label, where the pairing stands before kick-off) and four earlier lines under it.
    /// </summary>
    private static MatchFeed Feed(Screen screen, out Label commentaryText, out Label waiting)
    {
        const float top = FeedTop, rowTop = FeedTop + 80, rowHeight = 24;
        UiKit.Box(screen, "CommentaryBand", 10, top, 520, FeedBottom - top, Theme.Panel);
        UiKit.Text(screen, "CommentaryCaption", 20, top + 2, 120, 24, "COMMENTARY", 13, TextAlign.Left, Theme.TextDim, bold: true);
        var older = UiKit.Button(screen, "FeedOlderButton", 360, top + 3, 38, 22, "▲", Theme.PanelLight, size: 13);
        var newer = UiKit.Button(screen, "FeedNewerButton", 402, top + 3, 38, 22, "▼", Theme.PanelLight, size: 13);
        commentaryText = UiKit.Text(screen, "CommentaryText", 16, top + 27, 508, 50, "", CommentaryFontSize, wrap: true);
        waiting = UiKit.Text(screen, "PreKickOffText", 16, top + 27, 508, 50, "", CommentaryFontSize, color: Theme.TextDim, wrap: true);
        UiKit.Box(screen, "CommentaryRule", 20, rowTop - 2, 500, 1, Theme.PanelLight);
        var feed = new MatchFeed
        {
            commentaryText = commentaryText,
            rows = screen.Add(new TextRows("Feed", 16, rowTop, 508, MatchFeed.Rows * rowHeight, MatchFeed.Rows, 14, 24, MatchFeed.RowFade)),
            olderButton = older,
            newerButton = newer,
        };
        older.OnPress(feed.ShowOlder);
        newer.OnPress(feed.ShowNewer);
        return feed;
    }

    /// <summary>The statistics board over the pitch, its panel, and the button in the feed's strip that opens and closes it.</summary>
    private static (StatisticsBoard board, Picture panel, Button toggle) StatisticsPanel(Screen screen, float pw, float ph, float px, float py)
    {
        var panel = UiKit.Box(screen, "StatisticsPanel", px, py, pw, ph, Theme.Background);
        UiKit.Text(panel, "StatisticsTitle", 0, 10, pw, 34, "MATCH STATISTICS", Theme.Body, bold: true, color: Theme.TextDim);
        UiKit.Text(panel, "StatisticsGoalsCaption", pw / 2 - 40, 52, 80, 24, "GOALS", 13, color: Theme.TextDim, bold: true);
        var board = StatisticsBoardLayout.Build(panel, "MatchStatistics", 16, 76, pw - 32, 124, 36, 18, "\n");
        panel.Hide();
        var toggle = UiKit.Button(screen, "StatisticsButton", 446, FeedTop + 3, 76, 22, "STATS", Theme.Secondary, size: 13);
        return (board, panel, toggle);
    }

    /// <summary>A wide button of the bottom row with its caption over the key that presses it.</summary>
    private static Button KeyedButton(Screen screen, string name, float x, string caption, string key, Rgba color, string style = "default")
    {
        var b = UiKit.Button(screen, name, x, 896, 245, 54, null, color, style);
        UiKit.Text(b, name + "Caption", 0, 3, 245, 32, caption, Theme.Body, bold: true);
        UiKit.Text(b, name + "Key", 0, 33, 245, 18, key, 12, color: Theme.TextOnColour);
        return b;
    }

    /// <summary>
    /// A 0..2 slider, starting in the middle, with its caption above and a label under each stop naming it and
    /// its key; the label of the stop the knob rests on is lit. The slider reaches half a knob (the host's knob is 28 wide) past the
    /// first and last labels, so the knob's centre rests right above each label.
    /// </summary>
    private static Slider SliderWithStops(Screen screen, string name, string caption, float x, string[] stops, string[] keys)
    {
        const float width = 180, knobHalf = 14;
        UiKit.Text(screen, name + "Caption", x - 30, 810, width + 60, 22, caption, 15, color: Theme.TextDim, bold: true);
        var slider = screen.Add(new Slider(name + "Slider", x - knobHalf, 834, width + 2 * knobHalf, 30, 0, 2, 1));
        var labels = new Label[stops.Length];
        for (int i = 0; i < stops.Length; i++)
        {
            // The middle stop has room for a longer name; the end ones stay within the screen's edges.
            float w = i == 1 ? 100 : 84;
            labels[i] = UiKit.Text(screen, name + "Stop" + i, x + i * width / 2 - w / 2, 864, w, 22, stops[i] + " (" + keys[i] + ")", 13, color: Theme.TextDim);
        }
        void Light()
        {
            for (int i = 0; i < labels.Length; i++)
            {
                labels[i].Color = i == slider.Value ? Theme.Accent : Theme.TextDim;
                labels[i].Bold = i == slider.Value;
            }
        }
        slider.OnChange(Light);
        Light();
        return slider;
    }
}
