using Gaffer.Runtime;

namespace Gaffer.Testing;

/// <summary>
/// Elements a test or tool reaches by the name the element dump shows, where the scene hands out no typed part
/// (the game itself never looks an element up by its name), and components by their type.
/// </summary>
public static class SceneLookup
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

    /// <summary>The first component of that type the layout added; a test that asks for one the layout does not add fails here.</summary>
    public static T Get<T>(this Scene scene) where T : Component =>
        scene.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");
}
