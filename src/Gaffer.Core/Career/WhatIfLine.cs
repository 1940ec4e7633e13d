namespace Gaffer.Career;

/// <summary>
/// A what-if the player asked of a match, as the history keeps it: the season, the match (its kind, the round, the
/// opponent), the moment it went back to, the other choice (a tactic, a change of one player, or both), the
/// share of replays won with it and with what he did (in thousandths), and how the match itself ended.
/// </summary>
public sealed record WhatIfLine(int Year, MatchKind Kind, int Round, int Opponent, int Minute, int Tactic, int On, int Off,
    int Won, int WonAsPlayed, int Result)
{
    /// <summary>Whole numbers a line is saved as; a season without one saves as many zeros.</summary>
    public const int Length = 12;

    /// <summary>How much the other choice would have changed the share of matches won.</summary>
    public int Change => Math.Abs(Won - WonAsPlayed);

    public void WriteTo(List<int> into)
    {
        into.AddRange(new[] { 1, Year, (int)Kind, Round, Opponent, Minute, Tactic, On, Off, Won, WonAsPlayed, Result });
    }

    /// <summary>
    /// The line saved in these numbers, or null for none (all zeros) or for numbers no line of this career holds
    /// (<paramref name="valid"/> false then).
    /// </summary>
    public static WhatIfLine? Read(ReadOnlySpan<int> v, CareerRepair repair, out bool valid)
    {
        valid = true;
        if (v[0] == 0 && !v.ContainsAnyExcept(0)) return null;
        valid = v[0] == 1 && v[1] is >= 0 and <= LoadUserData.LastYear && v[2] is >= 0 and <= (int)MatchKind.Tournament
            && v[3] >= -1 && v[3] < repair.RoundCount && repair.IsTeam(v[4]) && v[5] >= 0
            && v[6] is >= -1 and <= 2 && v[7] is >= -1 and < Data.TeamStats.SquadSize && v[8] is >= -1 and < Data.TeamStats.SquadSize
            && (v[6] >= 0 || v[7] >= 0) && v[9] is >= 0 and <= 1000 && v[10] is >= 0 and <= 1000 && v[11] is >= ResultCode.Loss and <= ResultCode.Win;
        return valid ? new WhatIfLine(v[1], (MatchKind)v[2], v[3], v[4], v[5], v[6], v[7], v[8], v[9], v[10], v[11]) : null;
    }
}
