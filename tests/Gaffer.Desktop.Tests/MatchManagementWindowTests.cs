/*
 * Drives the real game through two scripted careers, one where the player's side swaps a man at
 * half time and one where the opponent's manager has to act. Both tests press named buttons and
 * keys, then read the result back from the elements on show. Screen changes are awaited through
 * the game's log, where the occurrence number tells a repeat showing of a screen from an earlier
 * one, so adding or dropping a visit to a screen shifts the later counts. Text is the lookup both
 * tests share.
 */
using Gaffer.Desktop.Tests.Harness;

namespace Gaffer.Desktop.Tests;

/// <summary>
/// A change of players made in the real window by real clicks and keys: a career whose five leave money for a
/// substitute, the match stopping at half time, the bench drawer, the feed telling the change, and the full-time
/// report naming the substitute with his minute.
/// </summary>
[Trait("Category", "Window")]
public class MatchManagementWindowTests
{
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(30);

    /// <summary>
    /// Follows one change from the bench to the report. The seed, the nation, the two line-up swaps
    /// and the bench row depend on one another, so altering one can put another player in a row or
    /// leave no money for the substitute.
    /// </summary>
    [SkippableFact]
    public void AChangeAtHalfTimeIsMadeFromTheBenchToldInTheFeedAndOnTheFullTimeReport()
    {
        using var game = GameProcess.Start(args: new[] { "--half-time-pause", "on", "--time-scale", "4", "--seed", "5" });
        game.WaitForLog("No saved career: team choice opens", Wait);
        // Portugal, the fifth nation: its budget pays a cheaper five and a substitute.
        for (int i = 0; i < 4; i++) game.PressButton("NextTeamButton");
        // Four presses lead from the first nation to the fifth. Checking the name here stops the
        // test early if the order of nations changes, before the later steps fail less clearly.
        Assert.Equal("Portugal", Text(game.Elements(), "TeamChoiceName"));
        game.PressButton("ClassicCareerButton");
        game.PressButton("ConfirmTeamButton");
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
        GameKeys.Press(game, "Escape"); // the first-time tip
        game.PressButton("EditLineupButton");
        game.WaitForLog("Screen shown: LineupHubScreen", Wait);
        Thread.Sleep(600);
        GameKeys.Press(game, "Escape"); // the hub's tip
        // The slot number doubles as the visit count. Slot 1 waits for the first squad list and
        // the second hub, slot 2 for the second list and the third hub, because the hub was
        // already shown once before the loop.
        foreach (var (slot, entry) in new[] { (1, 3), (2, 6) })
        {
            game.PressButton("HubSlot" + slot);
            game.WaitForLog("Screen shown: SquadListScreen", Wait, occurrences: slot);
            Thread.Sleep(600);
            game.PressButton("SquadEntry" + entry);
            game.WaitForLog("Screen shown: LineupHubScreen", Wait, occurrences: slot + 1);
            Thread.Sleep(600);
        }
        game.PressButton("HubBack");
        // The second showing: the first came when the career was confirmed, and waiting for that
        // one would return at once.
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: 2);
        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: PreMatchScreen", Wait);
        GameKeys.Press(game, "Enter");
        game.WaitForLog("Screen shown: MatchScreen", Wait);
        Thread.Sleep(600);
        game.PressButton("StartMatchButton");

        // The match stops by itself at half time.
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(120);
        IReadOnlyList<ShownElement> shown;
        while (true)
        {
            shown = game.Elements();
            // Both conditions are needed: the banner alone could belong to another pause, and the
            // half's label alone would also fit a second half already in play.
            if (shown.Any(e => e.Name == "PausedBanner") && Text(shown, "HalfText") == "2nd Half") break;
            Assert.True(DateTime.UtcNow < until, "the match did not stop at half time");
            Thread.Sleep(100);
        }
        GameKeys.Press(game, "C");
        shown = game.Elements();
        Assert.Equal("Choose a player to take off", Text(shown, "BenchStatus"));
        Assert.StartsWith("3 changes left", Text(shown, "BenchChangesLeft"));
        game.Screenshot("matchmgmt-1-bench-at-half-time");

        // Off goes the striker a new career starts tired, on comes squad member 12 (the bench's eighth row).
        game.PressButton("BenchPitchRow3");
        // Both names are read before the bench row is pressed, since the change puts the
        // substitute's name into this same pitch row.
        string off = Text(game.Elements(), "BenchPitchRow3Name");
        string on = Text(game.Elements(), "BenchRow7Name");
        game.PressButton("BenchRow7");
        shown = game.Elements();
        // The feed uses the last word of a name, so "A B C" is looked for as "C"; a name of one
        // word is used whole.
        string offSurname = off.Split(' ')[^1], onSurname = on.Split(' ')[^1];
        Assert.Equal(onSurname + " comes on for " + offSurname, Text(shown, "BenchStatus"));
        Assert.Equal("Portugal bring on " + onSurname + " for " + offSurname, Text(shown, "CommentaryText"));
        Assert.Equal(on, Text(shown, "BenchPitchRow3Name"));
        game.Screenshot("matchmgmt-2-change-made");

