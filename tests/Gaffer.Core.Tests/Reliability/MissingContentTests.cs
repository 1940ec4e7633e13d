using Gaffer.Layout;
using Gaffer.Platform;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Reliability;

/// <summary>Content the game cannot read shows one screen naming the file; no career starts on it.</summary>
public class MissingContentTests
{
    public static TheoryData<string, string, string> Cases => new()
    {
        // resource left out or emptied, its text, the file the screen must name
        { "game", null, "content/game.json" },
        { "game", "{ \"teams\": ", "content/game.json" },
        { "teamData", null, "content/teamData.csv" },
        { "teamData", "", "content/teamData.csv" },
        { "teamData", " \n\n", "content/teamData.csv" },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void AnUnreadableContentFileShowsAMessageNamingItInsteadOfACareer(string resource, string text, string file)
    {
        var resources = new MemoryResources().Set("game", TestGame.GameJson()).Set("teamData", TestGame.TeamData());
        resources.Set(resource, text);
        var prefs = new MemoryPreferenceStore();
        var services = GameServices.Headless(resources: resources, prefs: prefs);
        var scene = GameLayout.CreateScene(services);

        for (int frame = 0; frame < 30; frame++) scene.Tick(1f / 60f);

        var screen = Assert.Single(scene.Root.Children, e => e.Visible);
        Assert.Equal("ContentErrorScreen", screen.Name);
        Assert.Contains(file, ((Label)scene.Root.Find("ErrorText")).Text);
        Assert.Empty(scene.Components);
        Assert.Contains(((CapturedLog)services.Log).Errors, e => e.Contains(file));
        Assert.Empty(prefs.Values);
    }
}
