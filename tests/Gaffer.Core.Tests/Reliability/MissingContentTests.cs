/*
 * Starts a headless game on content with one resource missing, emptied or altered, and checks what
 * the start-up leaves behind. Each row of Cases gives a resource, its replacement text and a
 * fragment of the expected message. Most rows that alter a single value take the test content
 * through Game or Teams, so only the replaced text differs from content that works. The test then
 * looks at the visible screen, the log and the preference store.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Reliability;

/// <summary>Content the game cannot read shows one screen naming the file; no career starts on it.</summary>
public class MissingContentTests
{
    private static string Game(string from, string to)
    {
        var json = TestContent.GameJson();
        // Replace returns the text unchanged when it finds nothing, so without this check a row
        // would quietly run on good content. A failure here is thrown while Cases is being built,
        // which stops all its rows.
        Assert.Contains(from, json);
        return json.Replace(from, to);
    }

    /// <summary>
    /// The match is case-sensitive: "team5," and "Team2," are different targets, and each
    /// occurrence of the target is replaced.
    /// </summary>
    private static string Teams(string from, string to)
    {
        var csv = TestContent.TeamData();
        Assert.Contains(from, csv);
        return csv.Replace(from, to);
    }

    /// <summary>
    /// The length is repeated in the expected messages as "200000 characters long", so the two must
    /// change together.
    /// </summary>
    private static readonly string Long = new('x', 200_000);

    public static TheoryData<string, string?, string> Cases => new()
    {
        // resource left out or emptied, its text, what the screen must say
        { "game", null, "content/game.json" },
        { "game", "{ \"teams\": ", "content/game.json" },
        { "game", "null", "content/game.json holds no settings" },
        { "game", "[]", "content/game.json" },
        { "game", Game("\"tournaments\": [{", "\"tournaments\": [null, {"), "content/game.json: tournament 0" },
        { "game", Game("\"faceCount\": 40", "\"faceCount\": 2147483647"), "content/game.json: \"faceCount\"" },
        { "game", Game("\"team3\"", $"\"{Long}\""), "content/game.json: teams entry 3 is 200000 characters long" },
        { "game", Game("\"Semi Final\"", $"\"{Long}\""), "content/game.json: tournament \"Euro Tournament\"'s rounds entry 1" },
        { "game", Game("\"maximumHalfLength\": 12", "\"maximumHalfLength\": 2147483647"), "\"match.maximumHalfLength\"" },
        { "game", Game("\"phaseDuration\": 0.01", "\"phaseDuration\": 1e30"), "\"match.phaseDuration\"" },
        { "game", Game("\"phaseDuration\": 0.01", "\"phaseDuration\": -1"), "\"match.phaseDuration\"" },
        { "game", Game("\"tournamentStartWeek\": 11", "\"tournamentStartWeek\": 8"), "\"tournamentStartWeek\" must be the week after the last fixture, 11" },
        { "game", Game("\"tournamentStartWeek\": 11", "\"tournamentStartWeek\": 14"), "\"tournamentStartWeek\"" },
        { "teamData", null, "content/teamData.csv" },
        { "teamData", "", "content/teamData.csv" },
        { "teamData", " \n\n", "content/teamData.csv" },
        { "teamData", Teams("team0,", ","), "content/teamData.csv holds no team block" },
        { "teamData", Teams("team5,", "teamX,"), "content/teamData.csv has no block for team \"team5\"" },
        { "teamData", TestContent.TeamData().Replace("team", "side"), "content/teamData.csv has no block for team \"team0\" nor for 15 more of the 16 teams" },
        { "teamData", Teams("teamName,Team4,", ",,"), "content/teamData.csv: team \"team4\" has no value for \"teamName\"" },
        { "teamData", Teams("Team2,", Long + ","), "content/teamData.csv: team \"team2\"'s teamName entry 0 is 200000 characters long" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void UnusableContentShowsAMessageNamingTheFileAndTheFaultInsteadOfACareer(string resource, string? text, string message)
    {
        // Both resources are set whole first and the row's own is then overwritten, so the other
        // cannot be the cause of the message.
        var resources = new MemoryResources().Set("game", TestContent.GameJson()).Set("teamData", TestContent.TeamData());
        resources.Set(resource, text);
        var prefs = new MemoryPreferenceStore();
        var game = new HeadlessGame(resources, prefs: prefs);
        var scene = game.Scene;

        game.Run(0.5f);

        // Hidden children of the root are not counted; a second visible one fails the test just as
        // none would.
        var screen = Assert.Single(scene.Root.Children, e => e.Visible);
        Assert.Equal("ContentErrorScreen", screen.Name);
        Assert.Contains(message, scene.Root.Get<Label>("ErrorText").Text);
        Assert.Empty(scene.Components);
        Assert.Contains(game.Log.Errors, e => e.Contains(message));
        // The store starts empty, so a single value written during start-up would show here.
        Assert.Empty(prefs.Values);
    }
}
