#nullable enable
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

    /// <summary>An absent key reads as 0 without a word; a key holding a text where a whole number belongs is named.</summary>
    public int Int(string key)
    {
        int value = _prefs.GetInt(key);
        if (value == 0 && _prefs.HasKey(key) && _prefs.GetInt(key, -1) == -1)
            _repair.Fault(key, $"Saved career: {key} does not hold a whole number; read as 0");
        return value;
    }

    /// <summary>1 or 0; any other whole number reads as true, and is named.</summary>
    public bool Flag(string key)
    {
        int value = Int(key);
        if (value != 0 && value != 1) _repair.Fault(key, $"Saved career: {key} is {value}, not 1 or 0; read as true");
        return value != 0;
    }

    public bool Has(string key) => _prefs.HasKey(key);

    public int[] Ints(string key) => ArrayCodec.ReadInts(_prefs, _log, key);

    public float[] Floats(string key) => ArrayCodec.ReadFloats(_prefs, _log, key);
}
