/*
 * Tests the match commentary: a scenario name selects a pool of ten lines, one random draw selects
 * the line, and the names of the current players are filled in. The tests set the players on the
 * ball and in the duel directly on the match engine, script the draw and call CommentaryText, then
 * read commentaryText and the pool. Expected fills the same templates independently from the
 * lineups, while a second set of cases compares with lines written out in full, which also guards
 * the wording of the table.
 */
using Gaffer.Match;
using Gaffer.Testing;

namespace Gaffer.Tests.Match;

public class CommentaryTests
{
    // Every line of the commentary table as written: {P} the own team's player on the ball, {O} the other
    // team's player in the duel, {K} a keeper, {T} the own team's name.
    internal static readonly Dictionary<string, string[]> Lines = Enum.GetValues<CommentaryScenario>().ToDictionary(
        s => "Commentary" + s,
        s => Enumerable.Range(0, CommentaryTable.LinesPerScenario).Select(k => CommentaryTable.Template(s, k)).ToArray());

    /// <summary>
    /// Places in the lineup, not squad numbers: slot 3 is squad member 8 at home and 10 away, and
    /// slot 2 is 7 at home and 9 away.
    /// </summary>
    private const int Carrier = 3;
    private const int Opponent = 2;

    /// <summary>
    /// The keys double as scenario names and as field names on the engine, so each pool becomes a
    /// test case of its own.
    /// </summary>
    public static TheoryData<string> Scenarios => new(Lines.Keys);

    /// <summary>
    /// Builds the line a scenario should give by filling one template. The side whose action is
    /// told is worked out from the scenario's name, and the other side supplies the opponent.
    /// </summary>
    private static string Expected(string scenario, int entry, HeadlessGame f)
    {
        // The initial kick-off has no side in its name but belongs to the home team, so it needs
        // its own test.
        bool ownIsHome = scenario == "CommentaryInitialKickOff" || scenario.Contains("Home");
        var ownLineup = ownIsHome ? SingleMatchContent.HomeLineup : SingleMatchContent.AwayLineup;
        var otherLineup = ownIsHome ? SingleMatchContent.AwayLineup : SingleMatchContent.HomeLineup;
        // When a keeper rolls the ball out, {K} is the own team's keeper; in the other scenarios
        // he is the one facing the shot, from the other team.
        bool rollOut = scenario.EndsWith("KeeperRollsOut");
        string keeper = rollOut
            ? SingleMatchContent.Surname(ownIsHome, ownLineup[0])
            : SingleMatchContent.Surname(!ownIsHome, otherLineup[0]);
        return Lines[scenario][entry]
            .Replace("{P}", SingleMatchContent.Surname(ownIsHome, ownLineup[Carrier]))
            .Replace("{O}", SingleMatchContent.Surname(!ownIsHome, otherLineup[Opponent]))
            .Replace("{K}", keeper)
            .Replace("{T}", ownIsHome ? SingleMatchContent.HomeName : SingleMatchContent.AwayName);
    }

    [Theory]
    [MemberData(nameof(Scenarios))]
    public void EveryEntryOfEveryPoolComesOutAsTabledWithTheRightNames(string scenario)
    {
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        e.playerInPossession = Carrier;
        e.playerOpponent = Opponent;
        // The pool is found by reflection under the scenario's name, and a missing field throws,
        // so a renamed pool cannot go untested. The array is taken before the calls and compared
        // after them, which means the engine must refill this same array.
        var pool = (string[]?)typeof(Gaffer.Screens.MatchEngine).GetField(scenario)?.GetValue(e) ?? throw new ArgumentException($"no pool {scenario}");
        for (int k = 0; k < 10; k++)
        {
            // The scripted draw is the index into the pool, so k walks through all ten entries in
            // order.
            f.Random.Ints(k);
            e.CommentaryText(scenario);
            Assert.Equal(Expected(scenario, k, f), e.commentaryText.Text);
            Assert.DoesNotContain("{", e.commentaryText.Text);
        }
        // The whole pool is rebuilt on each call, not only the entry shown.
        Assert.Equal(Enumerable.Range(0, 10).Select(k => Expected(scenario, k, f)), pool);
    }

