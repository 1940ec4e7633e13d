using System.Globalization;
using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>One key/value pair of a data block, with conversions of its text value.</summary>
public sealed class ImportedDataPoint
{
    public static readonly char arraySplitChar = '-';

    public readonly string key;
    public readonly string value;

    private readonly ILog _log;

    public ImportedDataPoint(string key, string value, ILog log)
    {
        this.key = key;
        this.value = value;
        _log = log;
    }

    public int ToInt()
    {
        if (TryInt(value, out int result)) return result;
        _log.Warning(value + " can not be parsed as INT!");
        return 0;
    }

    public float ToFloat()
    {
        if (TryFloat(value, out float result)) return result;
        _log.Warning(value + "can not be parsed as FLOAT");
        return 0;
    }

    /// <summary>The value exactly as written, blanks and all.</summary>
    public override string ToString() => value;

    public int[] ToIntArray() =>
        ToStringArray().Select(piece =>
        {
            if (TryInt(piece, out int result)) return result;
            _log.Warning(piece + " can not be parsed as INT [for array]");
            return 0;
        }).ToArray();

    public float[] ToFloatArray() =>
        ToStringArray().Select(piece =>
        {
            if (TryFloat(piece, out float result)) return result;
            _log.Warning(piece + " can not be parsed as FLOAT [for array]");
            return 0f;
        }).ToArray();

    public string[] ToStringArray() => value.Split(arraySplitChar);

    // The data file writes numbers the same way on every machine: '.' decimals, whatever the player's culture.
    private static bool TryInt(string text, out int result) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out result);

    private static bool TryFloat(string text, out float result) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out result) && float.IsFinite(result);
}