        GameKeys.Press(game, "C"); // shut the drawer
        GameKeys.Press(game, "Space"); // play on
        game.Screenshot("matchmgmt-3-substitute-on-the-pitch");
        game.PressButton("FinishNowButton");
        game.PressButton("ReturnToMenuButton");
        game.WaitForLog("Screen shown: PostMatchScreen", Wait);
        Thread.Sleep(600);
        var report = game.Elements();
        // Rows count from 0, so the starting five fill 0 to 4 and the substitute comes sixth, in
        // row 5, his text ending in a minute mark. The man taken off keeps row 3.
        Assert.EndsWith("'", Text(report, "ReportPlayerName5"));
        Assert.Contains(" ▲", Text(report, "ReportPlayerName5"));
        Assert.Contains(" ▼", Text(report, "ReportPlayerName3"));
        // Portugal may be on either side of the report, so the side is found by name before the
        // pair is compared as Portugal's figure, then the opponent's.
        bool home = Text(report, "PostMatchHomeName") == "Portugal";
        Assert.Equal(("1", "0"), (Text(report, home ? "ReportHomeValue6" : "ReportAwayValue6"), Text(report, home ? "ReportAwayValue6" : "ReportHomeValue6")));
        var found = Blocks.InsideAndApart(report, Enumerable.Range(0, 6).Select(i => "ReportPlayer" + i).Append("PostMatchContinueButton").ToArray());
        // Six player rows and the continue button make seven; a smaller count means a block was
        // not found.
        Assert.Equal(7, found.Count);
        game.Screenshot("matchmgmt-4-full-time-report");
        Assert.Empty(game.Problems());
    }

    /// <summary>
    /// Plays up to six matches and passes at the first feed line that tells of a manager's change.
    /// The player's side changes nothing here, so such a line must open with the opponent's name.
    /// </summary>
    [SkippableFact]
    public void InALivingCareerTheOpponentsManagerChangesHisTacticAndTheFeedSaysSo()
    {
        using var game = GameProcess.Start(args: new[] { "--time-scale", "4", "--seed", "3" });
        game.WaitForLog("No saved career: team choice opens", Wait);
        game.PressButton("LivingCareerButton");
        game.PressButton("ConfirmTeamButton");
        game.WaitForLog("Screen shown: PlayMenuScreen", Wait);
        GameKeys.Press(game, "Escape"); // the first-time tip
        string[] told = { " sit back to hold what they have", " push forward in search of a goal", " bring on " };
        for (int match = 1; match <= 6; match++)
        {
            GameKeys.Press(game, "Enter");
            // One showing per match, so the match number is the count. The play menu is one ahead,
            // having been shown before the first match, hence match + 1 at the loop's end.
            game.WaitForLog("Screen shown: PreMatchScreen", Wait, occurrences: match);
            GameKeys.Press(game, "Enter");
            game.WaitForLog("Screen shown: MatchScreen", Wait, occurrences: match);
            Thread.Sleep(600);
            // The career keeps the first nation offered, France, so the opponent is whichever
            // scoreboard name is not France.
            string opponent = Text(game.Elements(), "AwayScoreboardName");
            if (opponent == "France") opponent = Text(game.Elements(), "HomeScoreboardName");
            game.PressButton("StartMatchButton");
            // Ends when the return button appears, which sends the test on to the next match, or
            // at the first telling line, which finishes the test.
            while (true)
            {
                var shown = game.Elements();
                if (shown.Any(e => e.Name == "ReturnToMenuButton")) break;
                string line = Text(shown, "CommentaryText");
                if (!told.Any(line.Contains)) continue;
                GameKeys.Press(game, "P");
                // The computer side's manager, never the player's, and the feed marks the line as a change.
                Assert.StartsWith(opponent + " ", line);
                var paused = game.Elements();
                Assert.Contains(paused, e => e.Name == "PausedBanner");
                game.Screenshot("matchmgmt-5-living-opponent-manages");
                // A second press lifts the pause before the match is finished.
                GameKeys.Press(game, "P");
                game.PressButton("FinishNowButton");
                game.PressButton("ReturnToMenuButton");
                game.WaitForLog("Screen shown: PostMatchScreen", Wait, occurrences: match);
                Assert.Empty(game.Problems());
                return;
            }
            game.PressButton("ReturnToMenuButton");
            game.WaitForLog("Screen shown: PostMatchScreen", Wait, occurrences: match);
            Thread.Sleep(600);
            game.PressButton("PostMatchContinueButton");
            game.WaitForLog("Screen shown: PlayMenuScreen", Wait, occurrences: match + 1);
            Thread.Sleep(600);
        }
        Assert.Fail("the opponent's manager changed nothing in six matches");
    }

    /// <summary>
    /// Takes the last element of that name when several share it, and throws when there is none, so
    /// a lookup also proves that the element is on show.
    /// </summary>
    private static string Text(IReadOnlyList<ShownElement> shown, string name) => shown.Last(e => e.Name == name).Text;
}
