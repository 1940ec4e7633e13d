namespace Gaffer.Desktop.Tests.Harness;

/// <summary>A copy of the game's build in a temporary folder, for tests that change its content before they start it.</summary>
public static class BuildCopy
{
    /// <summary>Copies the build (program and content) into a new temporary folder and returns that folder.</summary>
    public static string Make(string prefix)
    {
        var from = GameProcess.BuildFolder();
        var to = Directory.CreateTempSubdirectory(prefix).FullName;
        foreach (var dir in Directory.GetDirectories(from, "*", SearchOption.AllDirectories))
            Directory.CreateDirectory(dir.Replace(from, to));
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
            File.Copy(file, file.Replace(from, to));
        return to;
    }
}
