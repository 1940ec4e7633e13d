/*
 * Runs a hand-written list of match events through MatchDayRecord.Count, compares the figures that
 * add up, then checks the texts a StatisticsBoard shows for them. The other board tests skip the
 * events: they fill a MatchStatistics through Scored and look at how Show refreshes and wraps the
 * scorer lists. The last test calls FullTimeReport.ConditionText directly and needs no match at
 * all.
 */
using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Tests.Match;
using Gaffer.Testing;
using static Gaffer.Match.MatchEventKind;
using static Gaffer.Match.MatchSide;

namespace Gaffer.Tests.MatchDay;

public class MatchStatisticsTests
{
    private static MatchEvent E(MatchEventKind kind, MatchSide side, int zone, int tokens = 0, int player = -1, bool secondHalf = false) =>
        new() { Kind = kind, Side = side, Zone = zone, Tokens = tokens, Player = player, SecondHalf = secondHalf };

    // A short match whose every step is known: a home goal in the 23rd minute, a save by the away keeper, an
    // away goal ten minutes into the second half. Zones are where each step left the ball.
    private static readonly MatchEvent[] Match =
    {
        E(KickOff, Home, 3, 1),
        E(Dribble, Home, 4), E(Pass, Home, 5), E(ShotScores, Home, 5, player: 4), E(Goal, Home, 5, 69, player: 4),
        E(KickOffCalled, Away, 5), E(KickOff, Away, 2),
        E(BallLost, Away, 3), E(Dribble, Home, 4), E(Dribble, Home, 5), E(ShotSaved, Home, 5),
        E(KeeperHolds, Away, 5), E(KeeperRelease, Away, 4),
        E(HalfTime, None, 3),
        // At half time the player's side brings on squad member 14 for 11 (lineup slot 4).
        new MatchEvent { Kind = MatchEventKind.Substitution, Side = Home, Player = 4, Off = 11, On = 14, Zone = 3, SecondHalf = true },
        E(KickOff, Away, 2, 1, secondHalf: true),
        E(Pass, Away, 1, secondHalf: true), E(Dribble, Away, 0, secondHalf: true), E(ShotScores, Away, 0, player: 3, secondHalf: true),
        E(Goal, Away, 0, 30, player: 3, secondHalf: true),
        E(FullTime, None, 0), E(Result, None, 0),
    };

    [Fact]
    public void EachFigureOfAKnownMatchIsCountedAndShown()
    {
        var f = SingleMatchContent.Game();
        var record = new MatchDayRecord();
        record.NewMatch(f.Home, f.Away, f.Player, halfLength: 135);
        foreach (var e in Match) record.Count(e);
        var s = record.statistics;

        // Open-play phases: six with the home side on the ball, five with the away side; seven began in the away half.
        Assert.Equal(new[] { 6, 5 }, s.phasesWithBall);
        // A phase belongs to the half it began in, which is the zone the event before it left. The
        // away side's BallLost ends in zone 3 but starts from 2, so it is not among the seven;
        // counting by end zones would give eight.
        Assert.Equal(new[] { 7, 4 }, s.phasesInAttackingHalf);
        Assert.Equal(new[] { 5, 2 }, s.duelsWon);
        Assert.Equal(new[] { 2, 1 }, s.shots);
        Assert.Equal(new[] { 0, 1 }, s.saves);
        // A half of 135 tokens stands for 45 minutes, three tokens to the minute: 69 gives 23, and
        // 30 gives 10 minutes into the second half, so 55. Events name lineup slots while goals
        // name squad members: home slot 4 is 11, away slot 3 is 10.
        Assert.Equal(new[] { new MatchStatistics.Goal(true, 23, 11, "North11"), new MatchStatistics.Goal(false, 55, 10, "South10") }, s.goals);
        Assert.Equal(new[] { 1, 0 }, s.changes);
        // Going off does not take a player out of this list: 11 stays and 14 joins the five who
        // started. The -1 below marks that 11 never came on, having started.
        Assert.Equal(new[] { 0, 3, 7, 8, 11, 14 }, record.played);
        Assert.Equal((45, 45, -1), (record.minuteOff[11], record.minuteOn[14], record.minuteOn[11]));

        var board = StatisticsBoardLayout.Build(new Element("Board"), "Board", 0, 0, 460, 100, 30, 16, "\n");
        board.Show(s);
        Assert.Equal(("23' North11", "55' South10"), (board.homeScorers.Text, board.awayScorers.Text));
        // The shares are of the eleven phases: 6 / 11 rounds to 55% and 7 / 11 to 64%.
        Assert.Equal(new[] { "2", "1", "0", "55%", "64%", "5", "1" }, board.homeValues.Select(l => l.Text));
        Assert.Equal(new[] { "1", "1", "1", "45%", "36%", "2", "0" }, board.awayValues.Select(l => l.Text));
    }

