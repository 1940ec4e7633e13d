using Gaffer.Data;

namespace Gaffer.Career;

/// <summary>What one season of the career came to: the qualifiers, how far the tournament went, the goals and who scored them.</summary>
public sealed class SeasonSummary
{
    /// <summary>The round reached by a team that did not qualify.</summary>
    public const int NotQualified = -1;

    /// <summary>The career year, 0 in the first season.</summary>
    public int year;
    public int qualifierWins;
    public int qualifierDraws;
    public int qualifierLosses;
    public bool qualified;

    /// <summary>Index of the last tournament round played, or <see cref="NotQualified"/>.</summary>
    public int roundReached = NotQualified;
    public bool champions;
    public int goalsFor;
    public int goalsAgainst;

    /// <summary>The kicks scored in the shoot-out of the season's last round, when a shoot-out settled it (both 0 when none did).</summary>
    public int shootoutFor;
    public int shootoutAgainst;

    public bool EndedOnPenalties => shootoutFor != 0 || shootoutAgainst != 0;

    /// <summary>Per squad index: appearances and goals in this season.</summary>
    public int[] squadApps = new int[TeamStats.SquadSize];
    public int[] squadGoals = new int[TeamStats.SquadSize];

    /// <summary>In a living career, per squad index: the id of the player who held the place (-1 unknown); empty in a classic one.</summary>
    public int[] squadIds = Array.Empty<int>();

    /// <summary>Of the what-ifs the player asked in the season, the one that would have changed the most; null when he asked none.</summary>
    public WhatIfLine? whatIf;

    /// <summary>The squad index of the season's top scorer, the last of equals in squad order as the play menu names him; -1 without a goal.</summary>
    public int TopScorer
    {
        get
        {
            int best = -1, most = 0;
            for (int i = 0; i < squadGoals.Length; i++)
                if (squadGoals[i] > 0 && squadGoals[i] >= most)
                {
                    best = i;
                    most = squadGoals[i];
                }
            return best;
        }
    }

    public int TopScorerGoals => TopScorer < 0 ? 0 : squadGoals[TopScorer];
}
