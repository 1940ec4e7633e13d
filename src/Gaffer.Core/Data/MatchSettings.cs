/*
 * Carries the match tuning deserialized as part of GameSettings; a key the JSON omits keeps its
 * default here. GameSettings.Check calls Problem and refuses the whole settings on a non-null
 * answer, so the bounds hold only after that check.
 */
namespace Gaffer.Data;

/// <summary>Match tuning read from the game settings.</summary>
public sealed class MatchSettings
{
    public int maximumHalfLength { get; set; } = 135;
    public float phaseAdjustmentShort { get; set; } = 0.15f;
    public float phaseAdjustmentMedium { get; set; } = 0.5f;
    public float phaseAdjustmentLong { get; set; } = 1.0f;
    public float phaseDuration { get; set; } = 0.5f;
    public float phaseDisplayMultiplier { get; set; } = 3f;

    /// <summary>The first tuning value out of its bounds, or null: a match has to end, and in sensible time.</summary>
    public string? Problem()
    {
        if (maximumHalfLength < 1 || maximumHalfLength > GameSettings.MaxHalfLength)
            return $"\"match.maximumHalfLength\" must be 1 to {GameSettings.MaxHalfLength}";
        // The names go into the message as JSON keys, so they must match the properties; the first
        // bad entry in this order is reported.
        var seconds = new (string name, float value)[]
        {
            ("phaseAdjustmentShort", phaseAdjustmentShort), ("phaseAdjustmentMedium", phaseAdjustmentMedium),
            ("phaseAdjustmentLong", phaseAdjustmentLong), ("phaseDuration", phaseDuration),
        };
        // Negated so that NaN, which fails both comparisons, is refused too; 0 is refused, 10
        // passes.
        foreach (var (name, value) in seconds)
            if (!(value > 0 && value <= GameSettings.MaxSeconds)) return $"\"match.{name}\" must be above 0 and at most {GameSettings.MaxSeconds} seconds";
        if (!(phaseDisplayMultiplier > 0 && phaseDisplayMultiplier <= GameSettings.MaxDisplayMultiplier))
            return $"\"match.phaseDisplayMultiplier\" must be above 0 and at most {GameSettings.MaxDisplayMultiplier}";
        return null;
    }
}
