/*
 * Turns a JSON file of flag designs into a list whose positions are the flag numbers. Load parses
 * the file and passes each array entry to Read, which converts its colours through TryParseHex. An
 * entry of the wrong shape loses only its own pattern or colours, while a file that cannot be read
 * as a whole gives a warning and an empty list.
 */
using System.Globalization;
using System.Text.Json;
using Gaffer.Services;
using Microsoft.Xna.Framework;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// One flag of content/flags.json: a pattern name and its colours. The file is a JSON array (or an object with a
/// "flags" array) whose entry i is flag i: { "pattern": "h3", "colors": ["#000000", "#DD0000", "#FFCE00"] }.
/// </summary>
public sealed record FlagDesign(string? Pattern, Color[] Colors)
{
    public static List<FlagDesign> Load(string path, ILog log)
    {
        var list = new List<FlagDesign>();
        if (!File.Exists(path))
        {
            log.Warning($"No flag designs: {path} is missing; flags are drawn grey");
            return list;
        }
        try
        {
            var unreadable = ContentFile.Problem(path, ContentFile.MaxTextBytes);
            // Thrown to reach the catch below, so a refused file ends like a failed read.
            if (unreadable != null) throw new IOException(unreadable);
            using var doc = JsonDocument.Parse(File.ReadAllText(path), new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            var root = doc.RootElement;
            // The kind is tested first because TryGetProperty throws on anything but an object; an
            // object without "flags" fails the next check.
            if (root.ValueKind == JsonValueKind.Object && root.TryGetProperty("flags", out var inner)) root = inner;
            if (root.ValueKind != JsonValueKind.Array) throw new JsonException("expected an array of flags");
            int index = 0;
            foreach (var e in root.EnumerateArray())
            {
                list.Add(Read(e, index, path, log));
                index++;
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Flag designs in {path} cannot be read ({e.Message}); flags are drawn grey");
            list.Clear();
        }
        return list;
    }

    private static FlagDesign Read(JsonElement e, int index, string path, ILog log)
    {
        // The empty design holds the entry's place, so later flags keep their index; FlagPainter
        // paints a null pattern as its neutral flag.
        if (e.ValueKind != JsonValueKind.Object) return new FlagDesign(null, Array.Empty<Color>());
        string? pattern = e.TryGetProperty("pattern", out var p) && p.ValueKind == JsonValueKind.String ? p.GetString() : null;
        var colors = new List<Color>();
        if (e.TryGetProperty("colors", out var c) || e.TryGetProperty("colours", out c))
        {
            if (c.ValueKind == JsonValueKind.Array)
                foreach (var item in c.EnumerateArray())
                {
                    // A rejected colour leaves no gap: "h3" with one bad colour of three keeps
                    // two, too few for its bands, and is painted neutral.
                    if (item.ValueKind == JsonValueKind.String && TryParseHex(item.GetString(), out var color)) colors.Add(color);
                    else log.Warning($"{path}: flag {index} has a colour that is not #RRGGBB: {item}");
                }
        }
        return new FlagDesign(pattern, colors.ToArray());
    }

    public static bool TryParseHex(string? text, out Color color)
    {
        color = Color.Gray;
        if (string.IsNullOrEmpty(text)) return false;
        var s = text.TrimStart('#');
        if (s.Length != 6 || !int.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // "#DD0000" parses to 0xDD0000, giving red 221, green 0, blue 0.
        color = new Color((v >> 16) & 0xff, (v >> 8) & 0xff, v & 0xff);
        return true;
    }
}
