/*
 * Reads the arguments into a folder and a tuning, makes a squad for every nation, then writes the
 * four content files and prints a summary. Arguments are checked in full before anything touches
 * the disk, so a bad one ends the run with code 2 and leaves existing content as it was. The same
 * tuning goes to the squads, the settings and the world file, which keeps them in agreement.
 */
using System.Globalization;
using Gaffer.ContentGen;

// Writes the game's team content into content/: teamData.csv, game.json, flags.json and world.json.
// Usage: dotnet run --project tools/ContentGen [content folder] [trial dials]
// The output depends on nothing but this code and the trial dials (defaults: the shipped content).
const string usage = "[content folder] [--shape kd,ka;dd,da;md,ma;fd,fa] [--spread X] [--attack-scale X] [--level-floor X] " +
                     "[--half-length N] [--phases fast,normal,slow] [--display-multiplier X] [--wins w1,w2,w3,w4,w5] [--bench-allowance X] [--room-for-changes N] [--budget-share X] [--invitation-scale X]";
string? folder = null;
var tuning = ContentTuning.Shipped;
for (int i = 0; i < args.Length; i++)
{
    // Null when the option comes last; the parsers below then fail, and the option is reported as
    // unusable.
    string? value = i + 1 < args.Length ? args[i + 1] : null;
    // Null means not a known option or a value outside its limits. Each match copies the tuning
    // with one dial changed, so dials add up and a repeated one takes its last value. For the
    // shape, "1,2;3,4;5,6;7,8" becomes the pairs (1, 2), (3, 4), (5, 6) and (7, 8).
    ContentTuning? dialled = args[i] switch
    {
        "--shape" when Numbers(value, 8) is { } n => tuning with { Shape = Enumerable.Range(0, 4).Select(g => (n[2 * g], n[2 * g + 1])).ToArray() },
        "--spread" when Numbers(value, 1) is { } n && n[0] < 1 => tuning with { Spread = n[0] },
        "--attack-scale" when Numbers(value, 1) is { } n => tuning with { AttackScale = n[0] },
        "--level-floor" when Numbers(value, 1) is { } n && n[0] <= 1 => tuning with { LevelFloor = n[0] },
        "--half-length" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var half) && half > 0 => tuning with { HalfLength = half },
        "--phases" when Numbers(value, 3) is { } n => tuning with { Phases = (n[0], n[1], n[2]) },
        "--wins" when Numbers(value, 5) is { } n && n.All(w => w >= 0 && w <= 7 && w == Math.Floor(w)) => tuning with { Wins = n.Select(w => (int)w).ToArray() },
        "--bench-allowance" when Numbers(value, 1) is { } n && n[0] >= 0 => tuning with { BenchAllowance = n[0] },
        "--invitation-scale" when Numbers(value, 1) is { } n && n[0] <= 1 => tuning with { InvitationScale = n[0] },
        "--budget-share" when Numbers(value, 1) is { } n && n[0] < 1 => tuning with { BudgetShare = n[0] },
        "--room-for-changes" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var room) && room <= 3 => tuning with { RoomForChanges = room },
        "--display-multiplier" when Numbers(value, 1) is { } n => tuning with { DisplayMultiplier = n[0] },
        _ => null,
    };
    if (dialled != null)
    {
        tuning = dialled;
        // Steps over the value, which would otherwise be taken for the folder.
        i++;
        continue;
    }
    // Catches unknown options, options with a bad or missing value, and a second folder.
    if (args[i].StartsWith('-') || folder != null)
    {
        Console.Error.WriteLine($"ContentGen: cannot use '{args[i]}'. Usage: {usage}");
        return 2;
    }
    folder = args[i];
}
folder ??= Path.Combine(FindRepository(), "content");
Directory.CreateDirectory(folder);

// All squads are made before the first file is written, so a failure while making one leaves no
// mixture of old and new files.
var teams = Enumerable.Range(0, Nations.All.Length).Select(i => SquadGenerator.Make(i, tuning)).ToArray();
ContentWriter.Write(Path.Combine(folder, "teamData.csv"), ContentWriter.TeamData(teams));
ContentWriter.Write(Path.Combine(folder, "game.json"), ContentWriter.GameSettings(teams, tuning));
ContentWriter.Write(Path.Combine(folder, "flags.json"), ContentWriter.Flags(Nations.All));
ContentWriter.Write(Path.Combine(folder, "world.json"), ContentWriter.World(Nations.All, tuning));

var budgets = teams.Select(t => t.MatchBudget).ToArray();
Console.WriteLine($"{teams.Length} teams written to {folder}; budgets {budgets.Min():n0} to {budgets.Max():n0}");
return 0;

// Positive numbers separated by commas or semicolons, exactly as many as asked; null otherwise.
static double[]? Numbers(string? text, int count)
{
    // Both separators count alike, so the grouping by semicolons is only for the reader. Missing
    // text becomes one empty part, which fails to parse.
    var parts = (text ?? "").Split(',', ';');
    var numbers = new List<double>();
    foreach (var p in parts)
    {
        if (!double.TryParse(p, NumberStyles.Float, CultureInfo.InvariantCulture, out var n) || n <= 0) return null;
        numbers.Add(n);
    }
    return numbers.Count == count ? numbers.ToArray() : null;
}

static string FindRepository()
{
    // Climbs from the program's own folder, so the default target does not depend on where the
    // command was started; only without a solution file above does the current directory decide.
    for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        if (File.Exists(Path.Combine(dir.FullName, "Gaffer.sln"))) return dir.FullName;
    return Directory.GetCurrentDirectory();
}
