using System.Text.Json;

namespace Gaffer.Language;

/// <summary>
/// One language's texts, found by the English text they stand for. The English table is a list of every text
/// the game shows; another language's is an object from each English text to its own.
/// </summary>
public sealed class TextTable
{
    private readonly Dictionary<string, string> _texts;

    private TextTable(Dictionary<string, string> texts) => _texts = texts;

    public static readonly TextTable Empty = new(new Dictionary<string, string>(StringComparer.Ordinal));

    public IEnumerable<string> Keys => _texts.Keys;

    public bool TryGet(string english, out string text) => _texts.TryGetValue(english, out text!);

    public bool Has(string english) => _texts.ContainsKey(english);

    /// <summary>The table read from its file's text, or null with the reason when it is not one.</summary>
    public static TextTable? Parse(string json, out string problem)
    {
        problem = "";
        var texts = new Dictionary<string, string>(StringComparer.Ordinal);
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
            var root = doc.RootElement;
            if (root.ValueKind == JsonValueKind.Array)
            {
                foreach (var item in root.EnumerateArray())
                    if (item.ValueKind == JsonValueKind.String) texts[item.GetString()!] = item.GetString()!;
            }
            else if (root.ValueKind == JsonValueKind.Object)
            {
                foreach (var item in root.EnumerateObject())
                    if (item.Value.ValueKind == JsonValueKind.String) texts[item.Name] = item.Value.GetString()!;
            }
            else
            {
                problem = "it is neither a list nor an object of texts";
                return null;
            }
        }
        catch (JsonException e)
        {
            problem = e.Message;
            return null;
        }
        return new TextTable(texts);
    }
}
