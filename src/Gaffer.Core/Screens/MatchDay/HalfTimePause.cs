using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>The "Pause at half time" setting, kept in the store once the player has chosen.</summary>
public static class HalfTimePause
{
    public const string Key = "pauseAtHalfTime";

    public static bool IsOn(IPreferenceStore prefs, bool byDefault) => prefs.HasKey(Key) ? prefs.GetInt(Key) != 0 : byDefault;

    public static void Set(IPreferenceStore prefs, bool on) => prefs.SetInt(Key, on ? 1 : 0);
}
