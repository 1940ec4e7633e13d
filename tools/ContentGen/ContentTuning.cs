namespace Gaffer.ContentGen;

/// <summary>
/// The two dials the balance work turns: a factor on every attacking skill and the timer tokens of a half.
/// The shipped content uses the defaults; other values make trial contents for the simulator.
/// </summary>
public sealed record ContentTuning(double AttackScale = 1.0, int HalfLength = 135)
{
    public static readonly ContentTuning Shipped = new();
}
