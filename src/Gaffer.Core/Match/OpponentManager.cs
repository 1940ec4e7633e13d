namespace Gaffer.Match;

/// <summary>
/// The computer's own manager, who runs the other side in a Living career: he holds a lead in the second half
/// (defend), chases the game when behind late (attack, from a third of the way into the second half), plays
/// balanced otherwise, and rests his tired players at half time by the same rules as the player.
/// </summary>
public sealed class OpponentManager : ISideManager
{
    public const int Defend = 0;
    public const int Attack = 2;

    public static readonly OpponentManager Instance = new();

    public void Decide(MatchRules match, MatchSide side, MatchStoppage stoppage)
    {
        int tactic = TacticFor(match, side);
        if (tactic != match.TacticOf(side)) match.ChangeTactic(side, tactic);
        if (stoppage == MatchStoppage.HalfTime) HalfTimeRest.Rest(match, side);
    }

    /// <summary>The tactic for the score and the clock as they stand.</summary>
    public static int TacticFor(MatchRules match, MatchSide side)
    {
        int lead = match.Lead(side);
        if (lead > 0 && match.SecondHalf) return Defend;
        if (lead < 0 && IsLate(match)) return Attack;
        return MatchRules.Balanced;
    }

    /// <summary>Late in the match: the second half, a third of its length played.</summary>
    public static bool IsLate(MatchRules match) => match.SecondHalf && match.Tokens >= match.MaximumHalfLength / 3;
}
