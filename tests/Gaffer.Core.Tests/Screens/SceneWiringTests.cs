/*
 * Starts the career scene and checks that the key table and the scene agree: every screen but the
 * start screen has one entry, and its buttons belong to that screen.
 */
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

public class SceneWiringTests
{
    [Fact]
    public void TheCareerSceneIsWiredWithNoErrorAndTheKeysCoverEveryScreenWithButtonsOfThatScreen()
    {
        var game = new HeadlessGame().Start();
        var scene = game.Scene;

        Assert.Empty(game.Log.Errors);
        var parts = game.CareerParts ?? throw new InvalidOperationException("the scene holds no career");
        var table = KeyLayout.Table(parts);
        // The start screen shows on its own and leads on by itself: it alone has no keys.
        var screens = scene.Root.Children.OfType<Screen>().Where(s => s != parts.Screens.Start);
        // Both sides are sorted by name, so order is free but a missing or doubled screen fails.
        Assert.Equal(screens.OrderBy(s => s.Name), table.Select(k => k.Screen).OrderBy(s => s.Name));
        foreach (var (screen, back, confirm) in table)
        {
            var own = screen.Descendants().ToHashSet();
            // OfType drops nulls, so an entry without a back button passes.
            Assert.All(confirm.Append(back).OfType<Button>(), b => Assert.Contains(b, own));
        }
    }
}