    [Fact]
    public void ABoardShowsANewMatchsScorersEvenWhenItHasAsManyGoalsAsTheLast()
    {
        var board = StatisticsBoardLayout.Build(new Element("Board"), "Board", 0, 0, 460, 100, 30, 16, ", ");
        var s = new MatchStatistics();
        s.Scored(true, 12, 3, "Ashby");
        s.Scored(true, 80, 4, "Brant");
        board.Show(s);
        Assert.Equal(("12' Ashby, 80' Brant", "–"), (board.homeScorers.Text, board.awayScorers.Text));
        // The second match also gets two goals, so a board that redrew its scorers only when their
        // number changed would still show Ashby and Brant.
        s.Clear();
        s.Scored(false, 5, 1, "Corr");
        s.Scored(false, 7, 1, "Corr");
        board.Show(s);
        Assert.Equal(("–", "5' Corr, 7' Corr"), (board.homeScorers.Text, board.awayScorers.Text));
        Assert.Equal("50%", board.homeValues[3].Text); // no phase yet: an even split
    }

    [Fact]
    public void ALongListOfScorersBreaksItsLinesBetweenEntriesNeverInsideOne()
    {
        var s = new MatchStatistics();
        // Several names hold spaces, so a wrap at just any space could split an entry; the pattern
        // below catches that, as each line must start with a minute.
        foreach (var (minute, name) in new[] { (3, "Van der Berg"), (17, "Ó Súilleabháin"), (44, "De la Cruz"), (58, "Mac an tSaoi"), (90, "Bo") })
            s.Scored(true, minute, 1, name);
        var board = StatisticsBoardLayout.Build(new Element("Board"), "Board", 0, 0, 400, 60, 30, 15, ", ");
        board.Show(s);

        var lines = board.homeScorers.Text.Split('\n');
        Assert.True(lines.Length > 1, "the list fits one line: make it longer");
        // Every line is whole entries, and no longer than the board says a line holds.
        Assert.All(lines, l => Assert.Matches(@"^(\d+' [^,]+)(, \d+' [^,]+)*,?$", l));
        Assert.All(lines, l => Assert.True(l.Length <= board.scorerLineCharacters, $"\"{l}\" is longer than {board.scorerLineCharacters}"));
        // A break takes the place of the space after a comma, so undoing the breaks must give back
        // the unwrapped list with nothing lost.
        Assert.Equal(StatisticsBoard.Scorers(s, home: true, ", "), board.homeScorers.Text.Replace(",\n", ", "));
    }

    /// <summary>
    /// The change is in rounded percentage points: 0.25f - 0.2f falls just under 0.05, and cutting
    /// it off would show +4.
    /// </summary>
    [Theory]
    [InlineData(1.0f, 0.65f, "65%  −35")]
    [InlineData(0.5f, 0.75f, "75%  +25")]
    [InlineData(1.0f, 1.0f, "100%  ±0")]
    [InlineData(0.2f, 0.25f, "25%  +5")]
    public void TheReportGivesEachPlayersConditionNowAndItsChange(float atKickOff, float now, string shown) =>
        Assert.Equal(shown, FullTimeReport.ConditionText(atKickOff, now));
}
