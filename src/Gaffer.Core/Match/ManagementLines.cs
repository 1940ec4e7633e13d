using Gaffer.Data;

namespace Gaffer.Match;

/// <summary>What the commentary says when a side's manager changes his players or his tactic.</summary>
public static class ManagementLines
{
    /// <summary>The line for a <see cref="MatchEventKind.Substitution"/> or <see cref="MatchEventKind.TacticChanged"/> of <paramref name="team"/>.</summary>
    public static string For(in MatchEvent e, TeamStats team) => e.Kind switch
    {
        MatchEventKind.Substitution => team.teamName + " bring on " + team.playerSecondName[e.On] + " for " + team.playerSecondName[e.Off],
        MatchEventKind.TacticChanged => e.Tactic switch
        {
            0 => team.teamName + " sit back to hold what they have",
            2 => team.teamName + " push forward in search of a goal",
            _ => team.teamName + " settle back into their shape",
        },
        _ => "",
    };
}
