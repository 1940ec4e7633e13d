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
}
