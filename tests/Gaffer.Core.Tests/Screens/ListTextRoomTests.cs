/*
 * Checks that the settings and fixtures lists make room for larger text and then return to the
 * exact layout they had. Each test starts a headless game, sets a canvas width, lets the scene run
 * and takes a snapshot of every element's place with Places. It then changes
 * PlayerSettings.TextSize and advances a frame before measuring, because the layout is read only
 * after that frame. Overlapping looks for colliding rows, and setting the size back to 0 must
 * reproduce the snapshot.
 */
using Gaffer.Runtime;
using Gaffer.Settings;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.Screens;

/// <summary>The lists whose rows grow with the text: settings, fixtures and the world, in a tall canvas and a wide one.</summary>
public class ListTextRoomTests
{
    private static List<string> Places(Scene scene) =>
        scene.Root.Descendants().Select(e => $"{e.Name} {e.WorldCenter.X} {e.WorldCenter.Y} {e.Width} {e.Height}").ToList();

    /// <summary>The list's rows (its content's shown children) that overlap another row (rows that touch do not).</summary>
    private static IEnumerable<string> Overlapping(ScrollView list)
    {
        // Rows must intrude by more than this on both axes to count: a row that starts at 39.995
        // under one that ends at 40 passes.
        const float touch = 0.01f;
        var rows = list.Content.Children.Where(e => e.Visible).ToList();
        // Each pair is met in both orders, so one collision yields two lines; the callers only ask
        // for none.
        foreach (var a in rows)
            foreach (var b in rows)
                if (a != b && a.X < b.X + b.Width - touch && b.X < a.X + a.Width - touch && a.Y < b.Y + b.Height - touch && b.Y < a.Y + a.Height - touch)
                    yield return $"{a.Name} over {b.Name}";
    }

    [Theory]
    [InlineData(540f)]
    [InlineData(1707f)]
    public void AtTheLargestTextTheRowsAreTallerAndApartTheListScrollsFurtherAndNormalTextGivesEveryPlaceBack(float width)
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Scene.SetWidth(width);
        // The condition is never true, so the scene runs up to its limit of 1 before anything is
        // measured.
        game.Scene.RunUntil(() => false, 1f);
        var normal = Places(game.Scene);
        var lists = new[] { "SettingsScroll", "FixturesScroll" }.Select(n => game.Find<ScrollView>(n)).ToList();
        var heights = lists.Select(l => l.Content.Height).ToList();
        float row = game.Find<Element>("DisplayRow").Height, flag = game.Find<Element>("Fixture0Flag").Height;

        // Step by step, as the settings' button does.
        game.Scene.Services.PlayerSettings.TextSize = 1;
        game.Frame();
        game.Scene.Services.PlayerSettings.TextSize = 2;
        game.Frame();
        float scale = PlayerSettings.TextScales[2];
        Assert.Equal(row * scale, game.Find<Element>("DisplayRow").Height, 3);
        // The flag keeps its size while its row grows, so the next check wants its middle at half
        // the new row height.
        Assert.Equal(flag, game.Find<Element>("Fixture0Flag").Height);
        var fixture = game.Find<Element>("Fixture0");
        Assert.Equal(fixture.Height / 2, game.Find<Element>("Fixture0Flag").Y + flag / 2, 3);
        for (int i = 0; i < lists.Count; i++)
        {
            Assert.Empty(Overlapping(lists[i]));
            Assert.True(lists[i].Content.Height > heights[i], $"{lists[i].Name} is no taller");
        }

        game.Scene.Services.PlayerSettings.TextSize = 0;
        game.Frame();
        // Places are compared as text, with no tolerance, so a small drift left by the two size
        // steps fails here.
        Assert.Equal(normal, Places(game.Scene));
    }

    /// <summary>The settings outlive a rebuilt scene (another career opened): the old scene's lists must not move the new one's.</summary>
    [Fact]
    public void AfterTheSceneIsRebuiltATextSizeChangeMovesOnlyTheNewScenesLists()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Scene.SetWidth(1707f);
        game.Scene.RunUntil(() => false, 1f);
        game.Scene.RequestReload();
        game.Scene.RunUntil(() => false, 1f);
        var rebuilt = Places(game.Scene);

        game.Scene.Services.PlayerSettings.TextSize = 1;
        game.Frame();
        // This second reload happens at size 1, so the change to 2 comes with two earlier scenes
        // already replaced.
        game.Scene.RequestReload();
        game.Scene.RunUntil(() => false, 1f);
        game.Scene.Services.PlayerSettings.TextSize = 2;
        game.Frame();
        Assert.Empty(Overlapping(game.Find<ScrollView>("FixturesScroll")));
        // Only sideways drift is looked for: shown elements whose centre lies outside 0 to 1707.
        var off = game.Scene.Root.Descendants().Where(e => e.IsShownInHierarchy && e is not Screen && (e.WorldCenter.X < 0 || e.WorldCenter.X > 1707f));
        Assert.Empty(off.Select(e => e.Name));
        game.Scene.Services.PlayerSettings.TextSize = 0;
        game.Frame();
        Assert.Equal(rebuilt, Places(game.Scene));
    }
}
