using System.Runtime.InteropServices;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// Writes saved values to the store. The career is saved after every match while most of it stays as it was
/// (the squad, the fixtures, a history that grows once a season), so each value written is kept with what it was
/// written as: while nothing else has changed the store since this writer's last save, a value as it was last
/// written is not written again, and an array that did not change is never encoded again.
/// </summary>
public sealed class SavedCareerWriter
{
    // What a value was written as: one of the array kinds of ArrayCodec, or one of these.
    private const byte WholeNumber = 2, PlainText = 3;

    private sealed class Written
    {
        public string Key = "";
        public byte Kind;
        public int Number;
        public int[] Bits = Array.Empty<int>();
        public string Text = "";
    }

    private readonly IPreferenceStore _prefs;
    // The values in the order the last save wrote them: each save writes them in the same order.
    private readonly List<Written> _written = new();
    private int _next;
    // The store's version as this writer's last save left it; none before the first save.
    private int? _savedVersion;
    private bool _storeAsLeft;

    /// <summary>A writer of one career's store.</summary>
    public SavedCareerWriter(IPreferenceStore prefs) => _prefs = prefs;

    /// <summary>Starts a save, whose values are looked for in the order of the last one.</summary>
    public void Begin()
    {
        _next = 0;
        _storeAsLeft = _prefs.Version == _savedVersion;
    }

    /// <summary>Ends a save: the store holds what it wrote.</summary>
    public void End() => _savedVersion = _prefs.Version;

    public void Int(string key, int value)
    {
        var last = Next();
        if (_storeAsLeft && last.Key == key && last.Kind == WholeNumber && last.Number == value) return;
        _prefs.SetInt(key, value);
        last.Key = key;
        last.Kind = WholeNumber;
        last.Number = value;
    }

    public void Flag(string key, bool value) => Int(key, value ? 1 : 0);

    public void Text(string key, string value)
    {
        var last = Next();
        if (_storeAsLeft && last.Key == key && last.Kind == PlainText && last.Text == value) return;
        // A text the store refused is written again at the next save.
        last.Key = _prefs.SetString(key, value) ? key : "";
        last.Kind = PlainText;
        last.Text = value;
    }

    public void Ints(string key, ReadOnlySpan<int> values) => WriteArray(key, values, ArrayCodec.IntKind);

    public void Floats(string key, float[] values) => WriteArray(key, MemoryMarshal.Cast<float, int>(values.AsSpan()), ArrayCodec.FloatKind);

    private void WriteArray(string key, ReadOnlySpan<int> bits, byte kind)
    {
        var last = Next();
        bool same = last.Key == key && last.Kind == kind && bits.SequenceEqual(last.Bits);
        if (same && _storeAsLeft) return;
        if (!same)
        {
            last.Kind = kind;
            last.Bits = bits.ToArray();
            last.Text = ArrayCodec.Encode(bits, kind);
        }
        last.Key = _prefs.SetString(key, last.Text) ? key : "";
    }

    private Written Next()
    {
        if (_next == _written.Count) _written.Add(new Written());
        return _written[_next++];
    }
}
