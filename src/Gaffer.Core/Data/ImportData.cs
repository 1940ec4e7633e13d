using Gaffer.Services;

namespace Gaffer.Data;

/// <summary>
/// The registry of data containers: every block of every data file, found by id. A scene has one, built on
/// its first lookup (<see cref="Of"/>) and dropped with the scene.
/// </summary>
public sealed class ImportData
{
    public static readonly string[] importNames = { "teamData" };

    public readonly List<ImportedDataContainer> containers = new();

    private readonly ILog _log;

    /// <summary>Reads every data file of the resources into containers.</summary>
    public ImportData(IResources resources, ILog log)
    {
        _log = log;
        foreach (var name in importNames)
        {
            var table = ImportedTable.LoadFromFile(name, resources, log);
            if (table == null)
            {
                log.Warning("Could not import data from " + name);
                continue;
            }
            getDataFromTable(table);
        }
        log.Info("- DataContainers Configured:" + containers.Count);
    }

    /// <summary>The first container with exactly this id, or null (with a warning).</summary>
    public ImportedDataContainer? GetContainer(string id)
    {
        foreach (var c in containers)
            if (c.ID == id) return c;
        _log.Warning("Couldnt find DataContainer for " + id);
        return null;
    }

    private void getDataFromTable(ImportedTable table)
    {
        table.ResetPointer();
        do
        {
            var container = GetContainer(table);
            if (container != null) containers.Add(container);
        }
        while (table.SetNextHeader());
    }

    private ImportedDataContainer? GetContainer(ImportedTable table)
    {
        var id = table.GetStringFromPointer();
        if (string.IsNullOrEmpty(id)) return null;
        _log.Info("-- new Container: " + id);
        var container = new ImportedDataContainer(id, _log);
        while (table.SetNextRow(false))
        {
            var point = GetDataPoint(table);
            if (point != null) container.AddDataPoint(point);
        }
        return container;
    }

    private ImportedDataPoint? GetDataPoint(ImportedTable table)
    {
        var pair = table.GetKeyValuePair();
        return pair == null ? null : new ImportedDataPoint(pair.Value.Key, pair.Value.Value, _log);
    }
}
