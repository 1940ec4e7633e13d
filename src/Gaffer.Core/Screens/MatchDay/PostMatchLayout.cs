using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The post-match screen, filled by the career step of the finished match the moment its result is recorded
/// and reached from the match's continue button. Continue leads back to the play menu, the milestone shown
/// with the result now seen.
/// </summary>
public static class PostMatchLayout
{
    private const float WideSecondColumnFrom = 584, WideSecondColumnTop = 60, WideDown = 190;

    /// <summary>Returns the continue button, which leads back to the menus, and the what-if panel over the report.</summary>
    public static (Button Continue, WhatIfPanel WhatIf, Button WhatIfBack) Build(CareerScreens screens, ScreenFlow flow, GameController gc, MatchEngine engine, MatchDayRecord matchDay, WideArrangement wide)
    {
        var screen = flow.AddScreen(screens.PostMatch);
        screen.Background = Theme.Background;

        UiKit.Box(screen, "PostMatchHeaderBand", 0, 0, 540, 56, Theme.Panel);
        var header = UiKit.Text(screen, "PostMatchHeader", 0, 6, 540, 44, "", Theme.Heading, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "FullTimeTag", 0, 60, 540, 26, "FULL TIME", Theme.Small, bold: true, color: Theme.TextDim);

        // The score: flags and names at the sides, the big numbers between, the match score under them after penalties.
        var card = UiKit.Box(screen, "PostMatchScoreCard", 16, 88, 508, 190, Theme.Panel);
        var homeFlag = UiKit.Box(card, "PostMatchHomeFlag", 18, 14, 111, 74, Rgba.White);
        var awayFlag = UiKit.Box(card, "PostMatchAwayFlag", 379, 14, 111, 74, Rgba.White);
        var homeName = UiKit.Text(card, "PostMatchHomeName", 6, 94, 134, 64, "", Theme.Small, bold: true, wrap: true);
        var awayName = UiKit.Text(card, "PostMatchAwayName", 368, 94, 134, 64, "", Theme.Small, bold: true, wrap: true);
        var homeLarge = UiKit.Text(card, "HomeLargeScore", 146, 6, 90, 96, "", 80, bold: true);
        UiKit.Text(card, "ScoreDash", 236, 6, 36, 96, "\u2013", 64, bold: true, color: Theme.TextDim);
        var awayLarge = UiKit.Text(card, "AwayLargeScore", 272, 6, 90, 96, "", 80, bold: true);
        var pens = UiKit.Text(card, "PensHeader", 146, 104, 216, 24, "ON PENALTIES", Theme.Small - 2, bold: true, color: Theme.Accent);
        var homeSmall = UiKit.Text(card, "HomeSmallScore", 146, 130, 78, 34, "", Theme.Body, color: Theme.TextDim);
        var awaySmall = UiKit.Text(card, "AwaySmallScore", 284, 130, 78, 34, "", Theme.Body, color: Theme.TextDim);
        // After a shoot-out, across the card's foot: the match score and who went through.
        var shootout = UiKit.Text(card, "PostMatchShootout", 6, 164, 496, 24, "", Theme.Small - 2, bold: true, color: Theme.Accent);
        // Shown on the screen of a won final only, between the small scores.
        var trophy = UiKit.Box(card, "PostMatchTrophy", 229, 130, 50, 50, Rgba.White);

        var summary = UiKit.Text(screen, "PostMatchSummary", 16, 282, 508, 48, "", Theme.Small + 1, bold: true, wrap: true);

        // The report: scorers and statistics, then the player's five and what the match took out of them.
        UiKit.Text(screen, "ReportGoalsCaption", 230, 334, 80, 18, "GOALS", 12, color: Theme.TextDim, bold: true);
        var board = StatisticsBoardLayout.Build(screen, "Report", 16, 352, 508, 42, 26, 15, ", ");
        UiKit.Text(screen, "ReportFiveCaption", 16, 584, 508, 20, "YOUR PLAYERS: CONDITION NOW", 12, TextAlign.Left, Theme.TextDim, bold: true);
        // The rows are placed as the report is shown, within their group, which a wide window moves as one block.
        var players = screen.Add(new Element("ReportPlayers", 16, FullTimeReport.Top, 508, FullTimeReport.Height));
        var report = new FullTimeReport { gameController = gc, record = matchDay, board = board };
        for (int s = 0; s < report.playerNames.Length; s++)
        {
            var row = report.playerRows[s] = UiKit.Box(players, "ReportPlayer" + s, 0, s * FullTimeReport.RowPitch, 508, 42, Theme.Panel);
            report.playerFaces[s] = row.Add(new Picture("ReportPlayerFace" + s, 6, 3, 36, 36));
            report.playerNames[s] = UiKit.Text(row, "ReportPlayerName" + s, 50, 0, 200, 42, "", 15, TextAlign.Left, bold: true);
            report.playerBarBacks[s] = row.Add(new Picture("ReportPlayerBarBack" + s, 256, 15, 130, 12) { Color = Theme.Background });
            report.playerBars[s] = row.Add(new Picture("ReportPlayerBar" + s, 256, 15, 130, 12));
            report.playerConditions[s] = UiKit.Text(row, "ReportPlayerCondition" + s, 392, 0, 110, 42, "", 15, TextAlign.Right, bold: true);
        }
        var whatIfOpen = UiKit.Button(screen, "PostMatchWhatIfButton", 16, 850, 170, 90, "WHAT IF?", Theme.Secondary, size: Theme.Body);
        var next = UiKit.Button(screen, "PostMatchContinueButton", 200, 850, 324, 90, "CONTINUE", Theme.Primary, "primary", Theme.Heading);
        var (whatIf, whatIfBack) = WhatIfLayout.Build(screens, flow, gc, whatIfOpen);
        screen.AddComponent(report);
        // In a wide window the players and the way on stand beside the score and the statistics.
        wide.TwoColumns(screen, (_, top) => top >= WideSecondColumnFrom ? WideSecondColumnFrom - WideSecondColumnTop : null, down: WideDown);

        var postMatch = screen.AddComponent(new PostMatch
        {
            gameController = gc,
            matchDay = gc.matchDay,
            matchEngine = engine,
            headerText = header,
            homeTeamFlag = homeFlag,
            awayTeamFlag = awayFlag,
            homeTeamNameDisplay = homeName,
            awayTeamNameDisplay = awayName,
            homeTeamLargeScoreDisplay = homeLarge,
            awayTeamLargeScoreDisplay = awayLarge,
            homeTeamSmallScoreDisplay = homeSmall,
            awayTeamSmallScoreDisplay = awaySmall,
            pensHeader = pens,
            shootoutText = shootout,
            summaryText = summary,
            trophyImage = trophy,
            newTournamentScreen = screens.NewTournament,
            tournamentWinScreen = screens.TournamentWin,
        });

        flow.AddScreen(screens.Match);
        // The match day is finished the moment the result is recorded, and the career saved at once: a game
        // closed at full time keeps the match and does not play it again.
        engine.resultRecorded = () =>
        {
            if (gc.matchDay.Finish() is not { } step) return;
            postMatch.ShowMatchInfo(step);
            whatIf.Offer();
            gc.saveUserData.SaveData();
        };
        // The match screen is hidden by the first press, so a second press in the same frame does nothing.
        engine.returnToMenuButton.OnPress(() => flow.Show(screen));
        next.OnPress(() =>
        {
            gc.MilestoneSeen();
            flow.Show(screens.PlayMenu);
        });
        return (next, whatIf, whatIfBack);
    }
}
