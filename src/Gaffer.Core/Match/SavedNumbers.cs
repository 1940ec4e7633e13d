namespace Gaffer.Match;

/// <summary>
/// Reads back a row of whole numbers written for a match in progress, in the order it was written. Reading past
/// its end, or a value outside the range the reader asks for, marks the whole row unusable rather than throwing,
/// so a damaged row is found out once and dropped.
/// </summary>
public sealed class SavedNumbers
{
    private readonly int[] _values;
    private int _next;

    public SavedNumbers(int[] values) => _values = values;

    /// <summary>False once a value was missing or out of its range.</summary>
    public bool Usable { get; private set; } = true;

    /// <summary>Every value was read: a row longer than what it describes is no row of this game.</summary>
    public bool AtEnd => _next == _values.Length;

    /// <summary>The next value, which must lie in [low, high]; outside it (or missing) it reads as low and the row is unusable.</summary>
    public int Int(int low = int.MinValue, int high = int.MaxValue)
    {
        if (_next >= _values.Length)
        {
            Usable = false;
            return low;
        }
        int v = _values[_next++];
        if (v >= low && v <= high) return v;
        Usable = false;
        return low;
    }

    public bool Flag() => Int(0, 1) == 1;

    /// <summary>Marks the row unusable: what was read does not hold together.</summary>
    public void Fail() => Usable = false;

    /// <summary>A number written as its bits; one that is not a finite number makes the row unusable unless any is allowed.</summary>
    public float Float(bool anyNumber = false)
    {
        float f = BitConverter.Int32BitsToSingle(Int());
        if (anyNumber || float.IsFinite(f)) return f;
        Usable = false;
        return 0f;
    }

    public void Ints(int[] into, int low, int high)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Int(low, high);
    }

    public void Floats(float[] into)
    {
        for (int i = 0; i < into.Length; i++) into[i] = Float();
    }

    /// <summary>Numbers that must lie in [low, high].</summary>
    public void Floats(float[] into, float low, float high)
    {
        for (int i = 0; i < into.Length; i++)
        {
            into[i] = Float();
            if (!(into[i] >= low && into[i] <= high)) Usable = false;
        }
    }

    public static void Write(List<int> into, float value) => into.Add(BitConverter.SingleToInt32Bits(value));

    public static void Write(List<int> into, bool value) => into.Add(value ? 1 : 0);

    public static void Write(List<int> into, float[] values)
    {
        foreach (float f in values) Write(into, f);
    }
}
