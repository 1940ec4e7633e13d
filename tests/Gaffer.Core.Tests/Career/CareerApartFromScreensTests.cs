using System.Reflection;
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Tests.Career;

/// <summary>The career is a rule: nothing it holds, takes or returns is an element, a sound or a screen's part.</summary>
public class CareerApartFromScreensTests
{
    private static IEnumerable<Type> TypesTouched(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        foreach (var f in type.GetFields(all)) yield return f.FieldType;
        foreach (var p in type.GetProperties(all)) yield return p.PropertyType;
        foreach (var e in type.GetEvents(all))
            if (e.EventHandlerType is { } handler) yield return handler;
        foreach (var m in type.GetMethods(all))
        {
            yield return m.ReturnType;
            foreach (var p in m.GetParameters()) yield return p.ParameterType;
        }
    }

    private static bool IsScreenSide(Type t)
    {
        while (t.GetElementType() is { } element) t = element;
        if (t.IsGenericType && t.GetGenericArguments().Any(IsScreenSide)) return true;
        return typeof(Element).IsAssignableFrom(t) || typeof(ISoundSource).IsAssignableFrom(t) || typeof(IAudio).IsAssignableFrom(t)
            || t.Namespace is "Gaffer.Screens" or "Gaffer.Layout";
    }

    [Theory]
    [InlineData(typeof(GameController))]
    [InlineData(typeof(SaveUserData))]
    [InlineData(typeof(LoadUserData))]
    [InlineData(typeof(SavedKey))]
    [InlineData(typeof(CareerRepair))]
    public void TheCareerReferencesNoScreenType(Type type)
    {
        Assert.Empty(TypesTouched(type).Where(IsScreenSide).Distinct());
    }
}
