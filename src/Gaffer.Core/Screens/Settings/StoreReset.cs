using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Wipes the whole preference store (career and sound setting) and restarts the game from its start-up state.</summary>
public abstract class StoreReset : Component
{
    public void DeleteAllKeystore()
    {
        Prefs.DeleteAll();
        Log.Info("Preference store cleared: the game restarts");
        Scene.RequestReload();
    }
}
