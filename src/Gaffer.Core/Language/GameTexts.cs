using System.Globalization;
using Gaffer.Services;
using Gaffer.Settings;

namespace Gaffer.Language;

/// <summary>
/// Every text the game shows, in the player's language. A text is found by its English wording, which is also
/// what shows in English; a text the English table does not hold (a player's name, a number) shows as it is.
/// A text the chosen language's table lacks shows in English, with one log line the first time.
/// The log, the analytics and the saved career never go through here: they stay in English.
/// </summary>
public sealed class GameTexts
{
    private readonly TextTable _english;
    private readonly TextTable?[] _tables;
    private readonly Func<int> _language;
    private readonly ILog _log;
    private readonly HashSet<string> _missingTold = new(StringComparer.Ordinal);

    public GameTexts(TextTable english, TextTable?[] tables, Func<int> language, ILog log)
    {
        _english = english;
        _tables = tables;
        _language = language;
        _log = log;
    }

    /// <summary>
    /// The tables from the content. A language whose table is broken, or missing beside the English one, speaks
    /// English, as an error line says; with no tables at all (a test's content) every language speaks English quietly.
    /// </summary>
    public static GameTexts Load(IResources resources, ILog log, PlayerSettings settings)
    {
        var tables = new TextTable?[GameLanguage.Codes.Length];
        var missing = new List<int>();
        for (int i = 0; i < tables.Length; i++)
        {
            var name = GameLanguage.TableName(i);
            var text = resources.GetText(name);
            if (text == null)
            {
                missing.Add(i);
                continue;
            }
            tables[i] = TextTable.Parse(text, out var problem);
            if (tables[i] == null) log.Error($"The {GameLanguage.EnglishNames[i]} texts ({name}) cannot be read: {problem}");
        }
        if (tables[GameLanguage.English] != null)
            foreach (int i in missing) log.Error($"The {GameLanguage.EnglishNames[i]} texts ({GameLanguage.TableName(i)}) are missing: shown in English");
        return new GameTexts(tables[GameLanguage.English] ?? TextTable.Empty, tables, () => settings.Language, log);
    }

    public int Language => _language();

    /// <summary>The text in the player's language.</summary>
    public string this[string english]
    {
        get
        {
            int language = _language();
            if (language == GameLanguage.English || string.IsNullOrEmpty(english)) return english;
            var table = _tables[language];
            if (table != null && table.TryGet(english, out var text)) return text;
            if (_english.Has(english) && _missingTold.Add(english))
                _log.Warning($"No {GameLanguage.EnglishNames[language]} text for \"{english}\": shown in English");
            return english;
        }
    }

    /// <summary>A count with its noun in agreement, in the player's language: "1 goal", "2 goals".</summary>
    public string Counted(int value, string one, string many) => NumberFormat.Plain(value) + " " + this[value == 1 ? one : many];

    /// <summary>The text in the player's language with its slots ({0}, {1}...) filled.</summary>
    public string Format(string english, params object?[] values)
    {
        var text = this[english];
        try
        {
            return string.Format(CultureInfo.InvariantCulture, text, values);
        }
        catch (FormatException)
        {
            // A table's slots that do not match the English ones: the English wording is still right.
            if (_missingTold.Add(english)) _log.Error($"The {GameLanguage.EnglishNames[_language()]} text for \"{english}\" has slots of its own: shown in English");
            return string.Format(CultureInfo.InvariantCulture, english, values);
        }
    }
}
