namespace Gaffer.Language;

/// <summary>The languages the game speaks: each has its table in the content, "texts-" and its code.</summary>
public static class GameLanguage
{
    public const int English = 0;

    /// <summary>The codes of the tables' files, in the order the Settings row steps through them.</summary>
    public static readonly string[] Codes = { "en", "de", "es" };

    /// <summary>Each language's name in itself, as a player looking for his own finds it.</summary>
    public static readonly string[] OwnNames = { "English", "Deutsch", "Español" };

    /// <summary>The name the log and the messages about a table use.</summary>
    public static readonly string[] EnglishNames = { "English", "German", "Spanish" };

    public static string TableName(int language) => "texts-" + Codes[language];
}
