using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Bench;

/// <summary>The game's own scene over the real content, started as a player would start it.</summary>
public static class CareerScene
{
    /// <summary>Chooses the first team for a new career; the choice makes the career's first save.</summary>
    public static MemoryPreferenceStore NewCareer(IRandom? random = null)
    {
        var prefs = new MemoryPreferenceStore();
        var game = new HeadlessGame(QuietServices.Create(random ?? new SeededRandom(1), prefs));
        if (!game.RunUntil(() => game.TeamConfirmButton.IsShownInHierarchy, 5) || !game.TeamConfirmButton.Press())
            throw new InvalidOperationException("Team choice did not come up; is the content there?");
        game.Frame();
        return prefs;
    }

    /// <summary>A new career is chosen and saved, then the game starts again over that save and reaches the play menu.</summary>
    public static HeadlessGame AtPlayMenu(IRandom? random = null)
    {
        random ??= new SeededRandom(1);
        var game = new HeadlessGame(QuietServices.Create(random, NewCareer(random)));
        if (!game.RunUntil(() => game.PlayMenuScreen.IsShownInHierarchy, 5))
            throw new InvalidOperationException("The saved career did not open on the play menu");
        // Let the menu's end-of-frame fill and its slide-in settle before frames are measured.
        var scene = game.Scene;
        game.RunUntil(() => !scene.IsAnimating && !scene.Scheduler.HasEndOfFrameWaits, 5);
        return game;
    }
}