    [Theory]
    // With the carrier in slot 3 (North8 at home, South10 away) and the opponent in slot 2 (South9, North7).
    [InlineData("CommentaryInitialKickOff", 8, "Northland starts the game with North8")]
    [InlineData("CommentaryInitialKickOff", 6, "North8 starts the game")]
    [InlineData("CommentaryInitialKickOff", 7, "North8 starts the game")]
    [InlineData("CommentaryAwayTeamSubsequentKickOff", 1, "South10 restarts the game for Southvale")]
    [InlineData("CommentaryAwayTeamSubsequentKickOff", 3, "South10 restarts the game for Southvale")]
    [InlineData("CommentaryAwayTeamDefendingDribble", 3, "South10 eases towards the halfway line")]
    [InlineData("CommentaryAwayTeamDefendingDribble", 9, "South10 eases towards the halfway line")]
    [InlineData("CommentaryHomeTeamTakePenalty", 0, "North8 steps up...")]
    [InlineData("CommentaryHomeTeamTakePenalty", 4, "North8 steps up...")]
    [InlineData("CommentaryHomeTeamTakePenalty", 6, "North8 steps up...")]
    [InlineData("CommentaryAwayTeamTakePenalty", 4, "South10 steps up...")]
    [InlineData("CommentaryHomeTeamPenaltyScored", 0, "and scores! He tucks it calmly into the bottom corner!")]
    [InlineData("CommentaryHomeTeamPenaltyScored", 6, "and scores! He tucks it calmly into the bottom corner!")]
    [InlineData("CommentaryHomeTeamPenaltyScored", 5, "He scores!")]
    [InlineData("CommentaryHomeKeeperRollsOut", 0, "North0 rolls it into feet")]
    [InlineData("CommentaryAwayTeamShotSaved", 6, "South10 hits one first time, but it's saved")]
    [InlineData("CommentaryHomeTeamAttackingLoseBall", 0, "North8 is dispossessed by South9 and he drives upfield")]
    [InlineData("CommentaryAwayTeamDefendingLoseBall", 8, "South10 loses the ball to North7 in a dangerous area")]
    [InlineData("CommentaryAwayTeamPenaltySaved", 9, "South10 and fires it over! Oh dear!")]
    public void LinesComeOutAsTheGameHasAlwaysToldThem(string scenario, int entry, string line)
    {
        var f = SingleMatchContent.Game();
        f.MatchEngine.playerInPossession = Carrier;
        f.MatchEngine.playerOpponent = Opponent;
        f.Random.Ints(entry);
        f.MatchEngine.CommentaryText(scenario);
        Assert.Equal(line, f.MatchEngine.commentaryText.Text);
    }

    [Fact]
    public void AllTwentySevenPoolsAreTold()
    {
        // The count and the length together fix the table at 270 lines; a scenario added to the
        // enum has to be counted here as well.
        Assert.Equal(27, Lines.Count);
        Assert.All(Lines.Values, l => Assert.Equal(10, l.Length));
    }

    [Theory]
    [InlineData("commentaryInitialKickOff")]
    [InlineData("CommentaryInitialKickoff")]
    [InlineData("CommentaryHomeTeamGoal ")]
    [InlineData("")]
    [InlineData(null)]
    public void AnUnknownScenarioLeavesTheLineAndPoolsAloneButStillTakesOneDraw(string? scenario)
    {
        // Names are matched exactly: a different capital, a trailing space, an empty name and null
        // all count as unknown, and none may throw.
        var f = SingleMatchContent.Game();
        var e = f.MatchEngine;
        e.commentaryText.Text = "previous line";
        // A copy is needed because the engine rewrites the pool in place; the array itself would
        // always equal itself.
        var before = e.CommentaryInitialKickOff.ToArray();
        int draws = f.Random.IntDraws;
        e.CommentaryText(scenario);
        Assert.Equal("previous line", e.commentaryText.Text);
        // The draw is taken even when the name is unknown, so the random numbers that follow stay
        // in the same sequence.
        Assert.Equal(draws + 1, f.Random.IntDraws);
        Assert.Equal(before, e.CommentaryInitialKickOff);
    }

    [Fact]
    public void AnEmptySurnameLeavesItsPieceEmpty()
    {
        var f = SingleMatchContent.Game();
        // The player in home slot 4 loses his surname and is then put on the ball. Only the name
        // drops out, so the line keeps the space that followed it.
        f.Home.playerSecondName[SingleMatchContent.HomeLineup[4]] = "";
        f.MatchEngine.playerInPossession = 4;
        f.Random.Ints(0);
        f.MatchEngine.CommentaryText("CommentaryInitialKickOff");
        Assert.Equal(" kicks off", f.MatchEngine.commentaryText.Text);
    }

    [Fact]
    public void ANewLineupIsToldWithTheNewNames()
    {
        var f = SingleMatchContent.Game();
        f.MatchEngine.playerInPossession = 3;
        // Both calls draw entry 0, so the two lines can differ only in the name.
        f.Random.Ints(0, 0);
        f.MatchEngine.CommentaryText("CommentaryInitialKickOff");
        // The lineup is changed inside its array between the calls. The second line must name
        // North14, which fails if the engine keeps names from the first call.
        f.Home.startingLineup[3] = 14;
        f.MatchEngine.CommentaryText("CommentaryInitialKickOff");
        Assert.Equal("North14 kicks off", f.MatchEngine.commentaryText.Text);
    }
}
