using Gaffer.Career;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// On the screens that lead to a match: asks the career for the next match's sides as the screen opens (at
/// the end of the frame). The career names them after every step itself; a career saved by an older
/// version may still name the sides of a match already played.
/// </summary>
public sealed class FixtureManager : Component
{
    public required GameController gameController;

    public override void OnShow() => StartNextFixtureSetup();

    public void StartNextFixtureSetup() => StartSequence(NextFixtureSetup());

    private IEnumerable<Wait> NextFixtureSetup()
    {
        yield return Wait.EndOfFrame;
        gameController.SetUpNextFixture();
    }
}
