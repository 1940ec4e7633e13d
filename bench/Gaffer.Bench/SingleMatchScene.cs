using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Bench;

/// <summary>The host's single-match scene over the real content, France at home to Spain, played as France.</summary>
public sealed class SingleMatchScene
{
    public const int Home = 0, Away = 1;

    private readonly RestartableRandom _random;
    private readonly float[] _fullCondition;

    public SingleMatchScene(MatchKind kind, int seed)
    {
        Seed = seed;
        _random = new RestartableRandom(seed);
        Game = new HeadlessGame(QuietServices.Create(_random), s => GameLayout.BuildSingleMatch(s, Home, Away, Home, kind));
        Game.Frame();
        Game.Frame();
        if (!Game.StartMatchButton.IsShownInHierarchy) throw new InvalidOperationException("The match screen did not show; is the content there?");
        _fullCondition = Game.Career.PlayerTeamStats.playerCondition.ToArray();
    }

    public HeadlessGame Game { get; }
    public Scene Scene => Game.Scene;
    public int Seed { get; }

    /// <summary>Plays one whole match from the start button to the return button; returns the frames it took.</summary>
    public int Play(float frame)
    {
        var g = Game;
        // The reset derives the player's skills from condition, so condition comes back first.
        _fullCondition.CopyTo(g.Career.PlayerTeamStats.playerCondition, 0);
        if (g.ReturnToMenuButton.Visible) g.ReturnToMenuButton.Press(); // resets the match screen
        _random.Restart(Seed);
        g.StartMatchButton.Press();
        // Found once: the frames measure the game, not a look-up of the button by its name.
        var returnButton = g.ReturnToMenuButton;
        int frames = 0;
        while (!returnButton.Visible)
        {
            Scene.Tick(frame);
            if (++frames > 100_000) throw new InvalidOperationException("The match did not finish");
        }
        return frames;
    }
}
