using Gaffer.Language;
using Gaffer.Services;

namespace Gaffer.Settings;

/// <summary>
/// The player's own settings, kept apart from every career (the host keeps them in settings.json): display,
/// text size, music and effects volume, reduced motion and the sound switch, plus any whole-number setting
/// another part of the game names. Each value is checked when read, so a hand-edited file never gives an
/// impossible one; a change is kept at once and told through <see cref="Changed"/>. Without a store they live
/// for the run only.
/// </summary>
public sealed class PlayerSettings
{
    public const string DisplayKey = "display";
    public const string TextSizeKey = "textSize";
    public const string MusicVolumeKey = "musicVolume";
    public const string EffectsVolumeKey = "effectsVolume";
    public const string ReduceMotionKey = "reduceMotion";
    public const string PauseAtHalfTimeKey = "pauseAtHalfTime";
    public const string LanguageKey = "language";
    /// <summary>The sound switch's key, the one careers kept it under before settings had a file of their own.</summary>
    public const string AudioPlayingKey = "Audio Playing";

    public const int MaxVolume = 10;
    /// <summary>How much larger each text size step draws the text than the first.</summary>
    public static readonly float[] TextScales = { 1f, 1.15f, 1.3f };
    public static readonly string[] TextSizeNames = { "Normal", "Large", "Largest" };

    private readonly IPreferenceStore? _store;
    private readonly Dictionary<string, int> _memory = new(StringComparer.Ordinal);

    public PlayerSettings(IPreferenceStore? store = null) => _store = store;

    /// <summary>Raised with the key after a value changed.</summary>
    public event Action<string>? Changed;

    public WindowMode Display
    {
        get => (WindowMode)Get(DisplayKey, 0, 0, (int)WindowMode.FullScreen);
        set => Set(DisplayKey, (int)value);
    }

    /// <summary>0 to the last of <see cref="TextScales"/>.</summary>
    public int TextSize
    {
        get => Get(TextSizeKey, 0, 0, TextScales.Length - 1);
        set => Set(TextSizeKey, Math.Clamp(value, 0, TextScales.Length - 1));
    }

    public float TextScale => TextScales[TextSize];

    /// <summary>0 (silent) to <see cref="MaxVolume"/>.</summary>
    public int MusicVolume
    {
        get => Get(MusicVolumeKey, MaxVolume, 0, MaxVolume);
        set => Set(MusicVolumeKey, Math.Clamp(value, 0, MaxVolume));
    }

    public int EffectsVolume
    {
        get => Get(EffectsVolumeKey, MaxVolume, 0, MaxVolume);
        set => Set(EffectsVolumeKey, Math.Clamp(value, 0, MaxVolume));
    }

    /// <summary>Screens and overlays appear and go without sliding or fading.</summary>
    public bool ReduceMotion
    {
        get => Get(ReduceMotionKey, 0, 0, 1) == 1;
        set => Set(ReduceMotionKey, value ? 1 : 0);
    }

    /// <summary>The language the game speaks, one of <see cref="GameLanguage.Codes"/>; English until chosen.</summary>
    public int Language
    {
        get => Get(LanguageKey, GameLanguage.English, 0, GameLanguage.Codes.Length - 1);
        set => Set(LanguageKey, Math.Clamp(value, 0, GameLanguage.Codes.Length - 1));
    }

    /// <summary>Whether a player who has not chosen stops at half time: yes in the game, no in a single match and the test harnesses.</summary>
    public bool PauseAtHalfTimeByDefault { get; set; } = true;

    /// <summary>The match stops at half time, so the player can make his changes.</summary>
    public bool PauseAtHalfTime
    {
        get => Get(PauseAtHalfTimeKey, PauseAtHalfTimeByDefault ? 1 : 0, 0, 1) == 1;
        set => Set(PauseAtHalfTimeKey, value ? 1 : 0);
    }

    /// <summary>The sound switch; a setting never made reads as off.</summary>
    public bool AudioPlaying
    {
        get => Get(AudioPlayingKey, 0, 0, 1) == 1;
        set => Set(AudioPlayingKey, value ? 1 : 0);
    }

    public bool Has(string key) => _store?.HasKey(key) ?? _memory.ContainsKey(key);

    /// <summary>The stored value, or the default when it is missing or outside min..max.</summary>
    public int Get(string key, int defaultValue, int min, int max)
    {
        int value = _store != null ? _store.GetInt(key, defaultValue) : _memory.GetValueOrDefault(key, defaultValue);
        return value < min || value > max ? defaultValue : value;
    }

    public void Set(string key, int value)
    {
        if (Has(key) && (_store?.GetInt(key) ?? _memory[key]) == value) return;
        if (_store != null) _store.SetInt(key, value);
        else _memory[key] = value;
        Changed?.Invoke(key);
    }
}
