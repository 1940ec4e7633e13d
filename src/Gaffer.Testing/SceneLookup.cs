using Gaffer.Runtime;

namespace Gaffer.Testing;

/// <summary>
/// Parts a test reaches by name or type where the scene hands out no typed part; a test that asks for one the
/// layout does not build fails here, saying what it asked for.
/// </summary>
public static class SceneLookup
{
    /// <summary>The descendant of that name and type.</summary>
    public static T Get<T>(this Element root, string name) where T : Element =>
        root.Find(name) as T ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} named \"{name}\"");

    /// <summary>The first component of that type the layout added.</summary>
    public static T Get<T>(this Scene scene) where T : Component =>
        scene.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");
}
