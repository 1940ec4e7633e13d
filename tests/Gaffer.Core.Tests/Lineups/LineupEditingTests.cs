/*
 * Drives the lineup hub and the squad list through a headless game, by tapping named buttons and
 * then reading both the career data and the text, sprites and colours on screen. The usual path is
 * to open the hub, tap a slot, and tap a squad entry, which writes the player into startingLineup
 * at that slot and returns to the hub. Each test builds its own game from SquadContent, with the
 * opening five 0, 3, 7, 8, 11, and changes fees, condition or budget before opening the hub, so
 * the cards are drawn from the changed values.
 */
using Gaffer.Testing;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;

namespace Gaffer.Tests.Lineups;

public class LineupEditingTests
{
    /// <summary>
    /// Picks one piece of a player card by its PlayerCard index. The cast throws if that piece is
    /// not a Label, so pictures such as the face or the bar are cast to Picture where they are
    /// read.
    /// </summary>
    private static Label Part(Element card, int part) => (Label)card[part];

    /// <summary>
    /// Each pair puts in a player from outside the opening five who suits the slot: keeper 2 for
    /// slot 0, outfield players for slots 1 to 4. A player already in the lineup could not be
    /// tapped.
    /// </summary>
    [Theory]
    [InlineData(0, 2)]
    [InlineData(1, 4)]
    [InlineData(2, 14)]
    [InlineData(3, 6)]
    [InlineData(4, 9)]
    public void EachSlotIsChangedThroughTheHubAndTheSquadList(int slot, int player)
    {
        var s = SquadContent.Game();
        s.Open(s.LineupHubScreen);

        s.Tap("HubSlot" + slot);
        Assert.True(s.SquadListScreen.IsShownInHierarchy);
        Assert.False(s.LineupHubScreen.IsShownInHierarchy);
        // The hub remembers which slot was tapped; the choice made in the list has to land in that
        // slot.
        Assert.Equal(slot, s.SelectLineupHub.activeSlot);

        Assert.True(s.Tap("SquadEntry" + player));
        Assert.Equal(player, s.Career.PlayerTeamStats.startingLineup[slot]);
        Assert.True(s.LineupHubScreen.IsShownInHierarchy);
        Assert.False(s.SquadListScreen.IsShownInHierarchy);
        Assert.Equal($"First{player} Last{player}", Part(s.Find<Button>("HubSlot" + slot), PlayerCard.Name).Text);
    }

    [Fact]
    public void HubShowsCardsStarsBudgetAndWhatIsLeft()
    {
        var s = SquadContent.Game();
        // Squad member 8 stands in slot 3 of the opening five, so his condition shows on HubSlot3.
        s.Career.PlayerTeamStats.playerCondition[8] = 0.05f;
        s.Open(s.LineupHubScreen);

        var card = s.Find<Button>("HubSlot3");
        Assert.Equal("First8 Last8", Part(card, PlayerCard.Name).Text);
        Assert.Equal("£1800", Part(card, PlayerCard.Fee).Text);
        Assert.Equal(new Sprite("face/8"), ((Picture)card[PlayerCard.Face]).Sprite);
        Assert.Equal(new Sprite("stars/6"), ((Picture)card[PlayerCard.DefendingStars]).Sprite);
        Assert.Equal(new Sprite("stars/4"), ((Picture)card[PlayerCard.AttackingStars]).Sprite);
        var bar = (Picture)card[PlayerCard.ConditionBar];
        Assert.Equal(DisplayRules.ConditionRed, bar.Color);
        // A condition of 0.05 gives a fill of 0.1, so the bar's length is not simply the
        // condition. The printed figure for the same condition is 5%.
        Assert.Equal(0.1f, bar.Fill);

        // Fees 1000 + 1300 + 1700 + 1800 + 2100 = 7900 of 12500.
        Assert.Equal("£12,500", s.Text("HubBudget"));
        // The money left is the budget less all five fees: 12500 - 7900 = 4600.
        Assert.Equal("£4,600", s.Text("HubLeft"));
        Assert.Equal(DisplayRules.DefendingStarCount(s.Career.PlayerTeamStats), s.SelectLineupHub.teamDefendingStarCount);
        Assert.Equal(new Sprite("stars/" + s.SelectLineupHub.teamAttackingStarCount), s.Scene.Root.Get<Picture>("HubAttStars").Sprite);
    }

