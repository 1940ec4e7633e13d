using Gaffer.Career;
using Gaffer.Desktop.Services;
using Gaffer.Desktop.Storage;
using Gaffer.Services;
using Gaffer.Testing;

// Usage: Gaffer.SaveLoop DATA_FOLDER
// Opens the career in DATA_FOLDER/prefs.json (or starts one), then starts one new season after another, each saved
// through the real preference file; prints "saved YEAR" after every completed write, and runs until it is killed.
var folder = args.Length > 0 ? args[0] : throw new ArgumentException("usage: Gaffer.SaveLoop DATA_FOLDER");
using var log = new FileLog(Path.Combine(folder, "saveloop.log"));
var store = new JsonPreferenceStore(folder, log);
var g = new HeadlessGame(random: new SeededRandom(Environment.ProcessId), prefs: store);
g.RunUntil(() => g.PlayMenuScreen.Visible || g.TeamChoiceScreen.Visible, 1f);
if (g.TeamChoiceScreen.Visible) g.TeamConfirmButton.Press();
if (!store.SaveIfChanged()) return 1;
Console.WriteLine($"ready {g.Career.gameYear}");
// A career never passes the last year the game shows; a fast machine gets there within one run of the kill test,
// so from then on the loop only waits to be killed.
while (g.Career.gameYear < LoadUserData.LastYear)
{
    // Each season is closed unplayed: only the saves matter here.
    g.Career.seasonIsOver = true;
    g.Career.AdvanceSeason();
    if (store.SaveIfChanged()) Console.WriteLine($"saved {g.Career.gameYear}");
}
Thread.Sleep(Timeout.Infinite);
return 0;
