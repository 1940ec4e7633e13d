using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Keeps the display awake while a match runs, and hands it back to the system's own settings afterwards.</summary>
public sealed class ScreenDimming : Component
{
    public void DisableScreenDimming() => Services.DisplaySleep?.NeverSleep();

    public void EnableScreenDimming() => Services.DisplaySleep?.FollowSystem();
}
