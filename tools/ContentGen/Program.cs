using System.Globalization;
using Gaffer.ContentGen;

// Writes the game's team content into content/: teamData.csv, game.json and flags.json.
// Usage: dotnet run --project tools/ContentGen [content folder] [--attack-scale X] [--half-length N]
// The output depends on nothing but this code and the two trial dials (defaults: the shipped content).
string folder = null;
var tuning = ContentTuning.Shipped;
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--attack-scale" when i + 1 < args.Length && double.TryParse(args[i + 1], NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && scale > 0:
            tuning = tuning with { AttackScale = scale };
            i++;
            break;
        case "--half-length" when i + 1 < args.Length && int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out var half) && half > 0:
            tuning = tuning with { HalfLength = half };
            i++;
            break;
        default:
            if (args[i].StartsWith('-') || folder != null)
            {
                Console.Error.WriteLine($"ContentGen: cannot use '{args[i]}'. Usage: [content folder] [--attack-scale X] [--half-length N]");
                return 2;
            }
            folder = args[i];
            break;
    }
}
folder ??= Path.Combine(FindRepository(), "content");
Directory.CreateDirectory(folder);

var teams = Enumerable.Range(0, Nations.All.Length).Select(i => SquadGenerator.Make(i, tuning)).ToArray();
ContentWriter.Write(Path.Combine(folder, "teamData.csv"), ContentWriter.TeamData(teams));
ContentWriter.Write(Path.Combine(folder, "game.json"), ContentWriter.GameSettings(teams, tuning));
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
