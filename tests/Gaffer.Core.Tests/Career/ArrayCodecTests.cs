/*
 * Checks the text form that ArrayCodec gives integer and float arrays, and what it does when a
 * stored text cannot be read or kept. Expected texts are built here from raw bytes, so a change to
 * the saved format shows up as a failure. The store tests write through a MemoryPreferenceStore
 * and read back with a CapturedLog, judging both the returned array and the logged lines.
 */
using System.Buffers.Binary;
using Gaffer.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

public class ArrayCodecTests
{
    [Fact]
    public void ArraysAreAKindByteThenLittleEndianElementsInBase64()
    {
        // Kind 1 marks integers and kind 0 floats, so two integers take 1 + 4 * 2 = 9 bytes.
        Assert.Equal(Convert.ToBase64String(new byte[] { 1, 1, 0, 0, 0, 2, 0, 0, 0 }), ArrayCodec.Encode(new[] { 1, 2 }));
        // 1.0f has the bits 0x3F800000, which is 0, 0, 128, 63 with the low byte first.
        Assert.Equal(Convert.ToBase64String(new byte[] { 0, 0, 0, 128, 63 }), ArrayCodec.Encode(new[] { 1.0f }));
        Assert.Equal(Convert.ToBase64String(new byte[] { 1, 0xFE, 0xFF, 0xFF, 0xFF }), ArrayCodec.Encode(new[] { -2 }));
        Assert.Equal("AQ==", ArrayCodec.Encode(Array.Empty<int>()));
        Assert.Equal("AA==", ArrayCodec.Encode(Array.Empty<float>()));

        var bytes = new byte[1 + 4 * Many.Length];
        bytes[0] = 1;
        for (int i = 0; i < Many.Length; i++) BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + 4 * i), Many[i]);
        Assert.Equal(Convert.ToBase64String(bytes), ArrayCodec.Encode(Many));
    }

    /// <summary>
    /// The thousand integers from -500 to 499, which encode to 4001 bytes.
    /// </summary>
    private static readonly int[] Many = Enumerable.Range(-500, 1000).ToArray();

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
        // A text broken over lines (a file edited by hand) still reads, as Base64 has always been read here.
        var text = ArrayCodec.Encode(new[] { 3, 1, 4, 1, 5, 9, 2, 6 });
        // Eight integers make 33 bytes and so 44 characters, which puts the break at 12 inside the
        // text.
        store.SetString("wrapped", text[..12] + "\r\n " + text[12..]);
        Assert.Equal(new[] { 3, 1, 4, 1, 5, 9, 2, 6 }, ArrayCodec.ReadInts(store, log, "wrapped"));
        // A long history's column is larger than the buffers kept at hand.
        ArrayCodec.StoreInts(store, "long", Many);
        Assert.Equal(Many, ArrayCodec.ReadInts(store, log, "long"));
        var longText = ArrayCodec.Encode(Many);
        store.SetString("longWrapped", longText[..300] + "\n" + longText[300..]);
        Assert.Equal(Many, ArrayCodec.ReadInts(store, log, "longWrapped"));
        // One log serves all the reads above, so this also shows that neither the absent key nor
        // the broken lines were reported.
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
        // An attribute cannot hold an encoded array, so "f" stands for one made here: its length
        // is whole and just its kind byte is wrong.
        store.SetString("x", stored == "f" ? ArrayCodec.Encode(new[] { 1f }) : stored);
        Assert.Empty(ArrayCodec.ReadInts(store, log, "x"));
        var line = Assert.Single(log.Errors);
        Assert.Contains(error, line);
        Assert.Contains("x", line);
    }

    [Fact]
    public void AStoreThatRefusesTheTextIsReportedAsFalse()
    {
        // SetString returns false before it writes, so the key must stay absent.
        var store = new MemoryPreferenceStore { AcceptString = (_, _) => false };
        Assert.False(ArrayCodec.StoreInts(store, "i", new[] { 1 }));
        Assert.False(store.HasKey("i"));
    }
}
