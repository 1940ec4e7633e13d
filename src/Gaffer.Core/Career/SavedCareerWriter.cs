using System.Runtime.InteropServices;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// Writes saved values to the store. The career is saved after every match while most of its arrays stay as
/// they were (the squad, the fixtures, a history that grows once a season), so the last text written for each
/// array is kept with the values it holds and written again, not encoded again, while they are the same.
/// </summary>
public sealed class SavedCareerWriter
{
    private sealed class Written
    {
        public string Key = "";
        public byte Kind;
        public int[] Bits = Array.Empty<int>();
        public string Text = "";
    }

    private readonly IPreferenceStore _prefs;
    // The arrays in the order the last save wrote them: each save writes them in the same order.
    private readonly List<Written> _written = new();
    private int _next;

    public SavedCareerWriter(IPreferenceStore prefs) => _prefs = prefs;

    /// <summary>Starts a save, whose arrays are looked for in the order of the last one.</summary>
    public void Begin() => _next = 0;

    public void Int(string key, int value) => _prefs.SetInt(key, value);

    public void Flag(string key, bool value) => _prefs.SetInt(key, value ? 1 : 0);

    public void Text(string key, string value) => _prefs.SetString(key, value);

    public void Ints(string key, ReadOnlySpan<int> values) => _prefs.SetString(key, Text(key, values, ArrayCodec.IntKind));

    /// <summary>
    /// An array kept only once it has held something: written while it holds values or while the store has it from
    /// an earlier save, so a career that never used it saves what it always did.
    /// </summary>
    public void IntsOnceUsed(string key, ReadOnlySpan<int> values)
    {
        if (values.Length > 0 || _prefs.HasKey(key)) Ints(key, values);
    }

    public void Floats(string key, float[] values) => _prefs.SetString(key, Text(key, MemoryMarshal.Cast<float, int>(values.AsSpan()), ArrayCodec.FloatKind));

    private string Text(string key, ReadOnlySpan<int> bits, byte kind)
    {
        if (_next == _written.Count) _written.Add(new Written());
        var last = _written[_next++];
        if (last.Key == key && last.Kind == kind && bits.SequenceEqual(last.Bits)) return last.Text;
        last.Key = key;
        last.Kind = kind;
        last.Bits = bits.ToArray();
        last.Text = ArrayCodec.Encode(bits, kind);
        return last.Text;
    }
}
