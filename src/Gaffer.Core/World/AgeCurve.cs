namespace Gaffer.World;

/// <summary>
/// How a player's ability moves with age, one season at a time: the young grow towards their potential (faster
/// when they play), players peak in their late twenties and decline from about 31, faster after 33. Keepers
/// last two years longer. The ability is his rating for his group; both his skills move by the same factor.
/// </summary>
public static class AgeCurve
{
    public const int YoungestCallUp = 17;
    public const int OldestCallUp = 20;
    public const int PeakAge = 27;
    private const int DeclineAge = 31;
    private const int FastDeclineAge = 34;
    private const int KeeperYears = 2;

    /// <summary>
    /// A call-up's age, 17 to 20: the older the likelier (one in twenty is 17, half are 20). A squad grown young
    /// (its other players' mean age below 25.5) calls up a player who came through later instead, so it keeps a
    /// balance of ages: 21 to 26, two years older for each year the squad is younger than that, 30 at the most.
    /// </summary>
    public static int CallUpAge(WorldRandom random, double squadMeanAge)
    {
        int roll = random.Range(0, 20);
        if (squadMeanAge >= BalancedSquad) return roll switch { 0 => 17, < 4 => 18, < 10 => 19, _ => 20 };
        int late = LateCallUp + roll * LateCallUpYears / 20 + (int)(2 * (BalancedSquad - squadMeanAge));
        return Math.Min(LatestCallUp, late);
    }

    private const double BalancedSquad = 25.5;
    private const int LateCallUp = 21, LateCallUpYears = 6, LatestCallUp = 30;

    /// <summary>How much of his potential a player has reached at this age, on average.</summary>
    public static double ShareOfPotential(int age) => age switch
    {
        <= 17 => 0.60,
        18 => 0.65,
        19 => 0.70,
        20 => 0.75,
        21 => 0.80,
        22 => 0.85,
        23 => 0.89,
        24 => 0.93,
        25 => 0.96,
        26 => 0.98,
        _ => 1.0,
    };

    /// <summary>The share of the gap to his potential a young player closes in a season: more the more he played (0..1 of the matches).</summary>
    public static double GrowthRate(double playShare) => 0.10 + 0.35 * Math.Clamp(playShare, 0, 1);

    /// <summary>
    /// His ability a season on, at his new age: growth towards the potential while young, a wobble at the peak,
    /// a decline after it, and a little luck for everyone.
    /// </summary>
    public static double NextAbility(double ability, double potential, int age, bool keeper, double playShare, WorldRandom random)
    {
        int peakAge = age - (keeper ? KeeperYears : 0);
        double next;
        if (age < PeakAge) next = ability + Math.Max(0, potential - ability) * GrowthRate(playShare);
        else if (peakAge < DeclineAge) next = ability * (1 + random.Range(-0.02, 0.02));
        else if (peakAge < FastDeclineAge) next = ability * (1 - random.Range(0.02, 0.06));
        else next = ability * (1 - random.Range(0.06, 0.12));
        return next * Math.Exp(0.03 * random.Normal());
    }

    /// <summary>
    /// The chance he retires at his new age: none before 30, then more each year (two years later for keepers),
    /// more for a player weak for his nation (ability against the nation's strength), less for a strong one.
    /// </summary>
    public static double RetireChance(int age, bool keeper, double ability, double nationStrength)
    {
        int years = age - (keeper ? KeeperYears : 0);
        double chance = years switch
        {
            < 30 => 0,
            30 => 0.02,
            31 => 0.04,
            32 => 0.07,
            33 => 0.12,
            34 => 0.20,
            35 => 0.32,
            36 => 0.47,
            37 => 0.62,
            38 => 0.77,
            _ => 1,
        };
        double weakness = nationStrength <= 0 ? 1 : Math.Clamp(2 - ability / nationStrength, 0.5, 2);
        return Math.Min(1, chance * weakness);
    }

    /// <summary>How much likelier than usual a squad of this mean age lets a veteran retire: less for a young squad, more for an old one.</summary>
    public static double SquadAgeFactor(double meanAge) => Math.Clamp(1 + 0.6 * (meanAge - 26), 0.1, 3);

    /// <summary>A squad this young keeps its young players however they do.</summary>
    public const double YoungSquad = 25;

    /// <summary>A player below this share of his nation's strength at 22-29 leaves the squad, as the chance says.</summary>
    public const double DroppedBelow = 0.9;
    public const double DroppedChance = 0.4;
    public const int DroppedFrom = 21;
    public const int DroppedUntil = 23;
}
