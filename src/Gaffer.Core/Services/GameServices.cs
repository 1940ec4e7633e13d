using System.Globalization;
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Settings;
using Gaffer.Language;

namespace Gaffer.Services;

/// <summary>Everything the game reaches outside itself. The host fills it with real facilities, tests with recorders.</summary>
public sealed class GameServices
{
    public required IRandom Random { get; init; }
    public required ILog Log { get; init; }
    /// <summary>The career being played (the store of the shelf's current career).</summary>
    public required IPreferenceStore Prefs { get; init; }
    /// <summary>Every career of the player, and which one is played.</summary>
    public required CareerShelf Careers { get; init; }
    /// <summary>The player's settings, kept apart from the careers and alive across a rebuilt scene.</summary>
    public PlayerSettings PlayerSettings { get; init; } = new();
    public required IResources Resources { get; init; }
    public required IAnalytics Analytics { get; init; }
    public required IAudio Audio { get; init; }
    public required IDisplaySleep DisplaySleep { get; init; }
    public required ILinkOpener Links { get; init; }
    /// <summary>None without a window (tests, tools): nothing is drawn.</summary>
    public IPictures? Pictures { get; init; }
    public CultureInfo Culture { get; init; } = CultureInfo.CurrentCulture;
    public bool DeveloperMode { get; init; }
    public Notices Notices { get; init; } = new();
    /// <summary>Set when the player chose another language: the scene rebuilt in it opens on the settings screen again.</summary>
    public bool ReturnToSettings { get; set; }

    private GameTexts? _texts;

    /// <summary>The texts in the player's language, read from the content when first asked for.</summary>
    public GameTexts Texts => _texts ??= GameTexts.Load(Resources, Log, PlayerSettings);
}
