using Gaffer.Platform;

namespace Gaffer.Career;

/// <summary>Writes the whole career to the preference store.</summary>
public sealed class SaveUserData : Component
{
    public GameController gameController;
}
