using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Platform;
using Gaffer.Screens;

namespace Gaffer.Layout;

/// <summary>
/// The post-match screen, filled by the career step of the finished match the moment its result is recorded
/// and reached from the match's continue button. Continue leads back to the play menu.
/// </summary>
public static class PostMatchLayout
{
    public static PostMatch Build(CareerScreens screens, ScreenFlow flow, GameController gc, MatchEngine engine)
    {
        var screen = flow.AddScreen(screens.PostMatch);
        screen.Background = Theme.Background;

        UiKit.Box(screen, "PostMatchHeaderBand", 0, 0, 540, 64, Theme.Panel);
        var header = UiKit.Text(screen, "PostMatchHeader", 0, 10, 540, 44, "", Theme.Heading, bold: true, color: Theme.Accent);
        UiKit.Text(screen, "FullTimeTag", 0, 84, 540, 32, "FULL TIME", Theme.Body, bold: true, color: Theme.TextDim);

        var card = UiKit.Box(screen, "PostMatchScoreCard", 16, 130, 508, 400, Theme.Panel);
        var homeFlag = UiKit.Box(card, "PostMatchHomeFlag", 42, 28, 150, 100, Rgba.White);
        var awayFlag = UiKit.Box(card, "PostMatchAwayFlag", 316, 28, 150, 100, Rgba.White);
        var homeName = UiKit.Text(card, "PostMatchHomeName", 8, 136, 218, 60, "", Theme.Body - 2, bold: true, wrap: true);
        var awayName = UiKit.Text(card, "PostMatchAwayName", 282, 136, 218, 60, "", Theme.Body - 2, bold: true, wrap: true);
        var pens = UiKit.Text(card, "PensHeader", 0, 204, 508, 30, "ON PENALTIES", Theme.Small, bold: true, color: Theme.Accent);
        var homeLarge = UiKit.Text(card, "HomeLargeScore", 42, 230, 150, 110, "", 96, bold: true);
        UiKit.Text(card, "ScoreDash", 204, 246, 100, 90, "\u2013", 80, bold: true, color: Theme.TextDim);
        var awayLarge = UiKit.Text(card, "AwayLargeScore", 316, 230, 150, 110, "", 96, bold: true);
        var homeSmall = UiKit.Text(card, "HomeSmallScore", 42, 342, 150, 40, "", Theme.Body, color: Theme.TextDim);
        var awaySmall = UiKit.Text(card, "AwaySmallScore", 316, 342, 150, 40, "", Theme.Body, color: Theme.TextDim);

        var summary = UiKit.Text(screen, "PostMatchSummary", 24, 548, 492, 110, "", Theme.Body + 2, bold: true, wrap: true);
        var trophy = UiKit.Box(screen, "PostMatchTrophy", 195, 670, 150, 150, Rgba.White);
        var next = UiKit.Button(screen, "PostMatchContinueButton", 60, 840, 420, 96, "CONTINUE", Theme.Primary, "primary", Theme.Heading);

        var postMatch = screen.AddComponent(new PostMatch
        {
            gameController = gc,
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
            summaryText = summary,
            trophyImage = trophy,
        });

        flow.AddScreen(screens.Match);
        // The career step runs the moment the result is recorded, and is saved at once: a game closed at
        // full time keeps the match and does not play it again.
        engine.resultRecorded = () =>
        {
            postMatch.ShowMatchInfo();
            gc.saveUserData.SaveData();
        };
        // The match screen is hidden by the first press, so a second press in the same frame does nothing.
        engine.returnToMenuButton.OnPress(() => flow.Show(screen));
        next.OnPress(() => flow.Show(screens.PlayMenu));
        return postMatch;
    }
}
