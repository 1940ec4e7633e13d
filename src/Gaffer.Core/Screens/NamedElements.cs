#nullable disable
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Finds the elements other layouts built, by the names they gave them.</summary>
public static class NamedElements
{
    /// <summary>The element of that name and type, or null with an error line naming what is missing.</summary>
    public static T Find<T>(Scene scene, string name) where T : Element
    {
        if (scene.Root.Find(name) is T found) return found;
        scene.Services.Log.Error($"The layout has no {typeof(T).Name.ToLowerInvariant()} named \"{name}\"; what needs it is left unwired");
        return null;
    }
}
