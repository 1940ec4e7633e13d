using System.Globalization;
using System.Text;

namespace Gaffer.Sim;

/// <summary>
/// The figures of a run twice over: an aligned text for the terminal and key,value pairs for summary.csv.
/// Nothing in it depends on the machine or the thread count, so two runs with one seed compare equal.
/// </summary>
public sealed class Report
{
    private const int LabelWidth = 34;
    private static readonly CultureInfo C = CultureInfo.InvariantCulture;

    private readonly StringBuilder _text = new();
    private readonly List<KeyValuePair<string, string>> _summary = new();

    public string Text => _text.ToString();
    public IReadOnlyList<KeyValuePair<string, string>> Summary => _summary;

    public void Heading(string title)
    {
        if (_text.Length > 0) _text.AppendLine();
        _text.AppendLine(title);
        _text.AppendLine(new string('-', title.Length));
    }

    /// <summary>One figure: a labelled line of the text and one key of the summary.</summary>
    public void Figure(string key, string label, string shown, string? value = null)
    {
        _text.Append("  ").Append(label.PadRight(LabelWidth)).AppendLine(shown);
        Key(key, value ?? shown);
    }

    public void Key(string key, string value) => _summary.Add(new(KeyPrefix + key, value));

    /// <summary>Put before every summary key from now on, so that several runs' figures share one file.</summary>
    public string KeyPrefix = "";

    /// <summary>A table of the text only; columns of numbers are right-aligned.</summary>
    public void Table(IReadOnlyList<string> columns, IReadOnlyList<IReadOnlyList<string>> rows)
    {
        var all = rows.Prepend(columns).ToList();
        var widths = columns.Select((_, c) => all.Max(r => r[c].Length)).ToArray();
        var numeric = columns.Select((_, c) => rows.Count > 0 && rows.All(r => IsNumber(r[c]))).ToArray();
        foreach (var row in all)
        {
            _text.Append(' ');
            for (int c = 0; c < row.Count; c++)
                _text.Append(' ').Append(numeric[c] ? row[c].PadLeft(widths[c]) : row[c].PadRight(widths[c])).Append(' ');
            _text.Length--;
            _text.AppendLine();
        }
    }

    private static bool IsNumber(string cell) => cell.Length > 0 && (char.IsAsciiDigit(cell[0]) || cell[0] == '-');

    public string SummaryCsv()
    {
        var csv = new StringBuilder("key,value\n");
        foreach (var (k, v) in _summary) csv.Append(k).Append(',').Append(Csv.Cell(v)).Append('\n');
        return csv.ToString();
    }

    public static string Share(double share) => (share * 100).ToString("0.0", C) + " %";
    public static string Fraction(double value) => value.ToString("0.####", C);
    public static string Decimal(double value, string format = "0.00") => value.ToString(format, C);
    public static string Whole(long value) => value.ToString("N0", C);
}
