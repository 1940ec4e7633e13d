namespace Gaffer.Services;

/// <summary>
/// The game's sounds by the names the host makes them under and the layouts ask for them by: one name each, so
/// a sound renamed on one side and not the other fails the build instead of staying silent.
/// </summary>
public static class SoundNames
{
    public const string WhistleShort = "whistleShort";
    public const string WhistleLong = "whistleLong";
    public const string CrowdCheer = "crowdCheer";
    public const string CrowdAww = "crowdAww";
    public const string ButtonClick = "buttonClick";
    public const string MenuMusic = "menuMusic";
    public const string MatchMusic = "matchMusic";
}
