namespace Gaffer.Career;

/// <summary>
/// One key of the saved career: how its field is written to the store and read back, and, for a field the
/// content bounds on its own, how a read value the game cannot hold is repaired (null when any value will do).
/// </summary>
public sealed class SavedKey
{
    public SavedKey(string key, Action<GameController, SavedCareerWriter> write, Action<GameController, SavedCareerReader> read, Action<CareerRepair>? repair = null)
    {
        Key = key;
        Write = write;
        Read = read;
        Repair = repair;
    }

    public string Key { get; }
    public Action<GameController, SavedCareerWriter> Write { get; }
    public Action<GameController, SavedCareerReader> Read { get; }
    public Action<CareerRepair>? Repair { get; }

    public static SavedKey Int(string key, Func<GameController, int> get, Action<GameController, int> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, w) => w.Int(key, get(gc)), (gc, r) => set(gc, r.Int(key)), repair);

    /// <summary>A flag, stored as 1 or 0; any other whole number reads as true, with a repair line.</summary>
    public static SavedKey Flag(string key, Func<GameController, bool> get, Action<GameController, bool> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, w) => w.Flag(key, get(gc)), (gc, r) => set(gc, r.Flag(key)), repair);

    public static SavedKey Text(string key, Func<GameController, string> get, Action<GameController, string> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, w) => w.Text(key, get(gc)), (gc, r) => set(gc, r.Text(key)), repair);

    public static SavedKey Ints(string key, Func<GameController, int[]> get, Action<GameController, int[]> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, w) => w.Ints(key, get(gc)), (gc, r) => set(gc, r.Ints(key)), repair);

    /// <summary>An array that must hold one entry per fixture, round or squad member; the repair resizes it.</summary>
    public static SavedKey SizedInts(string key, Func<GameController, int[]> get, Action<GameController, int[]> set, Func<CareerRepair, int> length) =>
        Ints(key, get, set, r => set(r.Career, r.Sized(key, get(r.Career), length(r))));

    public static SavedKey Floats(string key, Func<GameController, float[]> get, Action<GameController, float[]> set, Action<CareerRepair>? repair = null) =>
        new(key, (gc, w) => w.Floats(key, get(gc)), (gc, r) => set(gc, r.Floats(key)), repair);
}
