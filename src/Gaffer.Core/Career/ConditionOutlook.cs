namespace Gaffer.Career;

/// <summary>
/// What a player's condition may be at one point of a forecast: every value the tiring draws can lead to, each
/// with its chance. A player who only recovers has one value, known exactly.
/// </summary>
public sealed class ConditionOutlook
{
    private readonly float[] _values;
    private readonly double[] _chances;

    /// <summary>Values in ascending order, each once, with their chances (summing to 1).</summary>
    internal ConditionOutlook(float[] values, double[] chances)
    {
        _values = values;
        _chances = chances;
    }

    public static ConditionOutlook Exactly(float value) => new(new[] { value }, new[] { 1.0 });

    public IReadOnlyList<float> Values => _values;
    public IReadOnlyList<double> Chances => _chances;

    public float Low => _values[0];
    public float High => _values[^1];
    public bool IsExact => _values.Length == 1;

    /// <summary>The mean of the values by their chances.</summary>
    public double Expected
    {
        get
        {
            double sum = 0;
            for (int i = 0; i < _values.Length; i++) sum += _values[i] * _chances[i];
            return sum;
        }
    }

    /// <summary>The lowest value the condition is at least as likely as not to be at or below: the middle of the outlook.</summary>
    public float Median
    {
        get
        {
            double chance = 0;
            for (int i = 0; i < _values.Length; i++)
                if ((chance += _chances[i]) >= 0.5) return _values[i];
            return High;
        }
    }

    /// <summary>The chance that the condition is below the given value.</summary>
    public double ChanceBelow(float condition)
    {
        double chance = 0;
        for (int i = 0; i < _values.Length && _values[i] < condition; i++) chance += _chances[i];
        return chance;
    }

    /// <summary>Whether the condition can be exactly this value.</summary>
    public bool CanBe(float condition) => Array.IndexOf(_values, condition) >= 0;
}
