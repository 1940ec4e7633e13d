using Gaffer.Layout;
using Gaffer.Platform;

namespace Gaffer.Bench;

/// <summary>The game's own scene over the real content, started as a player would start it.</summary>
public static class CareerScene
{
    /// <summary>A new career is chosen and saved, then the game starts again over that save and reaches the play menu.</summary>
    public static Scene AtPlayMenu(IRandom random = null, MemoryPreferenceStore prefs = null)
    {
        prefs ??= new MemoryPreferenceStore();
        var first = GameLayout.CreateScene(GameServices.Headless(random ?? new SeededRandom(1), prefs: prefs));
        var g = (GameObjects)first.Objects;
        first.RunUntil(() => g.TeamConfirmButton?.IsShownInHierarchy == true, 5);
        g.TeamConfirmButton?.Press();
        first.Tick(1 / 60f);

        var scene = GameLayout.CreateScene(GameServices.Headless(random ?? new SeededRandom(1), prefs: prefs));
        var menu = ((GameObjects)scene.Objects).PlayMenuScreen;
        scene.RunUntil(() => menu?.IsShownInHierarchy == true, 5);
        // Let the menu's end-of-frame fill and any slide-in settle before frames are measured.
        scene.RunUntil(() => !scene.IsAnimating && !scene.Scheduler.HasEndOfFrameWaits, 5);
        return scene;
    }
}
