/*
 * Checks TextRows as a feed of fixed height: a push puts the new row on top and drops the bottom
 * one once the feed is full, and lower rows are read back with a fainter colour. The tests read
 * rows through Row, where index 0 is the top.
 */
using Gaffer.Runtime;

namespace Gaffer.Tests.Runtime;

public sealed class TextRowsTests
{
    private static readonly Rgba Gold = new(1f, 0.8f, 0.2f, 1f);

    private static string[] Texts(TextRows rows) => Enumerable.Range(0, rows.Count).Select(i => rows.Row(i).Text).ToArray();

    [Fact]
    public void ARowPushedOnTopMovesTheOthersDownDropsTheBottomOneAndIsOneChange()
    {
        var rows = new TextRows("Feed", 0, 0, 500, 96, 3, 14, 24, 0.15f);
        // Four pushes into three rows, so "a" has already fallen off the bottom.
        foreach (var text in new[] { "a", "b", "c", "d" }) rows.Push(new TextRow(text, "", Rgba.White, false));
        Assert.Equal(new[] { "d", "c", "b" }, Texts(rows));

        int version = rows.Version;
        rows.Push(new TextRow("e", "★", Gold, true));
        Assert.Equal(version + 1, rows.Version);
        Assert.Equal(new[] { "e", "d", "c" }, Texts(rows));
        // The whole row is compared, colour included: the top row is not dimmed.
        Assert.Equal(new TextRow("e", "★", Gold, true), rows.Row(0));

        // A row set in place stays at its place as more are pushed.
        rows.Set(2, new TextRow("x", "", Rgba.White, false));
        Assert.Equal(new[] { "e", "d", "x" }, Texts(rows));
        rows.Push(new TextRow("f", "", Rgba.White, false));
        Assert.Equal(new[] { "f", "e", "d" }, Texts(rows));
    }

    [Fact]
    public void EachRowDownIsDimmerByTheFadeOfItsOwnColour()
    {
        var rows = new TextRows("Feed", 0, 0, 500, 96, 3, 14, 24, 0.2f);
        rows.Push(new TextRow("old", "", Gold with { A = 0.5f }, false));
        rows.Push(new TextRow("mid", "", Gold, true));
        rows.Push(new TextRow("new", "", Gold, true));
        // With a fade of 0.2, row 1 keeps 1 - 0.2 = 0.8 of its alpha and row 2 keeps 1 - 0.4 =
        // 0.6, here of its own 0.5, giving 0.3.
        Assert.Equal(new[] { 1f, 0.8f, 0.5f * 0.6f }, Enumerable.Range(0, 3).Select(i => rows.Row(i).Color.A), new FloatNear());
        var mid = rows.Row(1).Color;
        Assert.Equal((Gold.R, Gold.G, Gold.B), (mid.R, mid.G, mid.B));
    }

    private sealed class FloatNear : IEqualityComparer<float>
    {
        public bool Equals(float a, float b) => Math.Abs(a - b) < 1e-6f;
        /// <summary>
        /// A constant hash, because two floats within the tolerance count as equal and equal values
        /// must share a hash.
        /// </summary>
        public int GetHashCode(float v) => 0;
    }
}
