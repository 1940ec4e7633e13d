namespace Gaffer.Runtime;

/// <summary>
/// A column of one-line rows of equal height, newest on top, each an icon and a text; every row down is dimmer
/// by <see cref="Fade"/>. A new row on top is one change, however many rows move down: a feed adds a row at
/// every line it tells.
/// </summary>
public sealed class TextRows : Element
{
    private static readonly TextRow Blank = new("", "", Rgba.White, false);

    // The rows as a ring: the top row at _top, the ones below it after it.
    private readonly TextRow[] _rows;
    private int _top;

    public TextRows(string name, float x, float y, float width, float height, int count, float fontSize, float iconWidth, float fade)
        : base(name, x, y, width, height)
    {
        _rows = new TextRow[count];
        Array.Fill(_rows, Blank);
        FontSize = fontSize;
        IconWidth = iconWidth;
        Fade = fade;
    }

    public int Count => _rows.Length;
    public float FontSize { get; }

    /// <summary>The icons' column at the left; the texts start after it.</summary>
    public float IconWidth { get; }

    /// <summary>The alpha each row loses against the one above it.</summary>
    public float Fade { get; }

    /// <summary>The row at a place from the top, as it is drawn.</summary>
    public TextRow Row(int place)
    {
        var row = _rows[At(place)];
        return row with { Color = row.Color.WithAlpha(row.Color.A * (1f - Fade * place)) };
    }

    /// <summary>Puts a row on top: the others move down one place and the bottom one goes.</summary>
    public void Push(in TextRow row)
    {
        _top = _top == 0 ? _rows.Length - 1 : _top - 1;
        _rows[_top] = row;
        Changed();
    }

    /// <summary>Replaces the row at a place from the top.</summary>
    public void Set(int place, in TextRow row)
    {
        _rows[At(place)] = row;
        Changed();
    }

    private int At(int place)
    {
        if ((uint)place >= (uint)_rows.Length) throw new ArgumentOutOfRangeException(nameof(place));
        int at = _top + place;
        return at < _rows.Length ? at : at - _rows.Length;
    }
}
