/*
 * Checks the lineup packed into one number, four bits to a slot, against the lineup check on a
 * list of five.
 */
using Gaffer.Career;

namespace Gaffer.Tests.Career;

public class PackedLineupTests
{
    [Fact]
    public void EveryNumberOfFiveSlotsIsALineupExactlyWhenItsFiveNumbersAre()
    {
        // All five slots of four bits: the packed check must agree with the lineup check on every one.
        var lineup = new int[5];
        // Five slots of four bits give 16^5 = 1,048,576 numbers, few enough to try them all.
        for (int packed = 0; packed < 1 << 20; packed++)
        {
            Assert.True(PackedLineup.Unpack(packed, lineup));
            if (PackedLineup.IsValid(packed) != LoadUserData.IsValidLineup(lineup))
                Assert.Fail($"{packed:x5} ({string.Join(", ", lineup)}): packed check {PackedLineup.IsValid(packed)}");
            // Packing must give the number back even when the lineup is not a valid one.
            Assert.Equal(packed, PackedLineup.Pack(lineup));
        }
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(1 << 20)]
    [InlineData(int.MinValue)]
    [InlineData(0x7fb9510)]
    public void ANumberBeyondFiveSlotsPacksNoLineup(int packed)
    {
        Assert.False(PackedLineup.IsValid(packed));
        Assert.False(PackedLineup.Unpack(packed, new int[5]));
    }

    /// <summary>
    /// The -1 for a list of the wrong length is itself refused by IsValid, as tested above.
    /// </summary>
    [Fact]
    public void OnlyAListOfFivePacks() =>
        Assert.Equal((-1, -1), (PackedLineup.Pack(new[] { 1, 5, 9, 10 }), PackedLineup.Pack(new[] { 1, 5, 9, 10, 11, 12 })));
}
