using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// The scene's hold on its career: the career is a plain object the layouts hand to the screens; this starts it
/// on the scene's first frame (the team records read their data and draw their lineups), the moment the game
/// has always started it, before any other component's start-up step.
/// </summary>
public sealed class CareerHost : Component
{
    public CareerHost(GameController career) => this.career = career;

    public readonly GameController career;

    public override void Start() => career.StartUp();
}
