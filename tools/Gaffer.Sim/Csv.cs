using System.Globalization;
using System.Text;

namespace Gaffer.Sim;

/// <summary>Comma-separated files: a header line, then one line per row, cells quoted only when they must be.</summary>
public static class Csv
{
    public static string Cell(string value) =>
        value.IndexOfAny(new[] { ',', '"', '\n', '\r' }) < 0 ? value : "\"" + value.Replace("\"", "\"\"") + "\"";

    public static string Cell(double value) => value.ToString("0.######", CultureInfo.InvariantCulture);

    public static string Cell(long value) => value.ToString(CultureInfo.InvariantCulture);

    public static void Write(string path, IReadOnlyList<string> columns, IEnumerable<IEnumerable<string>> rows)
    {
        var text = new StringBuilder();
        text.AppendJoin(',', columns.Select(Cell)).Append('\n');
        foreach (var row in rows) text.AppendJoin(',', row).Append('\n');
        File.WriteAllText(path, text.ToString());
    }
}
