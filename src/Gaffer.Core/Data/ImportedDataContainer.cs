using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>One block of a data table: its id and its key/value pairs in row order.</summary>
public sealed class ImportedDataContainer
{
    public readonly string ID;
    public readonly List<ImportedDataPoint> data = new();

    private readonly ILog _log;

    public ImportedDataContainer(string id, ILog log)
    {
        ID = id;
        _log = log;
    }

    public void AddDataPoint(ImportedDataPoint d) => data.Add(d);

    /// <summary>The first pair with exactly this key, or null (with a warning).</summary>
    public ImportedDataPoint? GetData(string id)
    {
        foreach (var d in data)
            if (d.key == id) return d;
        _log.Warning("Could not find Value for Key " + id);
        return null;
    }
}
