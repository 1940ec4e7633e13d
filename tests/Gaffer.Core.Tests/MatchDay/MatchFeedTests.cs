/*
 * Checks what the match feed keeps and shows, and what the full-time report makes of the same
 * match. The feed's Lines run from oldest to newest, while its rows show them newest first, so the
 * tests index from the end and reverse. A running match shows only the latest rows, and paging
 * opens once it is over. The report test goes through the career screens and compares the texts
 * with the recorded statistics and with each player's condition before kick-off.
 */
using Gaffer.Testing;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Tests.Career;
using Gaffer.Tests.Match;

namespace Gaffer.Tests.MatchDay;

public class MatchFeedTests
{
    [Fact]
    public void EachPenaltyKickAndItsOutcomeAreOneLineMarkedByHowItEnded()
    {
        var f = SingleMatchContent.Game(Gaffer.Career.MatchKind.Tournament, playerIsHome: false, seed: 33);
        var feed = f.Scene.Get<MatchFeed>();
        Assert.True(f.StartMatchButton.Press());
        Assert.True(f.RunUntil(() => f.ReturnToMenuButton.Visible));
        var e = f.MatchEngine;
        // Fails early if the seed no longer leads to kicks, since everything below would then have
        // nothing to check.
        Assert.True(e.penaltyShootoutActive, "pick a seed with a shoot-out");

        var lines = feed.Lines;
        // No kick is left alone on a line: each one is joined by its outcome.
        Assert.DoesNotContain(lines, l => l.mark == FeedMark.Penalty);
        int kicks = e.homePenaltiesTaken + e.awayPenaltiesTaken;
        // Goals and saves of open play carry the same marks, so only the lines from the end of the
        // match onwards may be counted as kicks.
        var shootout = lines.SkipWhile(l => l.row != "MATCH OVER").ToList();
        var kickLines = shootout.Where(l => l.mark is FeedMark.Goal or FeedMark.Save).ToList();
        // The dots join a kick to its outcome in one row; on failure all the rows are listed.
        Assert.True(kickLines.All(l => l.row.Contains("...")), string.Join("\n", shootout.Select(l => l.row)));
        Assert.Equal(kicks, kickLines.Count);
        // A scored kick is marked as a goal and any other as a save. Three kicks each with four
        // scored would give six lines, four of them goals.
        Assert.Equal(e.homePenaltiesScored + e.awayPenaltiesScored, kickLines.Count(l => l.mark == FeedMark.Goal));
    }

    [Fact]
    public void TheFeedKeepsEveryLineNewestFirstDimmerWithAgeMarksWhatMattersAndPagesOnceOver()
    {
        var f = SingleMatchContent.Game(seed: 3);
        var feed = f.Scene.Get<MatchFeed>();
        // A function and not a list, so that each call reads the rows as they stand after the
        // latest paging.
        var rows = new Func<IEnumerable<TextRow>>(() => Enumerable.Range(0, feed.rows.Count).Select(feed.rows.Row));
        Assert.True(f.StartMatchButton.Press());
        f.Run(f.DisplayWait * 2 + f.PhaseWait * 6);
        // While the match runs: the current line in the label, the four before it in the rows, older ones dimmer.
        var lines = feed.Lines;
        Assert.True(lines.Count >= 5, $"{lines.Count} lines so far");
        Assert.Equal(MatchFeed.Shorten(f.MatchEngine.commentaryText.Text), lines[^1].row);
        // The newest line is in the label and is left out here. With eight lines, 0 to 7, this
        // takes 3 to 6 and turns them round, so the rows read 6, 5, 4, 3.
        Assert.Equal(lines.Skip(lines.Count - 5).Take(4).Reverse().Select(l => l.row), rows().Select(r => r.Text));
        // Pairs each row with the one below it; the opacity must fall strictly, so two equal
        // neighbours fail.
        Assert.True(rows().Zip(rows().Skip(1)).All(p => p.First.Color.A > p.Second.Color.A), "older rows are not dimmer");
        Assert.False(feed.olderButton.Visible);

        Assert.True(f.RunUntil(() => f.ReturnToMenuButton.Visible));
        int goals = f.MatchEngine.homeTeamScore + f.MatchEngine.awayTeamScore;
        Assert.True(goals > 0, "pick a seed with goals");
        // The same list was fetched while the match was running, so it has to grow with the feed
        // for this count to be right.
        Assert.Equal(goals, lines.Count(l => l.mark == FeedMark.Goal));
        Assert.Contains(lines, l => l.mark == FeedMark.Save);
        Assert.Equal(new[] { "HALF TIME", "MATCH OVER" }, lines.Where(l => l.mark == FeedMark.Whistle).Select(l => l.row));

        // Over: the whole match pages back to its first line and forward again.
        Assert.True(feed.olderButton.Visible && feed.olderButton.Interactable);
        Assert.False(feed.newerButton.Interactable);
        Assert.True(feed.olderButton.Press());
        // One press moves by a page of four: the top row goes from the second-last line to the
        // sixth-last.
        Assert.Equal(lines[^6].row, feed.rows.Row(0).Text);
        // Every goal row on the way carries the ball icon and stands out in bold.
        var goalRows = new List<(string icon, bool bold)>();
        // Press returns false when there is no older page, so each page reached is read before the
        // next step and the loop ends on the oldest one.
        do
        {
            foreach (var row in rows())
                if (lines.Any(l => l.mark == FeedMark.Goal && l.row == row.Text)) goalRows.Add((row.Icon, row.Bold));
        } while (feed.olderButton.Press());
        Assert.NotEmpty(goalRows);
        Assert.All(goalRows, r => Assert.Equal(("★", true), r));
        // The oldest page ends exactly on the first line, whether or not the number of lines
        // divides evenly into pages.
        Assert.Equal(lines[0].row, rows().Last().Text);
        while (feed.newerButton.Interactable) feed.newerButton.Press();
        // Even after the match the top row is the second-last line, because the last one stays in
        // the label.
        Assert.Equal(lines[^2].row, feed.rows.Row(0).Text);

        // Shown again, the screen starts a new match with an empty feed.
        f.MatchScreen.Hide();
        f.MatchScreen.Show();
        Assert.Empty(feed.Lines);
        Assert.All(rows(), r => Assert.Equal("", r.Text));
        Assert.False(feed.olderButton.Visible);
    }

