using Gaffer.Runtime;

namespace Gaffer.Testing;

/// <summary>Components a test reaches by their type, where the scene's parts hand out none.</summary>
public static class SceneLookup
{
    /// <summary>The first component of that type the layout added; a test that asks for one the layout does not add fails here.</summary>
    public static T Get<T>(this Scene scene) where T : Component =>
        scene.Find<T>() ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name}");
}
