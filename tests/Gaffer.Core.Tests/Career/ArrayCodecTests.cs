using Gaffer.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

public class ArrayCodecTests
{
    [Fact]
    public void ArraysAreAKindByteThenLittleEndianElementsInBase64()
    {
        Assert.Equal(Convert.ToBase64String(new byte[] { 1, 1, 0, 0, 0, 2, 0, 0, 0 }), ArrayCodec.Encode(new[] { 1, 2 }));
        Assert.Equal(Convert.ToBase64String(new byte[] { 0, 0, 0, 128, 63 }), ArrayCodec.Encode(new[] { 1.0f }));
        Assert.Equal(Convert.ToBase64String(new byte[] { 1, 0xFE, 0xFF, 0xFF, 0xFF }), ArrayCodec.Encode(new[] { -2 }));
        Assert.Equal("AQ==", ArrayCodec.Encode(Array.Empty<int>()));
        Assert.Equal("AA==", ArrayCodec.Encode(Array.Empty<float>()));
    }

    [Fact]
    public void ArraysRoundTripIncludingEmptyOnesAndAnAbsentKeyReadsEmpty()
    {
        var store = new MemoryPreferenceStore();
        var log = new CapturedLog();
        Assert.True(ArrayCodec.StoreInts(store, "i", new[] { int.MinValue, -1, 0, 7, int.MaxValue }));
        Assert.True(ArrayCodec.StoreFloats(store, "f", new[] { 0.25f, -1.5f, 1e-7f }));
        ArrayCodec.StoreInts(store, "ei", Array.Empty<int>());
        ArrayCodec.StoreFloats(store, "ef", Array.Empty<float>());

        Assert.Equal(new[] { int.MinValue, -1, 0, 7, int.MaxValue }, ArrayCodec.ReadInts(store, log, "i"));
        Assert.Equal(new[] { 0.25f, -1.5f, 1e-7f }, ArrayCodec.ReadFloats(store, log, "f"));
        Assert.Empty(ArrayCodec.ReadInts(store, log, "ei"));
        Assert.Empty(ArrayCodec.ReadFloats(store, log, "ef"));
        Assert.Empty(ArrayCodec.ReadInts(store, log, "absent"));
        Assert.Empty(log.Lines);
    }

    [Theory]
    [InlineData("f", "x is not an integer array")]          // a float array read as integers
    [InlineData("AQID", "does not hold a whole array")]      // 3 bytes: not 1 + 4n
    [InlineData("", "does not hold a whole array")]          // no kind byte at all
    [InlineData("not base64!", "is not valid Base64")]
    public void UnreadableArraysGiveAnEmptyArrayAndAnErrorNamingTheKey(string stored, string error)
    {
        var store = new MemoryPreferenceStore();
        var log = new CapturedLog();
        store.SetString("x", stored == "f" ? ArrayCodec.Encode(new[] { 1f }) : stored);
        Assert.Empty(ArrayCodec.ReadInts(store, log, "x"));
        var line = Assert.Single(log.Errors);
        Assert.Contains(error, line);
        Assert.Contains("x", line);
    }

    [Fact]
    public void AStoreThatRefusesTheTextIsReportedAsFalse()
    {
        var store = new MemoryPreferenceStore { AcceptString = (_, _) => false };
        Assert.False(ArrayCodec.StoreInts(store, "i", new[] { 1 }));
        Assert.False(store.HasKey("i"));
    }
}
