namespace Gaffer.ContentGen;

/// <summary>
/// The dials the balance work turns: the squad shape, each player's spread around it, how far the weakest
/// European level falls below the strongest, and the match's timing. The shipped content uses the defaults;
/// other values make trial contents for the simulator.
/// </summary>
public sealed record ContentTuning
{
    public static readonly ContentTuning Shipped = new();

    /// <summary>Defending and attacking skill of each squad group at level 1 (see <see cref="SkillShape"/>).</summary>
    public (double Defending, double Attacking)[] Shape { get; init; } = SkillShape.Shipped;

    /// <summary>Each skill is its centre times the level times 1 ± up to this share.</summary>
    public double Spread { get; init; } = SkillShape.Spread;

    /// <summary>A factor on every attacking skill.</summary>
    public double AttackScale { get; init; } = 1.0;

    /// <summary>The level of the weakest European nation; the strongest is 1.</summary>
    public double LevelFloor { get; init; } = 0.34;

    /// <summary>A factor on the invitation sides' levels, the tournament's strongest opponents.</summary>
    public double InvitationScale { get; init; } = 1.0;

    /// <summary>Timer tokens of a half: three make a minute on the match clock.</summary>
    public int HalfLength { get; init; } = 16;

    /// <summary>Seconds a phase lasts at the fast, normal and slow speeds.</summary>
    public (double Fast, double Normal, double Slow) Phases { get; init; } = (0.6, 1.8, 3.0);

    /// <summary>Qualifier wins needed by the strongest five, the next thirteen, the next sixteen, the next fifteen and the weakest six.</summary>
    public int[] Wins { get; init; } = { 4, 3, 3, 2, 2 };

    /// <summary>How far a budget goes from the opening lineup's fees towards the best five's.</summary>
    public double BudgetShare { get; init; } = 0.8;

    /// <summary>Budget added on top, in fees of the squad's cheapest outfield player, so a change can be paid for.</summary>
    public double BenchAllowance { get; init; }

    /// <summary>Outfield players a budget always pays for beyond the squad's cheapest five, so changes can be planned.</summary>
    public int RoomForChanges { get; init; } = 1;

    /// <summary>How many phases the waits around kick-offs, goals and penalties last.</summary>
    public double DisplayMultiplier { get; init; } = 2;
}
