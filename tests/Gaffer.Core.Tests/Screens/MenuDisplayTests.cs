/*
 * Checks the texts, pictures and star counts that the play menu, the pre-match screen and the team
 * choice derive from the career's state. Most tests pass Menu a setup that writes career fields,
 * and Menu returns the game after one frame, when the play menu has been drawn. They then read
 * elements by name, or press on to the pre-match screen and advance another frame before reading.
 * The team choice tests start a new game instead, because they need the screen that comes before a
 * career.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

/// <summary>The play menu's and the pre-match screen's figures, redrawn each time they are shown.</summary>
public class MenuDisplayTests
{
    /// <summary>
    /// The setup has to hold all the state a test wants drawn, since the frame here draws the menu
    /// before the caller gets the game.
    /// </summary>
    private static HeadlessGame Menu(Action<Gaffer.Career.GameController> setup)
    {
        var game = SeasonEndScenarioTests.SavedCareer(setup);
        game.Frame();
        return game;
    }

    [Fact]
    public void TopScorerIsTheLastOfTheSharedTopAndTheWinShareFollowsTheCulture()
    {
        var game = Menu(gc =>
        {
            // Players 4 and 12 share the top with 3 goals and the later index is named; 13 comes
            // later still but has only 1.
            gc.squadMemberSeasonGoals[4] = 3;
            gc.squadMemberSeasonGoals[12] = 3;
            gc.squadMemberSeasonGoals[13] = 1;
            (gc.playerTeamWins, gc.playerTeamDraws, gc.playerTeamLosses) = (5, 2, 3);
        });
        Assert.Equal("Second12 - 3 goals", game.Text("StatsButtonStat"));
        Assert.Contains("Player is Second12 with 3 goals", game.Log.Infos);
        // 5 wins out of 5 + 2 + 3 matches make 50.0%; without the draws it would be 62.5%.
        Assert.Equal("All Time Wins: 50.0%", game.Text("FixturesButtonStat"));
    }

    [Fact]
    public void AFreshCareerShowsNoScorerNoWinShareAndTheDimmedCup()
    {
        var game = Menu(gc => gc.squadMemberSeasonGoals[5] = 0);
        // With no goals and no matches both texts stay empty instead of showing a zero or a share
        // of nothing.
        Assert.Equal(("", ""), (game.Text("StatsButtonStat"), game.Text("FixturesButtonStat")));
        Assert.Equal(new Rgba(255, 255, 255, 0.2f), game.Find<Picture>("PlayMenuCupImage").Color);
        // The face on the lineup button is the player in slot 3 (squad index 10, face 10 % 7).
        Assert.Equal(new Sprite("face/3"), game.Find<Picture>("StatEditLineupButton").Sprite);
    }

    /// <summary>
    /// Five wins qualify. At progress 0 seven matches count, and at progress 7 two of the last
    /// three do. At progress 9 one match is left, so 4 wins can still get there but 3 cannot.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, "5 more wins in 7 matches")]
    [InlineData(8, 7, 4, "1 more win in 2 matches")] // the invitation match left counts for nothing
    [InlineData(10, 9, 4, "1 more win in 1 match")]
    [InlineData(9, 9, 3, "out of reach")]
    [InlineData(6, 5, 5, "qualified")]
    [InlineData(11, 9, 4, "did not qualify")]
    public void UnderTheWinsTheMenuSaysWhatQualifyingStillNeeds(int week, int progress, int wins, string line)
    {
        // From the tournament's start week a team that did not qualify has its season over.
        var game = Menu(gc => (gc.gameWeek, gc.fixtureProgress, gc.thisSeasonWins, gc.seasonIsOver) = (week, progress, wins, week >= 11));
        // The label may break its line, so the break is turned into a space to match the one-line
        // expectations.
        Assert.Equal(line, game.Text("QualifierOutlook").Replace("\n", " "));
    }

    [Fact]
    public void OnceTheSeasonIsOverTheMenuNamesTheNewSeasonInsteadOfAnOpponent()
    {
        var game = Menu(gc => { gc.seasonIsOver = true; gc.gameYear = 3; gc.gameWeek = 14; });
        Assert.Equal("NEXT UP", game.Text("NextOpponentTag"));
        Assert.Equal("New season\n2004", game.Text("NextSeasonText"));
        Assert.False(game.Find<Element>("OpponentStars").Visible);
        Assert.True(game.Find<Element>("NewSeasonButton").Visible);

        // A career in mid-season checks the opposite: the opponent's stars are back and the new
        // season's text is hidden.
        var during = Menu(gc => gc.gameWeek = 4);
        Assert.Equal("NEXT OPPONENT", during.Text("NextOpponentTag"));
        Assert.True(during.Find<Element>("OpponentStars").Visible);
        Assert.False(during.Find<Element>("NextSeasonText").Visible);
    }

    [Fact]
    public void DuringTheTournamentTheMenuNamesTheRoundsOpponentAndRatesIt()
    {
        // The league pointer is set as well, yet the opponent must come from roundOpponent at
        // index 1, the current round.
        var game = Menu(gc => { gc.tournamentIsActive = true; gc.activeTournamentProgress = 1; gc.fixtureProgress = 5; });
        var gc = game.Career;
        int opponent = gc.Tournament.roundOpponent[1];
        Assert.Equal("Team" + opponent, game.Text("StatPlayMatchButton"));
        Assert.Equal(new Sprite("flag/" + opponent), game.Find<Picture>("OpponentFlagPlayMatchButton").Sprite);
        var menu = game.PlayMenuDisplay;
        var other = gc.teamList.teamStats[opponent];
        // The expected counts come from the same DisplayRules, so this proves which team is rated,
        // not how the stars are worked out.
        Assert.Equal((DisplayRules.DefendingStarCount(other), DisplayRules.AttackingStarCount(other)), (menu.awayTeamDefendingStarCount, menu.awayTeamAttackingStarCount));
        Assert.Equal(new Sprite("stars/" + menu.teamAttackingStarCount), game.Find<Picture>("TeamAttackingStars").Sprite);
    }

    [Fact]
    public void PreMatchRatesFromRawSkillsAndShowsTheRoundNameEvenInAnInvitationWeek()
    {
        // Fixture 2 is the invitation match, whose name must give way to the round's while the
        // tournament is active.
        var game = Menu(gc => { gc.tournamentIsActive = true; gc.activeTournamentProgress = 0; gc.fixtureProgress = 2; });
        var me = game.Career.PlayerTeamStats;
        var l = me.startingLineup;
        (me.playerDefendingSkill[l[0]], me.playerDefendingSkill[l[1]], me.playerDefendingSkill[l[2]]) = (0.25f, 0.75f, 0.5f);
        (me.playerAttackingSkill[l[3]], me.playerAttackingSkill[l[4]]) = (0.25f, 0.5f);
        // A nearly exhausted defender must not cost the team any stars, because this screen rates
        // skill alone.
        me.playerCondition[l[0]] = 0.1f;
        game.Press("PlayMatchButton");
        game.Frame();
        var pre = game.PreMatchLineupsDisplay;
        Assert.Equal("Quarter Final", game.Text("PreMatchHeader"));
        // Slots 0 to 2 average 0.5 in defence and show 5 stars; slots 3 and 4 average 0.375 in
        // attack and show 3.
        Assert.Equal((5, 3), (pre.awayTeamDefendingStarCount, pre.awayTeamAttackingStarCount));
        Assert.Equal(new Sprite("stars/5"), game.Find<Picture>("AwayDefendingStars").Sprite);
        Assert.Equal("Team3", game.Text("AwayTeamName"));
        // The career's side is the away side of a round: its column says whose five it is.
        Assert.Equal(("HOME", "AWAY · YOUR FIVE"), (game.Text("HomeSideTag"), game.Text("AwaySideTag")));
        Assert.Equal("First" + l[0] + "\nSecond" + l[0], game.Text("AwayPlayerName0"));
        Assert.Equal(new Sprite("face/" + me.playerFace[l[4]]), game.Find<Picture>("AwayPlayerFace4").Sprite);

        // Back on the menu after a lineup change, the next showing draws the new lineup.
        game.Press("PreMatchBackButton");
        // This writes into the team's lineup array directly, so only a redraw on the next showing
        // can bring the new name up.
        l[4] = 14;
        game.Press("PlayMatchButton");
        game.Frame();
        Assert.Equal("First14\nSecond14", game.Text("AwayPlayerName4"));
    }

    [Fact]
    public void TeamChoiceWrapsBothWaysAndASecondShowingStartsFromTheStartingTeamAgain()
    {
        var game = TestContent.Game().Start();
        var select = game.SelectTeam;
        // Stepping down from team 0 wraps to 11, the last team, and stepping up from there wraps
        // back to 0.
        select.DisplayNumberDecrease();
        Assert.Equal(11, game.Career.playerTeam);
        select.DisplayNumberIncrease();
        Assert.Equal(0, game.Career.playerTeam);
        select.DisplayNumberIncrease();
        select.DisplayNumberIncrease();
        game.Frame();
        Assert.Equal("Team2", game.Text("TeamChoiceName"));
        // Team 2 is chosen at this point, so the 0 afterwards comes from showing the screen again.
        game.TeamChoiceScreen.Hide();
        game.TeamChoiceScreen.Show();
        Assert.Equal(0, game.Career.playerTeam);

        // With a single selectable team both directions wrap onto team 0.
        select.highestSelectableTeamIndex = 0;
        select.DisplayNumberIncrease();
        select.DisplayNumberDecrease();
        Assert.Equal(0, game.Career.playerTeam);
    }

    [Fact]
    public void ConfirmingTiresSlotThreeButNeverBelowZero()
    {
        var game = TestContent.Game().Start();
        game.Frame();
        var me = game.Career.PlayerTeamStats;
        // Squad index 10 stands in slot 3. Starting it at 0.5 makes the tiring reach past zero, so
        // the exact 0 below shows the lower limit at work.
        me.playerCondition[10] = 0.5f;
        game.Press("ConfirmTeamButton");
        Assert.Equal(0f, me.playerCondition[10]);
        Assert.All(me.playerCondition.Where((_, i) => i != 10), c => Assert.Equal(1f, c));
        Assert.Equal(0, game.Prefs.GetInt("playerTeam"));
    }
}
