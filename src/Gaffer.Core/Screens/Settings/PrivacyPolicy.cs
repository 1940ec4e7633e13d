using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The privacy policy ships with the game (content/privacy-policy.txt) and is read in the game, on its own
/// scrolling screen, so it is there without a network or a browser.
/// </summary>
public sealed class PrivacyPolicy : Component
{
    public const string ResourceName = "privacy-policy";

    /// <summary>Shows the policy's screen; set by the layout.</summary>
    public Action? showPolicy;

    public void OpenURL() => showPolicy?.Invoke();
}
