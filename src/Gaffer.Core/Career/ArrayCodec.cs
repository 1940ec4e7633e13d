using System.Buffers.Binary;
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

    public static string Encode(int[] values)
    {
        var bytes = new byte[1 + 4 * values.Length];
        bytes[0] = IntKind;
        for (int i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + 4 * i), values[i]);
        return Convert.ToBase64String(bytes);
    }

    public static string Encode(float[] values)
    {
        var bytes = new byte[1 + 4 * values.Length];
        bytes[0] = FloatKind;
        for (int i = 0; i < values.Length; i++)
            BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + 4 * i), values[i]);
        return Convert.ToBase64String(bytes);
    }

    /// <summary>False when the store refuses the text.</summary>
    public static bool StoreInts(IPreferenceStore store, string key, int[] values) => store.SetString(key, Encode(values));

    public static bool StoreFloats(IPreferenceStore store, string key, float[] values) => store.SetString(key, Encode(values));

    /// <summary>The stored integer array; empty when the key is absent, and empty with an error line when it is unreadable.</summary>
    public static int[] ReadInts(IPreferenceStore store, ILog log, string key)
    {
        var bytes = ReadBytes(store, log, key, IntKind, "an integer array");
        var result = new int[bytes.Length == 0 ? 0 : (bytes.Length - 1) / 4];
        for (int i = 0; i < result.Length; i++)
            result[i] = BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(1 + 4 * i));
        return result;
    }

    public static float[] ReadFloats(IPreferenceStore store, ILog log, string key)
    {
        var bytes = ReadBytes(store, log, key, FloatKind, "a float array");
        var result = new float[bytes.Length == 0 ? 0 : (bytes.Length - 1) / 4];
        for (int i = 0; i < result.Length; i++)
            result[i] = BinaryPrimitives.ReadSingleLittleEndian(bytes.AsSpan(1 + 4 * i));
        return result;
    }

    // The stored bytes when they are a well-formed array of the expected kind, else none.
    private static byte[] ReadBytes(IPreferenceStore store, ILog log, string key, byte kind, string kindName)
    {
        if (!store.HasKey(key)) return Array.Empty<byte>();
        byte[] bytes;
        try
        {
            bytes = Convert.FromBase64String(store.GetString(key));
        }
        catch (FormatException)
        {
            log.Error($"Preference {key} is not valid Base64: read as an empty array");
            return Array.Empty<byte>();
        }
        if (bytes.Length == 0 || (bytes.Length - 1) % 4 != 0)
        {
            log.Error($"Corrupt preference file: {key} does not hold a whole array");
            return Array.Empty<byte>();
        }
        if (bytes[0] != kind)
        {
            log.Error($"Preference {key} is not {kindName}");
            return Array.Empty<byte>();
        }
        return bytes;
    }
}
