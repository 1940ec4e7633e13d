/*
 * Starts a separate save-loop process over one folder, kills it at a random moment and checks that
 * prefs.json still opens as a whole career, again and again over the same file. The process
 * reports on its standard output with "ready" and "saved" lines, which arrive on another thread,
 * so the list that holds them is locked at each use. The career year links the rounds: the year
 * read after one kill is the baseline for the next process if that one dies before it announces a
 * save.
 */
using System.Diagnostics;
using Gaffer.Desktop.Storage;
using Xunit.Abstractions;

namespace Gaffer.Desktop.Tests.Reliability;

/// <summary>A process killed at any moment while it saves careers leaves the old or the new career in prefs.json, whole.</summary>
[Trait("Category", "Process")]
public class SaveKillTests
{
    public const int Kills = 60;
    public const int Seed = 4242;

    private readonly ITestOutputHelper _output;

    public SaveKillTests(ITestOutputHelper output) => _output = output;

    [Fact]
    public void KillingASavingProcessNeverLeavesADamagedCareer()
    {
        var random = new Random(Seed);
        var folder = Directory.CreateTempSubdirectory("gaffer-kill-").FullName;
        var prefs = Path.Combine(folder, JsonPreferenceStore.FileName);
        // -1 stands for no career seen yet.
        int year = -1, midSave = 0;
        try
        {
            for (int kill = 1; kill <= Kills; kill++)
            {
                var lines = new List<string>();
                using var process = StartSaveLoop(folder, lines);
                // Every other kill comes while the process starts (the file being read), the rest while it saves.
                if (kill % 2 == 0) WaitForReady(process, lines);
                Thread.Sleep(random.Next(0, 400));
                process.Kill();
                // Besides ending the process's hold on the file, this wait, having no timeout,
                // lasts until the redirected output is read to its end, so the last announced save
                // is in the list.
                process.WaitForExit();

                int announced;
                // "saved 12" gives 12. With no such line the year of the previous round stands, or
                // -1 before any career.
                lock (lines) announced = lines.Where(l => l.StartsWith("saved ")).Select(l => int.Parse(l[6..])).DefaultIfEmpty(year).Max();
                if (year < 0)
                {
                    if (!File.Exists(prefs)) continue; // killed before the first save: there was no career to lose
                }
                var values = SavedCareerFile.Read(prefs);
                int saved = SavedCareerFile.AssertWholeCareer(values, $"kill {kill}").gameYear;
                // The file holds the last save the process finished, or the one it was writing when killed.
                Assert.InRange(saved, Math.Max(announced, 0), Math.Max(announced, 0) + 1);
                // With 12 announced and 13 in the file, the write was finished but its line never
                // came out. The first career is left out, having no earlier year to compare with.
                if (saved > announced && announced >= 0) midSave++;
                // A file set aside would mean that a restarted process had found the career
                // unreadable.
                Assert.Empty(Directory.GetFiles(folder, "*.unreadable-*"));
                year = saved;
            }
            _output.WriteLine($"seed {Seed}: {Kills} kills, career year {year} at the end, {midSave} kills after a write that was not yet announced");
            // Without this the test could pass with each process killed before its first save.
            Assert.True(year > 0, "no career was ever saved");
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Looks every 10 ms for up to 30 seconds, and fails at once if the process has ended by
    /// itself.
    /// </summary>
    private static void WaitForReady(Process process, List<string> lines)
    {
        var until = DateTime.UtcNow.AddSeconds(30);
        while (DateTime.UtcNow < until && !process.HasExited)
        {
            lock (lines) if (lines.Any(l => l.StartsWith("ready "))) return;
            Thread.Sleep(10);
        }
        Assert.Fail("the save loop did not start");
    }

    private static Process StartSaveLoop(string folder, List<string> lines)
    {
        // Four steps up from the test's own output folder lead to the folder that holds both
        // projects. Configuration and framework names are taken from the test's path, so the tool
        // must be built with the same ones.
        var tool = Path.Combine(AppContext.BaseDirectory, "..", "..", "..", "..", "Gaffer.SaveLoop", "bin",
            new DirectoryInfo(AppContext.BaseDirectory).Parent!.Name, new DirectoryInfo(AppContext.BaseDirectory).Name, "Gaffer.SaveLoop.dll");
        Assert.True(File.Exists(tool), "the save-loop tool is not built: " + tool);
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(tool);
        psi.ArgumentList.Add(folder);
        var p = new Process { StartInfo = psi };
        // The handler runs on another thread, hence the lock; null data marks the end of the
        // output.
        p.OutputDataReceived += (_, e) => { if (e.Data != null) lock (lines) lines.Add(e.Data); };
        // Errors are read and dropped, since a full pipe would block the process.
        p.ErrorDataReceived += (_, _) => { };
        p.Start();
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }
}
