using System.Globalization;
using System.Text;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// Writes the store's object as indented JSON, escaping in texts only what JSON needs: the quote, the backslash,
/// control characters, and a half of a surrogate pair standing alone (which UTF-8 cannot hold). Everything else is
/// written as itself, so a text of any script takes the bytes it took when it was read, and a file the game saves
/// never grows past what it reads.
/// </summary>
public static class PlainJsonWriter
{
    public static byte[] Write(IEnumerable<KeyValuePair<string, object>> values)
    {
        var sb = new StringBuilder(4096);
        sb.Append('{');
        bool first = true;
        foreach (var (key, value) in values)
        {
            sb.Append(first ? "\n  " : ",\n  ");
            first = false;
            Text(sb, key);
            sb.Append(": ");
            switch (value)
            {
                case int i: sb.Append(i.ToString(CultureInfo.InvariantCulture)); break;
                case string s: Text(sb, s); break;
                case KeptJson k: sb.Append(k.Json); break;
                default: throw new ArgumentException($"{key} holds a {value?.GetType().Name ?? "null"}, which the store does not hold");
            }
        }
        sb.Append(first ? "}" : "\n}");
        return Encoding.UTF8.GetBytes(sb.ToString());
    }

    /// <summary>How many bytes a value of the store takes in the file, its key and separators included.</summary>
    public static int Size(string key, object value) => Write(new[] { KeyValuePair.Create(key, value) }).Length;

    private static void Text(StringBuilder sb, string text)
    {
        sb.Append('"');
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            switch (c)
            {
                case '"': sb.Append("\\\""); continue;
                case '\\': sb.Append("\\\\"); continue;
                case '\n': sb.Append("\\n"); continue;
                case '\r': sb.Append("\\r"); continue;
                case '\t': sb.Append("\\t"); continue;
            }
            bool pair = char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]);
            if (pair)
            {
                sb.Append(c).Append(text[++i]);
            }
            else if (c < 0x20 || char.IsSurrogate(c))
            {
                sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
            }
            else
            {
                sb.Append(c);
            }
        }
        sb.Append('"');
    }
}
