using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Lays out the settings screen's rows one under another in its scrolling list, each a label and its control:
/// a choice (a button that steps through its options), an on/off switch, a slider with − and + buttons (so the
/// keyboard and a gamepad reach it), a plain button, a heading or a table of two columns. Each row reads its
/// value when the screen is shown, so a setting changed elsewhere (F11) shows as it is. To add a setting, add
/// one call in <see cref="SettingsLayout"/> where it belongs.
/// </summary>
public sealed class SettingsRows : Component
{
    public const float Left = 20, Width = 500, RowHeight = 64, Gap = 8;
    private const float LabelWidth = 190, ControlX = 200, ControlWidth = 288;

    private readonly Element _content;
    private readonly List<Action> _refresh = new();
    private readonly float _top, _least;
    private float _y, _secondColumn = float.MaxValue;

    public SettingsRows(Element content, float top = 8)
    {
        _content = content;
        _y = _top = top;
        _least = content.Height;
    }

    /// <summary>Where the next row goes.</summary>
    public float Bottom => _y;

    /// <summary>Shows each row's value as it is now.</summary>
    public override void OnShow()
    {
        foreach (var refresh in _refresh) refresh();
    }

    /// <summary>In a wide window the rows from here on stand in the second column, from its top.</summary>
    public void SecondColumn() => _secondColumn = _y;

    /// <summary>
    /// Where a row goes in a wide window, its top given with the rows as much taller as scale says: the first
    /// column's rows where they are, the second's raised to its top.
    /// </summary>
    public WidePlace? WidePlace(Element row, float top, float scale) =>
        top >= _secondColumn * scale ? new WidePlace(1, top - (_secondColumn - _top) * scale) : null;

    /// <summary>The list as tall as its longer column, in two columns or one, with its rows as much taller as scale says.</summary>
    public void Fit(bool twoColumns, float scale)
    {
        float bottom = twoColumns && _secondColumn < _y ? Math.Max(_secondColumn, _y - _secondColumn + _top) : _y;
        _content.Height = Math.Max(_least, (bottom + Gap) * scale);
    }

    /// <summary>Runs when the screen is shown, for a row whose look follows something else (the career's kind).</summary>
    public void Refresh(Action show)
    {
        _refresh.Add(show);
        show();
    }

    public Label Heading(string name, string text)
    {
        var label = UiKit.Text(_content, name, Left, _y + 6, Width, 30, text, Theme.Small, TextAlign.Left, Theme.TextDim, bold: true);
        Advance(38);
        return label;
    }

    /// <summary>A row whose button shows the option chosen and steps to the next at each press.</summary>
    public Button Choice(string name, string label, string[] options, Func<int> read, Action<int> write)
    {
        var row = Row(name, label);
        var button = UiKit.Button(row, name + "Button", ControlX, 8, ControlWidth, RowHeight - 16, null, Theme.Secondary);
        var caption = UiKit.Text(button, name + "Value", 0, 0, ControlWidth, RowHeight - 16, "", Theme.Body - 2, bold: true);
        void show() => caption.Text = UiKit.Shown(caption, options[Math.Clamp(read(), 0, options.Length - 1)]);
        button.OnPress(() =>
        {
            write((Math.Clamp(read(), 0, options.Length - 1) + 1) % options.Length);
            show();
        });
        _refresh.Add(show);
        show();
        return button;
    }

    public Button Switch(string name, string label, Func<bool> read, Action<bool> write) =>
        Choice(name, label, new[] { "Off", "On" }, () => read() ? 1 : 0, v => write(v == 1));

    /// <summary>A slider from 0 to max with a − and a + button beside it and the value in figures.</summary>
    public Slider Slider(string name, string label, int max, Func<int> read, Action<int> write)
    {
        var row = Row(name, label);
        const float button = 48, valueWidth = 44;
        var minus = UiKit.Button(row, name + "Down", ControlX, 8, button, RowHeight - 16, "\u2212", Theme.Secondary);
        float sliderX = ControlX + button + 10, sliderWidth = ControlWidth - 2 * button - valueWidth - 20;
        var slider = row.Add(new Slider(name + "Slider", sliderX, (RowHeight - 30) / 2, sliderWidth, 30, 0, max, Math.Clamp(read(), 0, max)));
        var plus = UiKit.Button(row, name + "Up", sliderX + sliderWidth + 10, 8, button, RowHeight - 16, "+", Theme.Secondary);
        var value = UiKit.Text(row, name + "Value", ControlX + ControlWidth - valueWidth, 0, valueWidth, RowHeight, "", Theme.Body - 2, TextAlign.Right, bold: true);
        void show()
        {
            slider.SetValue(Math.Clamp(read(), 0, max));
            value.Text = slider.Value.ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
        slider.OnChange(() =>
        {
            if (slider.Value != read()) write(slider.Value);
            show();
        });
        minus.OnPress(() => slider.SetValue(Math.Max(0, slider.Value - 1)));
        plus.OnPress(() => slider.SetValue(Math.Min(max, slider.Value + 1)));
        _refresh.Add(show);
        show();
        return slider;
    }

    /// <summary>A row that only shows a value (the game's version).</summary>
    public Label Value(string name, string label, string value)
    {
        var row = Row(name, label);
        return UiKit.Text(row, name + "Value", ControlX, 0, ControlWidth, RowHeight, value, Theme.Body - 2, TextAlign.Left, bold: true);
    }

    /// <summary>A button across the row.</summary>
    public Button Button(string name, string? caption, Rgba color, Action? press)
    {
        var button = UiKit.Button(_content, name, Left, _y, Width, RowHeight, caption, color);
        if (press != null) button.OnPress(press);
        Advance(RowHeight + Gap);
        return button;
    }

    /// <summary>Lines of three columns (the keys, the gamepad's buttons and what they do), under their headings.</summary>
    public void Table(string name, (string first, string second, string meaning) headings, IReadOnlyList<(string first, string second, string meaning)> lines)
    {
        const float line = 26, firstWidth = 120, secondWidth = 130;
        void Line(string prefix, int i, (string first, string second, string meaning) l, Rgba keyColour, bool bold)
        {
            UiKit.Text(_content, name + prefix + "Keys" + i, Left, _y, firstWidth, line, l.first, 15, TextAlign.Left, keyColour, bold: true);
            UiKit.Text(_content, name + prefix + "Pad" + i, Left + firstWidth + 8, _y, secondWidth, line, l.second, 15, TextAlign.Left, keyColour, bold: true);
            UiKit.Text(_content, name + prefix + "Meaning" + i, Left + firstWidth + secondWidth + 16, _y, Width - firstWidth - secondWidth - 16, line,
                l.meaning, 15, TextAlign.Left, Theme.TextDim, bold: bold);
            Advance(line);
        }
        Line("Heading", 0, headings, Theme.TextDim, bold: true);
        for (int i = 0; i < lines.Count; i++) Line("", i, lines[i], Theme.Accent, bold: false);
        Advance(Gap);
    }

    private Picture Row(string name, string label)
    {
        var row = UiKit.Box(_content, name + "Row", Left, _y, Width, RowHeight, Theme.Panel);
        UiKit.Text(row, name + "Label", 16, 0, LabelWidth - 16, RowHeight, label, Theme.Body - 2, TextAlign.Left, wrap: true);
        Advance(RowHeight + Gap);
        return row;
    }

    private void Advance(float height)
    {
        _y += height;
        _content.Height = Math.Max(_content.Height, _y + Gap);
    }
}
