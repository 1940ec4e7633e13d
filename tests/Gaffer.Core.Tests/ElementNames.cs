using Gaffer.Runtime;
using Gaffer.Testing;

namespace Gaffer.Tests;

/// <summary>
/// Elements a test reaches by the name the element dump shows them by, where the scene's parts hand out none.
/// The game itself never looks an element up by its name.
/// </summary>
public static class ElementNames
{
    /// <summary>The first descendant of that name, or null.</summary>
    public static Element? Find(this Element root, string name)
    {
        foreach (var d in root.Descendants())
            if (d.Name == name) return d;
        return null;
    }

    /// <summary>The descendant of that name and type; a test that asks for one the layout does not build fails here.</summary>
    public static T Get<T>(this Element root, string name) where T : Element =>
        root.Find(name) as T ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} named \"{name}\"");

    /// <summary>The game's element of that name and type.</summary>
    public static T Find<T>(this HeadlessGame game, string name) where T : Element => game.Scene.Root.Get<T>(name);

    /// <summary>Presses a button as the player would, in the middle of the frame; fails the test if it was hidden or disabled.</summary>
    public static void Press(this HeadlessGame game, string name) => Assert.True(game.Find<Button>(name).Press(), name + " could not be pressed");

    /// <summary>A tap on a button, then the frame finished; whether the button took it.</summary>
    public static bool Tap(this HeadlessGame game, string name)
    {
        bool pressed = game.Find<Button>(name).Press();
        game.Frame();
        return pressed;
    }

    /// <summary>The text of the label of that name.</summary>
    public static string Text(this HeadlessGame game, string name) => game.Find<Label>(name).Text;
}
