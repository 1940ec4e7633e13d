using Gaffer.Match;
using Gaffer.Runtime;

namespace Gaffer.Screens;

// The match's timed sequences: each plays the rules step by step, shows each step, and waits the pause it names.
public sealed partial class MatchEngine
{
    /// <summary>The kick-off that starts the match: always the home side.</summary>
    public IEnumerable<Wait> InitialKickOff() => PlayFrom(MatchStep.FirstWhistle);

    /// <summary>The kick-off after a goal and at the start of the second half; the side in possession kicks off.</summary>
    public IEnumerable<Wait> SubsequentKickOff() => PlayFrom(MatchStep.KickOffSpot);

    /// <summary>Phases until the half's timer tokens are used up, and on through kick-offs to full time.</summary>
    public IEnumerable<Wait> OpenPlay() => PlayFrom(MatchStep.Phase);

    /// <summary>Three kicks each, home first, then sudden death when level.</summary>
    public IEnumerable<Wait> PenaltyShootout()
    {
        Log.Info("Started Peanlty Shootout");
        return PlayFrom(MatchStep.Kick);
    }

    // The number of the sequence now playing the match: a later one, or a reset, ends the one before at its next
    // step, and a match played to its end elsewhere ends it too.
    private int _playing;

    private IEnumerable<Wait> PlayFrom(MatchStep step)
    {
        Match.GoTo(step);
        return Play(++_playing);
    }

    /// <summary>
    /// One sequence for the whole match, so a step resumes once per pause. It ends with the result, or when a
    /// drawn knock-out match goes to penalties: the "PENALTIES" overlay starts the shoot-out when it closes.
    /// </summary>
    private IEnumerable<Wait> Play(int playing)
    {
        while (playing == _playing && !Match.IsOver)
        {
            if (Match.Next == MatchStep.Result)
            {
                MatchResult();
                yield break;
            }
            switch (ShowNextStep())
            {
                case MatchWait.Phase: yield return PhaseWait; break;
                case MatchWait.Display: yield return DisplayWait; break;
                case MatchWait.Half: yield return HalfWait; break;
                default: yield break;
            }
        }
    }

    // Apart from the sequence, so the step stays on the stack instead of in the sequence's object. A step the
    // match day refuses ends the sequence.
    private MatchWait ShowNextStep()
    {
        if (matchDay.Step() is not { } e) return MatchWait.None;
        Show(e);
        return e.Wait;
    }
}
