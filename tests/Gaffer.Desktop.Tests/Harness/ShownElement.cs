namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// One line of the game's element list: a shown element with its canvas rectangle and, for a text, its alpha and,
/// once drawn, where its text stands on the canvas and the font size it was drawn at.
/// </summary>
public sealed record ShownElement(string Name, string Kind, float X, float Y, float Width, float Height, bool? Interactable, string Text, float Alpha = 1,
    DrawnArea? Drawn = null)
{
    public float CenterX => X + Width / 2;
    public float CenterY => Y + Height / 2;

    public static ShownElement Parse(string line)
    {
        var f = line.Split('\t');
        float n(int i) => float.Parse(f[i], System.Globalization.CultureInfo.InvariantCulture);
        bool? interactable = f[6] == "-" ? null : f[6] == "1";
        var drawn = f.Length > 13 ? new DrawnArea(n(9), n(10), n(11), n(12), n(13)) : null;
        return new ShownElement(f[0], f[1], n(2), n(3), n(4), n(5), interactable, f.Length > 7 ? f[7] : "", f.Length > 8 ? n(8) : 1, drawn);
    }
}
