/*
 * Checks which players the squad list offers for a given lineup slot, and how it marks those it
 * does not. An entry is blocked when the player is of the wrong kind for the slot or already in
 * the lineup, and the entry of the player being replaced is hidden. OpenList puts a lineup in
 * place, opens the hub and taps the slot, so the list is set up by the same path a player takes.
 * The tests then read the entries by squad number, where 0 to 2 are keepers and 3 to 14 outfield
 * players.
 */
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Lineups;

public class SquadListRulesTests
{
    /// <summary>
    /// The lineup must be set before the hub opens and the slot is tapped, since both screens are
    /// drawn from it. Slot 0 is the goal.
    /// </summary>
    private static HeadlessGame OpenList(int[] lineup, int slot)
    {
        var s = SquadContent.Game();
        s.Career.PlayerTeamStats.startingLineup = lineup;
        s.Open(s.LineupHubScreen);
        s.Tap("HubSlot" + slot);
        return s;
    }

    /// <summary>
    /// Reads the button straight from the list's array by squad number, which also reaches entries
    /// that are hidden.
    /// </summary>
    private static Button Entry(HeadlessGame s, int i) => s.SelectLineupList.squadButton[i];

    private static string Letter(Element card) => ((Label)card[PlayerCard.Letter]).Text;

    private static string Reason(Element card) => ((Label)card[PlayerCard.Reason]).Text;

    [Fact]
    public void GoalkeeperSlotOffersOnlyTheOtherKeepers()
    {
        var s = OpenList(new[] { 1, 3, 7, 8, 11 }, 0);

        // Keeper 1 holds the slot, so his entry is hidden, not just greyed out, and keepers 0 and
        // 2 remain as the choice.
        Assert.False(Entry(s, 1).Visible);
        Assert.True(Entry(s, 0).Interactable);
        Assert.True(Entry(s, 2).Interactable);
        for (int i = 3; i < 15; i++)
        {
            Assert.False(Entry(s, i).Interactable);
            Assert.Equal(SelectLineupList.Faded, ((Label)Entry(s, i)[PlayerCard.Fee]).Color);
            Assert.Equal(SelectLineupList.Faded, ((Picture)Entry(s, i)[PlayerCard.Face]).Color);
        }
        Assert.Equal("G", Letter(s.SelectLineupList.headerPlayerDisplay));
    }

    [Fact]
    public void OutfieldSlotOffersOutfieldPlayersOutsideTheLineup()
    {
        var s = OpenList(new[] { 1, 5, 9, 10, 11 }, 3);
        // Keepers 0 to 2 cannot play outfield, and 5, 9, 10 and 11 are in the lineup. Player 10
        // stands in slot 3 itself and is the only one hidden as well.
        var disabled = new[] { 0, 1, 2, 5, 9, 10, 11 };

        for (int i = 0; i < 15; i++)
            Assert.Equal(!disabled.Contains(i), Entry(s, i).Interactable);
        Assert.False(Entry(s, 10).Visible);
        Assert.All(Enumerable.Range(0, 15).Where(i => i != 10), i => Assert.True(Entry(s, i).Visible));

        // Lineup players show their slot's letter, the others their position group; a greyed-out entry says why.
        Assert.Equal(new[] { "G", "G", "G", "D", "D", "D", "D", "D/A", "D/A", "D", "A", "A", "A", "A", "A" }, Enumerable.Range(0, 15).Select(i => Letter(Entry(s, i))));
        // Keeper 1 is both a keeper and in the lineup, and the keeper reason wins. Player 10 gets
        // his reason even though his entry is hidden.
        Assert.Equal(new[] { "keepers only in goal", "keepers only in goal", "keepers only in goal", "", "", "already in the lineup", "", "", "", "already in the lineup", "already in the lineup", "already in the lineup", "", "", "" },
            Enumerable.Range(0, 15).Select(i => Reason(Entry(s, i))));
        // An affordable lineup player stays faded, fee included, never red.
        Assert.Equal(SelectLineupList.Faded, ((Label)Entry(s, 9)[PlayerCard.Fee]).Color);
        // Player 4 can be chosen, so his card keeps its full colours; this is the contrast to the
        // faded entries.
        Assert.Equal(SelectLineupList.White, ((Label)Entry(s, 4)[PlayerCard.Name]).Color);
        Assert.Equal(SelectLineupList.OpaqueWhite, ((Picture)Entry(s, 4)[PlayerCard.BarBackground]).Color);
        Assert.All(Enumerable.Range(0, 15), i => Assert.False(Entry(s, i)[PlayerCard.Marker].Visible));
    }

    [Theory]
    [InlineData(1, "D")]
    [InlineData(2, "D")]
    [InlineData(3, "A")]
    [InlineData(4, "A")]
    public void HeaderShowsThePlayerInTheSlotWithItsLetter(int slot, string letter)
    {
        var s = OpenList(new[] { 0, 3, 7, 8, 11 }, slot);
        var header = s.SelectLineupList.headerPlayerDisplay;
        // The expected name follows from the lineup, so slot 3, for instance, must show First8
        // Last8.
        int p = s.Career.PlayerTeamStats.startingLineup[slot];
        Assert.Equal(letter, Letter(header));
        Assert.Equal($"First{p} Last{p}", ((Label)header[PlayerCard.Name]).Text);
        Assert.False(header[PlayerCard.Marker].Visible);
    }

    [Fact]
    public void MoneyAvailableLeavesOutThePlayerBeingReplaced()
    {
        var s = OpenList(new[] { 0, 3, 7, 8, 11 }, 4);
        // Budget 12500 less 1000 + 1300 + 1700 + 1800; the hub's remainder is 2100 less.
        Assert.Equal(5800, s.SelectLineupList.teamCost);
        Assert.Equal("£6,700", s.Text("SquadAvailable"));
        Assert.Equal("£12,500", s.Text("SquadBudget"));
    }

    [Fact]
    public void ConditionBarsStayOpaqueOnDisabledEntries()
    {
        var s = SquadContent.Game();
        // Keeper 1 is blocked for outfield slot 3, which gives a disabled entry whose bar has a
        // condition colour to check.
        s.Career.PlayerTeamStats.playerCondition[1] = 0.6f;
        s.Open(s.LineupHubScreen);
        s.Tap("HubSlot3");
        var bar = (Picture)Entry(s, 1)[PlayerCard.ConditionBar];
        Assert.False(Entry(s, 1).Interactable);
        // The bar must keep its exact condition colour, whereas the face and the fee of a blocked
        // entry are faded.
        Assert.Equal(DisplayRules.ConditionYellow, bar.Color);
    }

    [Fact]
    public void ReopeningForAnotherSlotRewritesTheRestrictions()
    {
        // The list is first set up for the goal, which hides entry 0 and blocks the outfield.
        // Opening it again for slot 1 must undo that: 0 returns to view, 3 is hidden in his place,
        // keeper 1 is now blocked, and 4 becomes selectable with his face back at full colour.
        var s = OpenList(new[] { 0, 3, 7, 8, 11 }, 0);
        s.Tap("SquadBack");
        s.Tap("HubSlot1");
        Assert.True(Entry(s, 0).Visible);
        Assert.False(Entry(s, 3).Visible);
        Assert.False(Entry(s, 1).Interactable);
        Assert.True(Entry(s, 4).Interactable);
        Assert.Equal(SelectLineupList.OpaqueWhite, ((Picture)Entry(s, 4)[PlayerCard.Face]).Color);
    }
}
