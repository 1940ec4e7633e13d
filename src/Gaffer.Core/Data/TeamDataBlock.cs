using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>
/// Reads a team record's values from its data container. A missing container or key gives an empty text,
/// a zero or a squad-long list of them, and every list comes back squad-long, so no screen or match ever
/// meets a short array.
/// </summary>
public sealed class TeamDataBlock
{
    private readonly string _teamID;
    // None for a team whose block the file lacks: every value then reads as empty.
    private readonly ImportedDataContainer? _container;
    private readonly ILog _log;

    public TeamDataBlock(string teamID, ImportedDataContainer? container, ILog log)
    {
        _teamID = teamID;
        _container = container;
        _log = log;
    }

    public string Text(string key) => Find(key)?.ToString() ?? "";
    public int Int(string key) => Find(key)?.ToInt() ?? 0;
    public float Float(string key) => Find(key)?.ToFloat() ?? 0f;

    public string[] Texts(string key) => SquadLong(key, Find(key)?.ToStringArray(), "");
    public int[] Ints(string key) => SquadLong(key, Find(key)?.ToIntArray(), 0);
    public float[] Floats(string key) => SquadLong(key, Find(key)?.ToFloatArray(), 0f);

    private ImportedDataPoint? Find(string key) => _container?.GetData(key);

    private T[] SquadLong<T>(string key, T[]? read, T blank)
    {
        var squad = Enumerable.Repeat(blank, TeamStats.SquadSize).ToArray();
        if (read == null) return squad;
        if (read.Length != TeamStats.SquadSize)
            _log.Warning($"Team {_teamID}: {key} lists {read.Length} entries, not {TeamStats.SquadSize}; the squad is cut or padded to {TeamStats.SquadSize}");
        Array.Copy(read, squad, Math.Min(read.Length, TeamStats.SquadSize));
        return squad;
    }
}