    /// <summary>
    /// The cut falls after a whole word, with the space before the ellipsis dropped. The second
    /// result is 60 characters long, ellipsis included; keeping the next word would make it 68.
    /// </summary>
    [Theory]
    [InlineData("Short line", "Short line")]
    [InlineData("Tomlinson gets the ball from Harrow and dribbles it forward towards the penalty area", "Tomlinson gets the ball from Harrow and dribbles it forward…")]
    public void ALongLineIsCutAtAWordInItsRow(string line, string row) => Assert.Equal(row, MatchFeed.Shorten(line));

    [Fact]
    public void TheFullTimeReportNamesTheScorersWithMinutesTheFiguresAndWhatTheMatchTookOutOfThePlayersFive()
    {
        var game = TestContent.Game(new SeededRandom(21), gameJson: SameOutcomeTests.Json).Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Press("PlayMatchButton");
        game.Frame();
        game.Press("KickOffButton");
        var player = game.Career.PlayerTeamStats;
        // ToArray takes the values now. Without it the query would run only when read, after the
        // match, and show no loss at all.
        var before = player.startingLineup.Select(q => player.playerCondition[q]).ToArray();
        game.Press("StartMatchButton");
        game.Press("FinishNowButton");
        game.Press("ReturnToMenuButton");
        Assert.True(game.PostMatchScreen.Visible);

        var s = game.Scene.Get<FullTimeReport>().record.statistics;
        var e = game.MatchEngine;
        // The recorded goals are counted per side, so a goal credited to the wrong side fails even
        // if the total is right.
        Assert.Equal((e.homeTeamScore, e.awayTeamScore), (s.goals.Count(g => g.home), s.goals.Count(g => !g.home)));
        // Its lines break between entries.
        Assert.Equal(StatisticsBoard.Scorers(s, home: true, ", "), game.Text("ReportHomeScorers").Replace(",\n", ", "));
        // Entries read like 12' Harrow, with a comma and then a space or a line break between
        // them. The pattern needs at least one entry, so the seed must give the home side a goal.
        Assert.Matches(@"^\d+' \w+(,[ \n]\d+' \w+)*$", game.Text("ReportHomeScorers"));
        Assert.Equal(MatchStatistics.Share(s.phasesWithBall, true) + "%", game.Text("ReportHomeValue3"));
        // No change is made in this match, so the lineup's slots still match the conditions saved
        // before kick-off.
        for (int slot = 0; slot < 5; slot++)
        {
            int q = player.startingLineup[slot];
            Assert.Equal(player.playerFirstName[q] + " " + player.playerSecondName[q], game.Text("ReportPlayerName" + slot));
            Assert.Equal(FullTimeReport.ConditionText(before[slot], player.playerCondition[q]), game.Text("ReportPlayerCondition" + slot));
        }
        // The character is the true minus sign, not a hyphen. At least one starter must show a
        // loss, or the texts compared above could all be without one.
        Assert.Contains(Enumerable.Range(0, 5), slot => game.Text("ReportPlayerCondition" + slot).Contains('−'));
    }
}
