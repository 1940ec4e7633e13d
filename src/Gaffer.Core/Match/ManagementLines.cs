using Gaffer.Language;
using Gaffer.Data;

namespace Gaffer.Match;

/// <summary>What the commentary says when a side's manager changes his players or his tactic.</summary>
public static class ManagementLines
{
    /// <summary>The line for a <see cref="MatchEventKind.Substitution"/> or <see cref="MatchEventKind.TacticChanged"/> of <paramref name="team"/>.</summary>
    public static string For(GameTexts texts, in MatchEvent e, TeamStats team) => e.Kind switch
    {
        MatchEventKind.Substitution => texts.Format("{0} bring on {1} for {2}", texts[team.teamName], team.playerSecondName[e.On], team.playerSecondName[e.Off]),
        MatchEventKind.TacticChanged => texts.Format(e.Tactic switch
        {
            0 => "{0} sit back to hold what they have",
            2 => "{0} push forward in search of a goal",
            _ => "{0} settle back into their shape",
        }, texts[team.teamName]),
        _ => "",
    };
}
