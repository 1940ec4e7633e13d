using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>Reads saved values as the loader needs them, naming in the log a value stored in the wrong form.</summary>
public sealed class SavedCareerReader
{
    private readonly IPreferenceStore _prefs;
    private readonly ILog _log;
    private readonly CareerRepair _repair;

    public SavedCareerReader(IPreferenceStore prefs, ILog log, CareerRepair repair)
    {
        _prefs = prefs;
        _log = log;
        _repair = repair;
    }

    /// <summary>An absent key reads as <paramref name="absent"/> without a word; a key holding a text where a whole number belongs is named and read as 0.</summary>
    public int Int(string key, int absent = 0)
    {
        // One look-up for a stored number; only the default's own value needs a second look to tell it from the rest.
        int value = _prefs.GetInt(key, int.MinValue);
        if (value != int.MinValue) return value;
        if (!_prefs.HasKey(key)) return absent;
        if (_prefs.GetInt(key, 0) == int.MinValue) return value;
        _repair.Fault(key, $"Saved career: {key} does not hold a whole number; read as 0");
        return 0;
    }

    /// <summary>1 or 0; any other whole number reads as true, and is named.</summary>
    public bool Flag(string key)
    {
        int value = Int(key);
        if (value != 0 && value != 1) _repair.Fault(key, $"Saved career: {key} is {value}, not 1 or 0; read as true");
        return value != 0;
    }

    /// <summary>A text; absent, or a number where a text belongs, reads as "".</summary>
    public string Text(string key) => _prefs.GetString(key, "");

    /// <summary>An array; an absent key reads as an empty one and is told to the repair, so it can tell absent from emptied.</summary>
    public int[] Ints(string key)
    {
        var values = ArrayCodec.ReadInts(_prefs, _log, key, out bool absent);
        if (absent) _repair.Absent(key);
        return values;
    }

    public float[] Floats(string key) => ArrayCodec.ReadFloats(_prefs, _log, key);
}
