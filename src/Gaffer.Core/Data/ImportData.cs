using Gaffer.Platform;

namespace Gaffer.Data;

/// <summary>
/// The registry of data containers: every block of every data file, found by id. Built on the first lookup
/// and kept for the run; a lookup for other content (another resources object or log) builds it afresh.
/// </summary>
public sealed class ImportData
{
    public static readonly string[] importNames = { "teamData" };

    // One registry per thread: the game has one main thread, and each test thread gets its own.
    [ThreadStatic] public static ImportData instance;

    public readonly List<ImportedDataContainer> containers = new();

    private readonly IResources _resources;
    private readonly ILog _log;

    private ImportData(IResources resources, ILog log)
    {
        _resources = resources;
        _log = log;
    }

    /// <summary>The first container with exactly this id, or null (with a warning).</summary>
    public static ImportedDataContainer GetContainer(string id, IResources resources, ILog log)
    {
        if (instance == null || instance._resources != resources || instance._log != log) Load(resources, log);
        foreach (var c in instance.containers)
            if (c.ID == id) return c;
        log.Warning("Couldnt find DataContainer for " + id);
        return null;
    }

    /// <summary>Builds a new registry from every data file and makes it the current one.</summary>
    public static void Load(IResources resources, ILog log)
    {
        instance = new ImportData(resources, log);
        foreach (var name in importNames)
        {
            var table = ImportedTable.LoadFromFile(name, resources, log);
            if (table == null)
            {
                log.Warning("Could not import data from " + name);
                continue;
            }
            instance.getDataFromTable(table);
        }
        log.Info("- DataContainers Configured:" + instance.containers.Count);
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

    private ImportedDataContainer GetContainer(ImportedTable table)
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

    private ImportedDataPoint GetDataPoint(ImportedTable table)
    {
        var pair = table.GetKeyValuePair();
        return pair == null ? null : new ImportedDataPoint(pair.Value.Key, pair.Value.Value, _log);
    }
}
