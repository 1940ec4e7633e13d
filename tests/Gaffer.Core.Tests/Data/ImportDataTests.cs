/*
 * Covers how ImportData turns the block layout of teamData into containers and how lookups behave
 * on damaged or odd files. Most tests pass text through Lookup, which builds a new registry and
 * asks it for one id, then check the container and the exact log messages. The last two tests go
 * through SceneTeamData and count file reads to pin down how long a registry lives: one per scene,
 * until the scene reloads.
 */
using Gaffer.Data;
using Gaffer.Screens;
using Gaffer.Runtime;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Data;

public class ImportDataTests
{
    private readonly CapturedLog _log = new();
    private ImportData? _registry;

    /// <summary>
    /// Replaces _registry on each call but keeps writing to the same _log, so a test that calls it
    /// twice sees the warnings of both lookups in order.
    /// </summary>
    private ImportedDataContainer? Lookup(string id, string file)
    {
        _registry = new ImportData(new MemoryResources().Set("teamData", file), _log);
        return _registry.GetContainer(id);
    }

    /// <summary>Counts reads, to tell whether the registry went back to the file.</summary>
    private sealed class CountingResources : IResources
    {
        public string? Text;
        public int Reads;
        public string? GetText(string name) { Reads++; return Text; }
    }

    [Fact]
    public void EveryBlockBecomesAContainerWithItsPairsInRowOrder()
    {
        var file = DataFile.Blocks(("blockA", new[] { ("name", "Alpha"), ("budget", "5000") }),
                                   ("blockB", new[] { ("name", "Beta"), ("budget", "4000"), ("colour", "0.5") }));
        var b = Lookup("blockB", file);
        Assert.NotNull(b);
        Assert.Equal(new[] { "name", "budget", "colour" }, b.data.Select(d => d.key));
        Assert.Equal(0.5f, b.GetData("colour")?.ToFloat());
        Assert.Equal(new[] { "blockA", "blockB" }, _registry?.containers.Select(c => c.ID));
        // Compares the whole list, so the wording, the order and the absence of further messages
        // are all fixed.
        Assert.Equal(new[]
        {
            "- Loading File: teamData",
            "-- new Container: blockA",
            "-- new Container: blockB",
            "- DataContainers Configured:2",
        }, _log.Infos);
        Assert.Empty(_log.Warnings);
    }

    [Fact]
    public void EmptyColumnsBetweenBlocksAreSkipped()
    {
        // The blocks start at columns 0 and 4. The search for the next header has to pass the
        // empty columns 2 and 3 instead of taking them as the end of the row.
        var b = Lookup("b", "a,,,,b,,\nk,v,,,k,w,");
        Assert.NotNull(b);
        Assert.Equal("w", b.GetData("k")?.ToString());
    }

    [Theory]
    [InlineData(null, "teamData  FILE NOT FOUND")]
    [InlineData(",\nk,v", "First Cell is Empty, Importdata will not work")]
    public void UnreadableFileGivesNoContainers(string? file, string firstWarning)
    {
        var resources = new MemoryResources();
        if (file != null) resources.Set("teamData", file);
        Assert.Null(new ImportData(resources, _log).GetContainer("a"));
        // The warnings come from three stages in turn: reading the table, importing it, and the
        // lookup, which still answers null instead of throwing.
        Assert.Equal(new[] { firstWarning, "Could not import data from teamData", "Couldnt find DataContainer for a" }, _log.Warnings);
        Assert.Contains("- DataContainers Configured:0", _log.Infos);
    }

    [Fact]
    public void PairWithAnEmptyValueIsLeftOutAndTheRestOfTheBlockKept()
    {
        var c = Lookup("a", DataFile.Blocks(("a", new[] { ("one", "1"), ("two", ""), ("three", "3") })));
        Assert.NotNull(c);
        Assert.Equal(new[] { "one", "three" }, c.data.Select(d => d.key));
        // Row 0 holds the id and "one" is in row 1, so the pair without a value is in row 2.
        // Reading goes on past it to "three".
        Assert.Equal(new[] { "Couldnt Parse Key Value Pair at col:0 | row:2" }, _log.Warnings);
    }

