using System.Globalization;

namespace Gaffer.Sim;

/// <summary>
/// What the player sets for his own side in a match: the tactic control (0 defend, 1 balanced, 2 attack) and,
/// in matches mode, the condition of his whole squad at kick-off. The computer side is always fresh.
/// </summary>
public readonly record struct Levers(int Tactic, float Condition)
{
    public const int Balanced = Gaffer.Match.MatchRules.Balanced;
    public static readonly string[] TacticNames = { "defend", "balanced", "attack" };

    /// <summary>The fitness rows of the report: a fresh lineup, then every colour the condition bar shows.</summary>
    public static readonly float[] ReportedConditions = { 1f, 0.75f, 0.5f, 0.25f };

    public static readonly Levers Fresh = new(Balanced, 1f);

    public string TacticName => TacticNames[Tactic];
    public string ConditionText => Condition.ToString("0.0#", CultureInfo.InvariantCulture);

    public static int ParseTactic(string text)
    {
        int tactic = Array.IndexOf(TacticNames, text);
        return tactic >= 0 ? tactic : throw new OptionException($"--tactic takes defend, balanced or attack, not \"{text}\"");
    }

    /// <summary>
    /// Every setting the matches report needs: the run's own first, then each tactic at the run's condition
    /// and each reported condition at the run's tactic.
    /// </summary>
    public static IReadOnlyList<Levers> ForReport(Levers run) =>
        new[] { run }
            .Concat(Enumerable.Range(0, TacticNames.Length).Select(t => run with { Tactic = t }))
            .Concat(ReportedConditions.Select(c => run with { Condition = c }))
            .Distinct().ToList();
}
