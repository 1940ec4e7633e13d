/*
 * Holds one team's generated values and turns them into key and text pairs. SquadGenerator fills
 * it in steps, and the order matters: BestFive reads the skills and LineupCost the fees, so both
 * must be set before the budget is worked out from them. The player arrays share one squad index,
 * with keepers at 0-2 and outfield players at 3-14.
 */
using System.Globalization;

namespace Gaffer.ContentGen;

/// <summary>One team's values for the team data file, in the order the file lists its seventeen keys.</summary>
public sealed class TeamBlock
{
    /// <summary>
    /// BestFive and SkillShape.Group spell out the same layout in plain numbers, so a change here
    /// has to be carried into them.
    /// </summary>
    public const int SquadSize = 15;

    /// <summary>Squad indices of the opening lineup a new career starts with.</summary>
    public static readonly int[] OpeningLineup = { 1, 5, 9, 10, 11 };

    public string Id = "";
    public string Name = "";
    public float[] Color = new float[3];
    public int FlagNumber;
    public int MatchBudget;
    public string HomeVenue = "";
    public int WinsRequired;
    public string[] FirstName = new string[SquadSize];
    public string[] SecondName = new string[SquadSize];
    public int[] Face = new int[SquadSize];
    public float[] Defending = new float[SquadSize];
    public float[] Attacking = new float[SquadSize];
    public int[] Age = new int[SquadSize];
    public int[] Caps = new int[SquadSize];
    public int[] Goals = new int[SquadSize];
    public int[] Fee = new int[SquadSize];

    public int LineupCost(IEnumerable<int> squadIndices) => squadIndices.Sum(i => Fee[i]);

    /// <summary>The strongest five: the best defending keeper and the four outfield players rated best for their groups.</summary>
    public int[] BestFive()
    {
        int keeper = Enumerable.Range(0, 3).OrderByDescending(i => Defending[i]).First();
        // A rating is skill divided by the group's centre, which lets groups compete: a defender
        // defending at 0.84 rates 0.84 / 1.05 = 0.8 and loses to a forward rated 0.9. No formation
        // is imposed, and ties go to the lower index.
        var outfield = Enumerable.Range(3, 12).OrderByDescending(i => SkillShape.Rating(i, Defending[i], Attacking[i])).ThenBy(i => i).Take(4);
        return outfield.Prepend(keeper).ToArray();
    }

    /// <summary>
    /// Player lists are joined by hyphens in squad order, so a hyphen inside a name cannot be told
    /// from a separator. The invariant culture keeps the decimal point the same on any machine.
    /// </summary>
    public IEnumerable<(string key, string value)> Pairs()
    {
        yield return ("teamName", Name);
        yield return ("teamColorRed", Decimal(Color[0], "0.000"));
        yield return ("teamColorGreen", Decimal(Color[1], "0.000"));
        yield return ("teamColorBlue", Decimal(Color[2], "0.000"));
        yield return ("teamFlagNumber", Whole(FlagNumber));
        yield return ("teamMatchBudget", Whole(MatchBudget));
        yield return ("teamHomeVenue", HomeVenue);
        yield return ("winsRequired", Whole(WinsRequired));
        yield return ("playerFirstName", string.Join("-", FirstName));
        yield return ("playerSecondName", string.Join("-", SecondName));
        yield return ("playerFace", List(Face));
        yield return ("playerDefendingSkill", string.Join("-", Defending.Select(s => Decimal(s, "0.000"))));
        yield return ("playerAttackingSkill", string.Join("-", Attacking.Select(s => Decimal(s, "0.000"))));
        yield return ("playerAge", List(Age));
        yield return ("playerIntCaps", List(Caps));
        yield return ("playerIntGoals", List(Goals));
        yield return ("playerMatchFee", List(Fee));
    }

    private static string Whole(int n) => n.ToString(CultureInfo.InvariantCulture);
    private static string Decimal(float f, string format) => f.ToString(format, CultureInfo.InvariantCulture);
    private static string List(int[] values) => string.Join("-", values.Select(Whole));
}
