namespace Gaffer.Desktop.Tests.Harness;

/// <summary>Checks on where a screen's shown blocks lie: inside the 540 x 960 canvas, none covering another.</summary>
public static class Blocks
{
    /// <summary>The shown elements of those names; each lies inside the canvas and no two overlap.</summary>
    public static List<ShownElement> InsideAndApart(IReadOnlyList<ShownElement> shown, IEnumerable<string> names)
    {
        var found = shown.Where(e => names.Contains(e.Name)).ToList();
        foreach (var e in found)
            Assert.True(e.X >= 0 && e.Y >= 0 && e.X + e.Width <= 540 && e.Y + e.Height <= 960, $"{e.Name} is cut off");
        foreach (var a in found)
        foreach (var b in found)
            if (string.CompareOrdinal(a.Name, b.Name) < 0 && a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height)
                Assert.Fail($"{a.Name} and {b.Name} overlap");
        return found;
    }
}
