using Gaffer.Runtime;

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
}
