using System.Buffers.Binary;
using Gaffer.Career;
using Gaffer.World;
using Gaffer.Testing;
using FsCheck;
using FsCheck.Fluent;

namespace Gaffer.Tests.Reliability;

/// <summary>One damage done to one key of a saved career.</summary>
public sealed record Spoil(string Key, Spoil.Kind How, int Number, string? Text)
{
    public enum Kind
    {
        Delete,
        WrongType,      // a text where an integer belongs, an integer where an array belongs
        Number,         // an integer key set to an extreme, negative or random value
        InvalidBase64,  // not Base64 at all, or a valid text cut short
        OddLength,      // Base64 of bytes that are no whole array
        WrongKind,      // a whole array with another kind byte
        WrongLength,    // a well-formed array of the right kind and another length
        OutOfRange,     // the right length, some entries extreme or negative (NaN and infinities for floats)
    }

    public override string ToString() => $"{How} {Key} ({Number}, \"{Text}\")";

    public void ApplyTo(MemoryPreferenceStore store)
    {
        switch (How)
        {
            case Kind.Delete:
                store.Load(store.Values.Where(kv => kv.Key != Key).ToList());
                break;
            case Kind.Number:
                store.SetInt(Key, Number);
                break;
            default:
                if (Text == null) store.SetInt(Key, Number);
                else store.SetString(Key, Text);
                break;
        }
    }
}

/// <summary>Generators of damaged saved careers: a list of spoils over the keys of a real save.</summary>
public static class HostileSave
{
    public static readonly string[] FloatArrayKeys =
    {
        "playerCondition", SavedWorld.SkillsKey, SavedWorld.NationPointsKey, SavedWorld.FormerSkillsKey, SavedWorld.SeasonSkillsKey,
        SavedWorld.OffSeasonChangesKey,
    };

    public static Arbitrary<Spoil[]> Spoils() =>
        Gen.Choose(1, 4).SelectMany(n => Gen.ArrayOf(OneSpoil(), n)).ToArbitrary();

    private static readonly int[] Extremes = { int.MaxValue, int.MinValue, -1, -2, 1_000_000, 15, 16, 99 };

    private static Gen<int> Numbers() => Gen.OneOf(Gen.Elements(Extremes), Gen.Choose(-50, 50), Gen.Choose(int.MinValue, int.MaxValue));

    private static Gen<Spoil> OneSpoil() =>
        Gen.Elements(SavedKeys.All).SelectMany(key => SavedKeys.IsArray(key) ? ArraySpoil(key) : IntSpoil(key));

    private static Gen<Spoil> IntSpoil(string key) => Gen.OneOf(
        Gen.Constant(new Spoil(key, Spoil.Kind.Delete, 0, null)),
        Gen.Elements("", "12", "abc", "{", "1.5", ArrayCodec.Encode(new[] { 1 }))
            .Select(t => new Spoil(key, Spoil.Kind.WrongType, 0, t)),
        Numbers().Select(n => new Spoil(key, Spoil.Kind.Number, n, null)));

    private static Gen<Spoil> ArraySpoil(string key)
    {
        bool floats = FloatArrayKeys.Contains(key);
        byte kind = floats ? ArrayCodec.FloatKind : ArrayCodec.IntKind;
        int length = SavedKeys.Length(key);
        return Gen.OneOf(
            Gen.Constant(new Spoil(key, Spoil.Kind.Delete, 0, null)),
            Numbers().Select(n => new Spoil(key, Spoil.Kind.WrongType, n, null)),
            Gen.OneOf(Gen.Elements("%%%", "A", "====", "ab=c", "AQIDBA"),
                    Payload(kind, length).Select(b => Convert.ToBase64String(b)).Select(t => t[..^3]))
                .Select(t => new Spoil(key, Spoil.Kind.InvalidBase64, 0, t)),
            Gen.Choose(0, 40).Where(n => n == 0 || (n - 1) % 4 != 0).SelectMany(n => Bytes(n))
                .Select(b => new Spoil(key, Spoil.Kind.OddLength, b.Length, Convert.ToBase64String(b))),
            Gen.Choose(0, 255).Where(k => k != kind).SelectMany(k => Payload((byte)k, length))
                .Select(b => new Spoil(key, Spoil.Kind.WrongKind, b[0], Convert.ToBase64String(b))),
            Gen.Choose(0, 20).Where(n => n != length).SelectMany(n => Payload(kind, n))
                .Select(b => new Spoil(key, Spoil.Kind.WrongLength, (b.Length - 1) / 4, Convert.ToBase64String(b))),
            OutOfRange(kind, length).Select(b => new Spoil(key, Spoil.Kind.OutOfRange, 0, Convert.ToBase64String(b))));
    }

    private static Gen<byte[]> Bytes(int n) => Gen.ArrayOf(Gen.Choose(0, 255).Select(b => (byte)b), n);

    // A well-formed array: the kind byte and n small sensible values.
    private static Gen<byte[]> Payload(byte kind, int n) => Gen.ArrayOf(Gen.Choose(0, 14), n).Select(values =>
    {
        var bytes = new byte[1 + 4 * n];
        bytes[0] = kind;
        for (int i = 0; i < n; i++)
        {
            if (kind == ArrayCodec.FloatKind) BinaryPrimitives.WriteSingleLittleEndian(bytes.AsSpan(1 + 4 * i), values[i] / 14f);
            else BinaryPrimitives.WriteInt32LittleEndian(bytes.AsSpan(1 + 4 * i), values[i]);
        }
        return bytes;
    });

    private static readonly float[] OddFloats = { float.NaN, float.PositiveInfinity, float.NegativeInfinity, -1f, 5f, float.MaxValue };

    private static Gen<byte[]> OutOfRange(byte kind, int n) =>
        Payload(kind, n).SelectMany(bytes => Gen.Choose(0, n - 1).SelectMany(slot => Gen.Choose(0, Extremes.Length - 1).Select(pick =>
        {
            var copy = (byte[])bytes.Clone();
            var at = copy.AsSpan(1 + 4 * slot);
            if (kind == ArrayCodec.FloatKind) BinaryPrimitives.WriteSingleLittleEndian(at, OddFloats[pick % OddFloats.Length]);
            else BinaryPrimitives.WriteInt32LittleEndian(at, Extremes[pick]);
            return copy;
        })));
}
