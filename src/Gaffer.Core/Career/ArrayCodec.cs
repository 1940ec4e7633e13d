using System.Buffers;
using System.Buffers.Binary;
using System.Buffers.Text;
using System.Runtime.InteropServices;
using System.Text;
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// Integer and float arrays as one text each in the preference store: Base64 of a kind byte
/// (0 float, 1 integer) followed by four little-endian bytes per element.
/// </summary>
public static class ArrayCodec
{
    public const byte FloatKind = 0;
    public const byte IntKind = 1;

    // The text of an empty array of each kind.
    private static readonly string[] EmptyTexts = { Convert.ToBase64String(new[] { FloatKind }), Convert.ToBase64String(new[] { IntKind }) };

    // A career's arrays fit on the stack; a long history's columns borrow a pooled buffer.
    private const int StackBytes = 256;

    public static string Encode(int[] values) => Encode(values.AsSpan(), IntKind);

    // A float is written as the four bytes of its bits.
    public static string Encode(float[] values) => Encode(MemoryMarshal.Cast<float, int>(values.AsSpan()), FloatKind);

    /// <summary>The text of an array given as the four-byte bits of its elements.</summary>
    public static string Encode(ReadOnlySpan<int> bits, byte kind)
    {
        int length = 1 + 4 * bits.Length;
        byte[]? rented = null;
        Span<byte> bytes = length <= StackBytes ? stackalloc byte[StackBytes] : (rented = ArrayPool<byte>.Shared.Rent(length));
        bytes[0] = kind;
        var elements = MemoryMarshal.Cast<byte, int>(bytes.Slice(1, length - 1));
        if (BitConverter.IsLittleEndian) bits.CopyTo(elements);
        else BinaryPrimitives.ReverseEndianness(bits, elements);
        var text = Convert.ToBase64String(bytes.Slice(0, length));
        if (rented != null) ArrayPool<byte>.Shared.Return(rented);
        return text;
    }

    /// <summary>False when the store refuses the text.</summary>
    public static bool StoreInts(IPreferenceStore store, string key, int[] values) => store.SetString(key, Encode(values));

    public static bool StoreFloats(IPreferenceStore store, string key, float[] values) => store.SetString(key, Encode(values));

    /// <summary>The stored integer array; empty when the key is absent, and empty with an error line when it is unreadable.</summary>
    public static int[] ReadInts(IPreferenceStore store, ILog log, string key) => ReadInts(store, log, key, out _);

    /// <inheritdoc cref="ReadInts(IPreferenceStore, ILog, string)"/>
    /// <param name="absent">Whether the store holds no such key, as a career saved before the key was kept.</param>
    public static int[] ReadInts(IPreferenceStore store, ILog log, string key, out bool absent) => Read<int>(store, log, key, IntKind, "an integer array", out absent);

    public static float[] ReadFloats(IPreferenceStore store, ILog log, string key) => Read<float>(store, log, key, FloatKind, "a float array", out _);

    // The stored array when it is a well-formed array of the expected kind, else none. T is int or float: four bytes of bits.
    private static T[] Read<T>(IPreferenceStore store, ILog log, string key, byte kind, string kindName, out bool absent) where T : unmanaged
    {
        // One look-up for a stored text; only a missing one asks whether the key is there at all (an integer reads as "").
        string? text = store.GetString(key, null);
        absent = false;
        if (text == null)
        {
            absent = !store.HasKey(key);
            if (absent) return Array.Empty<T>();
            text = "";
        }
        // Most arrays of a new career's history are empty: their text is the kind byte alone.
        if (text == EmptyTexts[kind]) return Array.Empty<T>();
        // Base64 holds three bytes in every four characters; whitespace only makes the bound looser.
        int most = (text.Length + 3) / 4 * 3;
        byte[]? rented = null;
        Span<byte> bytes = most <= StackBytes ? stackalloc byte[StackBytes] : (rented = ArrayPool<byte>.Shared.Rent(most));
        try
        {
            if (!TryDecode(text, bytes, out int written))
            {
                log.Error($"Preference {key} is not valid Base64: read as an empty array");
                return Array.Empty<T>();
            }
            if (written == 0 || (written - 1) % 4 != 0)
            {
                log.Error($"Corrupt preference file: {key} does not hold a whole array");
                return Array.Empty<T>();
            }
            if (bytes[0] != kind)
            {
                log.Error($"Preference {key} is not {kindName}");
                return Array.Empty<T>();
            }
            int count = (written - 1) / 4;
            if (count == 0) return Array.Empty<T>();
            var result = new T[count];
            var elements = MemoryMarshal.Cast<byte, int>(bytes.Slice(1, written - 1));
            var bits = MemoryMarshal.Cast<T, int>(result.AsSpan());
            if (BitConverter.IsLittleEndian) elements.CopyTo(bits);
            else BinaryPrimitives.ReverseEndianness(elements, bits);
            return result;
        }
        finally
        {
            if (rented != null) ArrayPool<byte>.Shared.Return(rented);
        }
    }

    // The game writes plain Base64, which the fast decoder takes as it stands; anything else (spaces, other
    // characters) is left to Convert, whose verdict and bytes are the ones the store has always been read by.
    // A long text (a living world's players) borrows its ASCII buffer: the fast decoder is several times Convert's speed.
    private static bool TryDecode(string text, Span<byte> bytes, out int written)
    {
        byte[]? rented = null;
        Span<byte> ascii = text.Length <= StackBytes ? stackalloc byte[StackBytes] : (rented = ArrayPool<byte>.Shared.Rent(text.Length));
        try
        {
            if (Ascii.FromUtf16(text, ascii, out int length) == OperationStatus.Done
                && Base64.DecodeFromUtf8(ascii.Slice(0, length), bytes, out _, out written) == OperationStatus.Done)
                return true;
        }
        finally
        {
            if (rented != null) ArrayPool<byte>.Shared.Return(rented);
        }
        return Convert.TryFromBase64String(text, bytes, out written);
    }
}
