using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Testing;
using BenchmarkDotNet.Attributes;

namespace Gaffer.Bench;

/// <summary>
/// One save and one load of a career through the real codec and the in-memory preference store: a new one, and one
/// of either kind fifty seasons old (its history, and for a living one its world of players, former players and
/// skill charts, which a load leaves to be made when first needed).
/// </summary>
[MemoryDiagnoser]
public class SaveLoadBenchmarks
{
    // Set in [GlobalSetup], which BenchmarkDotNet (and bench/pair) runs before any benchmark.
    private GameController _career = null!;

    [Params(CareerKind.Classic, CareerKind.Living)]
    public CareerKind Kind { get; set; }

    [Params(0, 50)]
    public int Seasons { get; set; }

    [GlobalSetup]
    public void Setup()
    {
        var quiet = new QuietServices();
        var headless = new HeadlessCareer(new DirectoryResources(ContentFolder.Find(), quiet), new SeededRandom(1), new MemoryPreferenceStore(), quiet, quiet)
            .Begin(3, Kind);
        _career = headless.Career;
        for (int s = 0; s < Seasons; s++) headless.Seasons.PlaySeason();
        _career.saveUserData.SaveData();
    }

    [Benchmark]
    public void SaveCareer() => _career.saveUserData.SaveData();

    [Benchmark]
    public void LoadCareer() => _career.loadUserData.LoadData();

    /// <summary>A load and what a living world leaves until it is first needed: every team's names and the world's players.</summary>
    [Benchmark]
    public int LoadCareerAndMakeItsPlayers()
    {
        _career.loadUserData.LoadData();
        int names = 0;
        foreach (var team in _career.teamList.teamStats) names += team.playerSecondName.Length;
        return names + (_career.world?.squads.Length ?? 0);
    }
}
