using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Shows the match screen once the team records have run their start-up step on the first frame.</summary>
public sealed class SingleMatchStart : Component
{
    public required Screen matchScreen;

    public override void Start() => StartSequence(ShowMatch());

    private IEnumerable<Wait> ShowMatch()
    {
        yield return Wait.EndOfFrame;
        matchScreen.Show();
    }
}
