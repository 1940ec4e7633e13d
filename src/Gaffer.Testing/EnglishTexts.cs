using Gaffer.Language;

namespace Gaffer.Testing;

/// <summary>The game's texts in English with no table read, for a test of a text a rule builds.</summary>
public static class EnglishTexts
{
    public static GameTexts Make() =>
        new(TextTable.Empty, new TextTable?[GameLanguage.Codes.Length], () => GameLanguage.English, new CapturedLog());
}
