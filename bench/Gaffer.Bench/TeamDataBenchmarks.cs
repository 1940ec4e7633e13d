using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>Reading the team data file into every team record the content names, as the scene's first frame does.</summary>
[MemoryDiagnoser]
public class TeamDataBenchmarks
{
    // Set in [GlobalSetup], which BenchmarkDotNet (and bench/pair) runs before any benchmark.
    private string _content = null!;
    private string[] _teams = null!;

    [GlobalSetup]
    public void Setup()
    {
        _content = ContentFolder.Find();
        var log = new CapturedLog();
        _teams = GameSettings.Load(new DirectoryResources(_content, log), log, out var problem)?.teams
            ?? throw new InvalidOperationException(problem);
    }

    /// <summary>Fresh resources and log each run, so the registry reads the file again.</summary>
    [Benchmark]
    public TeamStats[] ReadTeamDataIntoRecords()
    {
        var log = new CapturedLog();
        var data = new ImportData(new DirectoryResources(_content, log), log);
        var random = new SeededRandom(1);
        var records = new TeamStats[_teams.Length];
        for (int i = 0; i < records.Length; i++) records[i] = new TeamStats(_teams[i], data, random, log);
        foreach (var r in records) r.Start();
        return records;
    }
}
