using Gaffer.ContentGen;

// Writes the game's team content into content/: teamData.csv, game.json and flags.json.
// Usage: dotnet run --project tools/ContentGen [content folder]. The output depends on nothing but this code.
string folder = args.Length > 0 ? args[0] : Path.Combine(FindRepository(), "content");
Directory.CreateDirectory(folder);

var teams = Enumerable.Range(0, Nations.All.Length).Select(SquadGenerator.Make).ToArray();
ContentWriter.Write(Path.Combine(folder, "teamData.csv"), ContentWriter.TeamData(teams));
ContentWriter.Write(Path.Combine(folder, "game.json"), ContentWriter.GameSettings(teams));
ContentWriter.Write(Path.Combine(folder, "flags.json"), ContentWriter.Flags(Nations.All));

var budgets = teams.Select(t => t.MatchBudget).ToArray();
Console.WriteLine($"{teams.Length} teams written to {folder}; budgets {budgets.Min():n0} to {budgets.Max():n0}");
return 0;

static string FindRepository()
{
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Gaffer.sln"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}
