using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Deletes the career being played and restarts the game from its start-up state (team choice for a new career
/// in its place). The player's other careers and settings are kept: they live in stores of their own.
/// </summary>
public abstract class StoreReset : Component
{
    public void DeleteAllKeystore()
    {
        Prefs.DeleteAll();
        Log.Info("Current career deleted: the game restarts");
        Scene.RequestReload();
    }
}
