using Gaffer.Services;

namespace Gaffer.Career;

/// <summary>
/// What a loaded career is checked against (the content's fixture, round and team counts, taken before the
/// load replaced the lists), and the log line of every repair, which all name the key at fault.
/// </summary>
public sealed class CareerRepair
{
    private readonly ILog _log;
    private HashSet<string>? _repaired;

    public CareerRepair(GameController gc, ILog log)
    {
        _log = log;
        Career = gc;
        FixtureCount = gc.fixtures.seasonFixtures.Length;
        RoundCount = gc.Tournament.roundNames.Length;
        TeamCount = gc.teamList.teamStats.Length;
    }

    public GameController Career { get; }
    public int FixtureCount { get; }
    public int RoundCount { get; }
    public int TeamCount { get; }

    /// <summary>How many faults were found (repair lines and values read in the wrong form).</summary>
    public int Count { get; private set; }

    public bool IsTeam(int team) => team >= 0 && team < TeamCount;

    /// <summary>True when the key's saved value was repaired or could not be read as it was stored.</summary>
    public bool WasRepaired(string key) => _repaired != null && _repaired.Contains(key);

    public bool AllTeams(int[] teams)
    {
        foreach (int t in teams)
            if (!IsTeam(t)) return false;
        return true;
    }

    public void Repaired(string key, string problem) => Fault(key, $"Saved career: {key} {problem}; repaired to a new career's value");

    /// <summary>A fault of the key, told by its own line.</summary>
    public void Fault(string key, string line)
    {
        Count++;
        (_repaired ??= new HashSet<string>()).Add(key);
        _log.Error(line);
    }

    /// <summary>The value when it lies in low..high, else the nearest that does, with a repair line.</summary>
    public int InRange(string key, int value, int low, int high)
    {
        if (value >= low && value <= high) return value;
        Repaired(key, $"is {value}, outside {low}..{high}");
        return Math.Clamp(value, low, high);
    }

    /// <summary>The array when it has the length, else a new one of zeros, with a repair line.</summary>
    public int[] Sized(string key, int[] values, int length)
    {
        if (values.Length == length) return values;
        Repaired(key, WrongLength(values.Length, length));
        return new int[length];
    }

    /// <summary>As <see cref="Sized"/>, but a key the career was saved without becomes zeros with no line.</summary>
    public int[] SizedUnlessAbsent(string key, int[] values, int length) =>
        WasAbsent(key) ? new int[length] : Sized(key, values, length);

    /// <summary>The store held no such key: a career saved before the game kept it.</summary>
    public bool WasAbsent(string key) => _absent != null && _absent.Contains(key);

    /// <summary>Told by the reader as it finds a key missing.</summary>
    public void Absent(string key) => (_absent ??= new HashSet<string>()).Add(key);

    private HashSet<string>? _absent;

    /// <summary>The index when it lies in 0..length-1, else the nearest that does, with a repair line.</summary>
    public int Clamped(string key, int index, int length)
    {
        if (index >= 0 && index < length) return index;
        Repaired(key, $"is {index}, outside 0..{length - 1}");
        return Math.Clamp(index, 0, length - 1);
    }

    public static string WrongLength(int found, int expected) => $"has {found} entries where the game has {expected}";
}
