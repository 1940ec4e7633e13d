/*
 * Chooses a side's tactic at a stoppage from the score and the time, according to one SidePolicy.
 * Parse turns a command-line word into a policy and For turns the policy into the manager a match
 * uses. Instances hold nothing but their policy, so matches can share them.
 */
using Gaffer.Match;

namespace Gaffer.Sim;

/// <summary>A simulated manager who follows one <see cref="SidePolicy"/>.</summary>
public sealed class PolicyManager : ISideManager
{
    /// <summary>
    /// Indexed by the policy's number here and in PoliciesRun, so the order must follow
    /// SidePolicy's values; the names also begin the summary keys.
    /// </summary>
    public static readonly string[] Names = { "none", "computer", "defend-when-ahead", "attack-when-behind-late", "attack-when-behind", "rest-at-half-time" };

    private readonly SidePolicy _policy;

    private PolicyManager(SidePolicy policy) => _policy = policy;

    private static readonly PolicyManager[] ByPolicy = Enum.GetValues<SidePolicy>().Select(p => new PolicyManager(p)).ToArray();

    /// <summary>The manager of a policy; none for <see cref="SidePolicy.None"/>, so the match runs unmanaged.</summary>
    public static ISideManager? For(SidePolicy policy) => policy switch
    {
        SidePolicy.None => null,
        SidePolicy.Computer => OpponentManager.Instance,
        _ => ByPolicy[(int)policy],
    };

    public static SidePolicy Parse(string name, string text)
    {
        // The match is exact, including case; the position found is the policy's value.
        int policy = Array.IndexOf(Names, text);
        return policy >= 0 ? (SidePolicy)policy : throw new OptionException($"{name} takes {string.Join(", ", Names)}, not \"{text}\"");
    }

    public void Decide(MatchRules match, MatchSide side, MatchStoppage stoppage)
    {
        // Worked out afresh each time, so a tactic lapses with its cause: a side defending at 1-0
        // returns to Balanced at the first decision after 1-1.
        int tactic = _policy switch
        {
            SidePolicy.DefendWhenAhead => match.Lead(side) > 0 ? OpponentManager.Defend : MatchRules.Balanced,
            SidePolicy.AttackWhenBehindLate => match.Lead(side) < 0 && OpponentManager.IsLate(match) ? OpponentManager.Attack : MatchRules.Balanced,
            SidePolicy.AttackWhenBehind => match.Lead(side) < 0 && match.SecondHalf ? OpponentManager.Attack : MatchRules.Balanced,
            _ => MatchRules.Balanced,
        };
        if (tactic != match.TacticOf(side)) match.ChangeTactic(side, tactic);
        if (_policy == SidePolicy.RestAtHalfTime && stoppage == MatchStoppage.HalfTime) HalfTimeRest.Rest(match, side);
    }
}
