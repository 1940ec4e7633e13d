using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>The settings' audio switch (the start-up flow turns it on for a new career), their way back, and the privacy screen with its own.</summary>
public sealed record SettingsParts(MuteAudio MuteAudio, Button Back, Screen Privacy, Button PrivacyBack);