    [Fact]
    public void DuplicateIdsAndKeysFindTheFirst()
    {
        var c = Lookup("a", DataFile.Blocks(("a", new[] { ("k", "first"), ("k", "second") }), ("a", new[] { ("k", "other") })));
        Assert.NotNull(c);
        Assert.Equal("first", c.GetData("k")?.ToString());
        // Both containers with the same id stay in the list; only the lookup prefers the first.
        Assert.Same(c, _registry?.containers[0]);
        Assert.Equal(2, _registry?.containers.Count);
    }

    [Fact]
    public void UnknownIdsAndKeysAreReportedAndGiveNothing()
    {
        var file = DataFile.Blocks(("Spain", new[] { ("teamName", "Spain") }));
        // Ids and keys are case-sensitive. The first lookup fails on the id; the second finds the
        // block and fails on the key, which gives one warning each.
        Assert.Null(Lookup("spain", file));
        Assert.Null(Lookup("Spain", file)?.GetData("teamname"));
        Assert.Equal(new[] { "Couldnt find DataContainer for spain", "Could not find Value for Key teamname" }, _log.Warnings);
    }

    [Fact]
    public void CrlfFileStillReadsNumbersButACellEndingItsRowDoesNotMatch()
    {
        // Rows are split at line feeds only, so the carriage return stays in the last cell of each
        // row. Here that is a value of block b, or the empty cell after its id, so the id still
        // matches and ToInt still reads 4000.
        var file = (DataFile.Blocks(("a", new[] { ("budget", "5000") }), ("b", new[] { ("budget", "4000") })) + "\n").Replace("\n", "\r\n");
        Assert.Equal(5000, Lookup("a", file)?.GetData("budget")?.ToInt());
        Assert.Equal(4000, Lookup("b", file)?.GetData("budget")?.ToInt());
        Assert.Equal("4000\r", Lookup("b", file)?.GetData("budget")?.ToString());
        // A row that ends with a key cell gives that key a trailing carriage return.
        var shortFirstRow = "a,,b\r\nk,v,k,w\r\n";
        // The header now ends with the id itself, so the block is stored as "b" plus a carriage
        // return and is found only under that name.
        Assert.Null(Lookup("b", shortFirstRow));
        Assert.Equal("w\r", Lookup("b\r", shortFirstRow)?.GetData("k")?.ToString());
    }

    [Fact]
    public void ASceneReadsItsRegistryOnceAndTwoScenesEachTheirOwn()
    {
        var first = new CountingResources { Text = "a,\nk,1" };
        var scene = new Scene(HeadlessServices.Create(resources: first), null);
        Assert.NotNull(SceneTeamData.Of(scene).GetContainer("a"));
        Assert.NotNull(SceneTeamData.Of(scene).GetContainer("a"));
        // Two lookups, one read: the registry is kept with the scene.
        Assert.Equal(1, first.Reads);

        var second = new CountingResources { Text = "b,\nk,2" };
        var other = new Scene(HeadlessServices.Create(resources: second), null);
        Assert.Null(SceneTeamData.Of(other).GetContainer("a"));
        Assert.Equal("2", SceneTeamData.Of(other).GetContainer("b")?.GetData("k")?.ToString());
        Assert.Equal(1, second.Reads);
        // Loading the second scene must not have replaced the first scene's registry, as a shared
        // static one would.
        Assert.NotNull(SceneTeamData.Of(scene).GetContainer("a"));
    }

    [Fact]
    public void AReloadedSceneReadsItsRegistryAgain()
    {
        var resources = new CountingResources { Text = "a,\nk,1" };
        var scene = new Scene(HeadlessServices.Create(resources: resources), null);
        var built = SceneTeamData.Of(scene);
        // The reload is only requested here; the tick follows before the registry is asked for
        // again.
        scene.RequestReload();
        scene.Tick(1f / 60f);
        Assert.NotSame(built, SceneTeamData.Of(scene));
        Assert.Equal(2, resources.Reads);
    }
}
