#nullable enable
using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// One key of the saved career: how its field is written to the store and read back, and, for a field the
/// content bounds on its own, how a read value the game cannot hold is repaired (null when any value will do).
/// </summary>
public sealed class SavedKey
{
    public SavedKey(string key, Action<GameController, IPreferenceStore> write, Action<GameController, SavedCareerReader> read, Action<CareerRepair>? repair = null)
    {
        Key = key;
        Write = write;
        Read = read;
        Repair = repair;
    }

    public string Key { get; }
    public Action<GameController, IPreferenceStore> Write { get; }
    public Action<GameController, SavedCareerReader> Read { get; }
    public Action<CareerRepair>? Repair { get; }

    public static SavedKey Int(string key, Func<GameController, int> get, Action<GameController, int> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, p) => p.SetInt(key, get(gc)), (gc, r) => set(gc, r.Int(key)), repair);

    /// <summary>A flag, stored as 1 or 0; any other whole number reads as true, with a repair line.</summary>
    public static SavedKey Flag(string key, Func<GameController, bool> get, Action<GameController, bool> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, p) => p.SetInt(key, get(gc) ? 1 : 0), (gc, r) => set(gc, r.Flag(key)), repair);

    public static SavedKey Ints(string key, Func<GameController, int[]> get, Action<GameController, int[]> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, p) => ArrayCodec.StoreInts(p, key, get(gc)), (gc, r) => set(gc, r.Ints(key)), repair);

    /// <summary>An array that must hold one entry per fixture, round or squad member; the repair resizes it.</summary>
    public static SavedKey SizedInts(string key, Func<GameController, int[]> get, Action<GameController, int[]> set, Func<CareerRepair, int> length) =>
        Ints(key, get, set, r => set(r.Career, r.Sized(key, get(r.Career), length(r))));

    public static SavedKey Floats(string key, Func<GameController, float[]> get, Action<GameController, float[]> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, p) => ArrayCodec.StoreFloats(p, key, get(gc)), (gc, r) => set(gc, r.Floats(key)), repair);
}