    [Theory]
    [InlineData(0.05f, "5%")]
    [InlineData(0.5f, "50%")]
    [InlineData(1f, "100%")]
    public void EveryCardSaysTheConditionInAFigureBesideItsBar(float condition, string figure)
    {
        // Players 8 and 0 get the same condition because the three cards checked below belong to
        // them: 8 on the hub and in the list's header, 0 in the list itself.
        var s = SquadContent.Game();
        s.Career.PlayerTeamStats.playerCondition[8] = condition;
        s.Career.PlayerTeamStats.playerCondition[0] = condition;
        s.Open(s.LineupHubScreen);
        var hubCard = s.Find<Button>("HubSlot3");
        s.Tap("HubSlot3");
        // The header shows slot 3's player; entry 0 is greyed out, being in the lineup already.
        foreach (var card in new Element[] { hubCard, s.SelectLineupList.headerPlayerDisplay, s.Find<Button>("SquadEntry0") })
        {
            var text = Part(card, PlayerCard.ConditionFigure);
            var bar = card[PlayerCard.BarBackground];
            Assert.Equal(figure, text.Text);
            // The figure must fit between the right end of the bar and the left edge of the fee,
            // or the texts would overlap. The card's name is the failure message, since three
            // cards share this check.
            Assert.True(text.X >= bar.X + bar.Width && text.X + text.Width <= card[PlayerCard.Fee].X, card.Name);
            // The bar's middle must fall within the height of the figure, so that the two read as
            // one row.
            Assert.InRange(bar.Y + bar.Height / 2, text.Y, text.Y + text.Height);
        }
        Assert.Equal(SelectLineupList.Faded, Part(s.Find<Button>("SquadEntry0"), PlayerCard.ConditionFigure).Color);
    }

    [Theory]
    [InlineData(7900, "£0")]
    [InlineData(7600, "£-300")]
    public void RemainingBudgetCanBeZeroOrNegative(int budget, string left)
    {
        var s = SquadContent.Game();
        s.Career.PlayerTeamStats.teamMatchBudget = budget;
        s.Open(s.LineupHubScreen);
        // The amount may be written with a typographic minus sign or a plain hyphen; both are
        // accepted by turning the first into the second.
        Assert.Equal(left, s.Text("HubLeft").Replace("−", "-"));
    }

    [Fact]
    public void AFeeEqualToTheMoneyAvailableIsAllowedAndOnePoundMoreIsNot()
    {
        var s = SquadContent.Game();
        // Slot 3 holds player 8; the other four cost 1000 + 1300 + 1700 + 2100 = 6100, leaving 6400.
        s.Career.PlayerTeamStats.playerMatchFee[5] = 6400;
        // One pound over the 6400 available, while player 5 sits exactly on it. The pair pins the
        // limit as inclusive.
        s.Career.PlayerTeamStats.playerMatchFee[6] = 6401;
        s.Open(s.LineupHubScreen);
        s.Tap("HubSlot3");

        Assert.Equal("£6,400", s.Text("SquadAvailable"));
        // Player 8 is the one being replaced, and the gap label must lie at the height of his row.
        Assert.Equal(s.Find<Button>("SquadEntry8").Y, s.Find<Label>("SquadGap").Y);
        var affordable = s.Find<Button>("SquadEntry5");
        var tooDear = s.Find<Button>("SquadEntry6");
        Assert.True(affordable.Interactable);
        Assert.Equal(SelectLineupList.White, Part(affordable, PlayerCard.Fee).Color);
        Assert.False(tooDear.Interactable);
        Assert.Equal(SelectLineupList.FadedRed, Part(tooDear, PlayerCard.Fee).Color);
        Assert.True(SelectLineupList.FadedRed.A >= 0.8f, "a too-dear fee must stay readable");
        Assert.Equal(SelectLineupList.Faded, Part(tooDear, PlayerCard.Name).Color);
        Assert.Equal(("too dear", ""), (Part(tooDear, PlayerCard.Reason).Text, Part(affordable, PlayerCard.Reason).Text));

        // Tap gives false for an entry that is not interactable, and slot 3 must still hold player
        // 8 afterwards.
        Assert.False(s.Tap("SquadEntry6"));
        Assert.Equal(8, s.Career.PlayerTeamStats.startingLineup[3]);
        Assert.True(s.Tap("SquadEntry5"));
        Assert.Equal(5, s.Career.PlayerTeamStats.startingLineup[3]);
        // The other four cost 6100 and player 5 costs 6400, which uses up the 12500 exactly.
        Assert.Equal("£0", s.Text("HubLeft"));
    }

    [Fact]
    public void BackButtonsLeaveTheLineupAlone()
    {
        var s = SquadContent.Game();
        s.Open(s.LineupHubScreen);
        s.Tap("HubSlot1");
        s.Tap("SquadBack");
        Assert.True(s.LineupHubScreen.IsShownInHierarchy);
        // Going back from the list without a choice must leave all five players, and their order
        // by slot, as they were.
        Assert.Equal(new[] { 0, 3, 7, 8, 11 }, s.Career.PlayerTeamStats.startingLineup);
        s.Tap("HubBack");
        Assert.False(s.LineupHubScreen.IsShownInHierarchy);
    }
}
