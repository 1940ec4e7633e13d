#nullable enable
using System.Runtime.InteropServices;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// Writes saved values to the store. The career is saved after every match while most of its arrays stay as
/// they were (the squad, the fixtures, a history that grows once a season), so the last text written for each
/// key is kept with the values it holds and written again, not encoded again, while they are the same.
/// </summary>
public sealed class SavedCareerWriter
{
    private readonly IPreferenceStore _prefs;
    private readonly Dictionary<string, (int[] Bits, string Text)> _written = new();

    public SavedCareerWriter(IPreferenceStore prefs) => _prefs = prefs;

    public void Int(string key, int value) => _prefs.SetInt(key, value);

    public void Flag(string key, bool value) => _prefs.SetInt(key, value ? 1 : 0);

    public void Ints(string key, ReadOnlySpan<int> values) => _prefs.SetString(key, Text(key, values, ArrayCodec.IntKind));

    public void Floats(string key, float[] values) => _prefs.SetString(key, Text(key, MemoryMarshal.Cast<float, int>(values.AsSpan()), ArrayCodec.FloatKind));

    // A key always holds one kind, so the bits alone tell whether the text still holds.
    private string Text(string key, ReadOnlySpan<int> bits, byte kind)
    {
        if (_written.TryGetValue(key, out var last) && bits.SequenceEqual(last.Bits)) return last.Text;
        var text = ArrayCodec.Encode(bits, kind);
        _written[key] = (bits.ToArray(), text);
        return text;
    }
}
