using System.Reflection;

namespace Gaffer.Services;

/// <summary>
/// The game's version, set once in Directory.Build.props: the archives' names, --version, the log, Settings
/// and every save take it from here.
/// </summary>
public static class GameVersion
{
    public static readonly string Current =
        typeof(GameVersion).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "0.0.0";

    /// <summary>
    /// Whether <paramref name="written"/> is a later version than <paramref name="than"/>, by its numbers
    /// ("1.10.0" is later than "1.9.2"; a tag after '-' or '+' is not compared). A text with no version in it
    /// is not later: only a version this game can read stops it from writing.
    /// </summary>
    public static bool IsLater(string written, string than) =>
        TryParse(written, out var w) && TryParse(than, out var t) && w > t;

    public static bool TryParse(string text, out Version version)
    {
        var numbers = text.Split('-', '+')[0];
        if (Version.TryParse(numbers, out var parsed) && parsed.Major >= 0)
        {
            // "1.2" and "1.2.0" are the same version.
            version = new Version(parsed.Major, parsed.Minor, Math.Max(parsed.Build, 0));
            return true;
        }
        version = new Version(0, 0, 0);
        return false;
    }
}
