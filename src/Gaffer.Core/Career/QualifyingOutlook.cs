using Gaffer.Language;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>What qualifying for the tournament still needs, as the season goes: the line under the play menu's wins.</summary>
public static class QualifyingOutlook
{
    public const string Qualified = "qualified";
    public const string OutOfReach = "out of reach";
    public const string NotQualified = "did not qualify";

    /// <summary>"2 more wins" over "in 3 matches", or whether it is settled.</summary>
    public static string Describe(GameTexts texts, GameController gc)
    {
        int needed = gc.PlayerTeamStats.winsRequired - gc.thisSeasonWins;
        if (needed <= 0) return texts[Qualified];
        int left = QualifiersLeft(gc);
        if (left == 0) return texts[NotQualified];
        if (needed > left) return texts[OutOfReach];
        return texts.Format(needed == 1 ? "{0} more win\nin {1}" : "{0} more wins\nin {1}", NumberFormat.Plain(needed), texts.Counted(left, "match", "matches"));
    }

    /// <summary>The qualifiers of this season not yet played (the invitation matches count for nothing here).</summary>
    public static int QualifiersLeft(GameController gc)
    {
        // From the tournament's start week on, every qualifier has been played.
        if (gc.gameWeek >= gc.tournamentStartWeek) return 0;
        int left = 0;
        for (int p = gc.fixtureProgress; p < gc.fixtures.seasonFixtures.Length; p++)
            if (!gc.IsInvitationFixture(p)) left++;
        return left;
    }
}
