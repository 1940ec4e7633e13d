using Gaffer.Platform;

namespace Gaffer.Career;

/// <summary>Reads the saved career back from the preference store.</summary>
public sealed class LoadUserData : Component
{
    public GameController gameController;
}
