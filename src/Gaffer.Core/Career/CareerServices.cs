using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>What a career reaches outside itself: the random source its draws come from, the log, the store it is saved in, analytics.</summary>
public sealed record CareerServices(IRandom Random, ILog Log, IPreferenceStore Prefs, IAnalytics Analytics)
{
    /// <summary>The career's share of the game's services.</summary>
    public static CareerServices Of(GameServices services) => new(services.Random, services.Log, services.Prefs, services.Analytics);
}
