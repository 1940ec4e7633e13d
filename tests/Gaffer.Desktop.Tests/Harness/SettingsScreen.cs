namespace Gaffer.Desktop.Tests.Harness;

/// <summary>Where the settings button and the settings screen's controls sit on the 540 x 960 canvas.</summary>
public static class SettingsScreen
{
    // The settings button in the play menu's top bar.
    public const float SettingsX = 459, SettingsY = 56;

    // The column of buttons on the settings screen.
    public const float ButtonX = 270;
    public const float AudioSwitchY = 162, RateY = 296, PrivacyY = 400, FollowY = 504;
}
