using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Paints the boards behind each goal in the flag of the side that defends that end. The boards sit in the
/// turning pitch drawing, so the half-time turn carries each side's colours to the other end for all to see.
/// </summary>
public sealed class PitchEndColours : Component
{
    public required MatchEngine matchEngine;
    public Picture[] homeEnd = new Picture[2];
    public Picture[] awayEnd = new Picture[2];

    public override void OnShow() => StartSequence(Paint());

    // The match screen's own set-up names the teams when it is shown; the flags are read after it.
    private IEnumerable<Wait> Paint()
    {
        yield return Wait.EndOfFrame;
        Tint(homeEnd, Flag(matchEngine.homeTeam));
        Tint(awayEnd, Flag(matchEngine.awayTeam));
    }

    // Without a flag there are no colours to show: the boards stay away.
    private static void Tint(Picture[] boards, Sprite? flag)
    {
        foreach (var board in boards)
        {
            board.Sprite = flag;
            board.SetVisible(flag != null);
        }
    }

    private Sprite? Flag(int team)
    {
        var flags = matchEngine.gameController.flagList.flagList;
        int number = matchEngine.teamList.teamStats[team].teamFlagNumber;
        return number >= 0 && number < flags.Length ? flags[number] : null;
    }
}
