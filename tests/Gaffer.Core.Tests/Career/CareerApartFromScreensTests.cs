using System.Reflection;
using Gaffer.Career;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Tests.Career;

/// <summary>
/// The rules (the team data, the season, the career, the match) live apart from the scene: nothing any of their
/// types holds, takes or returns is an element, a sound, a scene, a scene component or a screen's part, and none
/// of them is a component.
/// </summary>
public class CareerApartFromScreensTests
{
    private static readonly string[] RuleNamespaces = { "Gaffer.Data", "Gaffer.Season", "Gaffer.Career", "Gaffer.Match" };

    public static IEnumerable<object[]> RuleTypes() =>
        typeof(GameController).Assembly.GetTypes()
            .Where(t => RuleNamespaces.Contains(t.Namespace) && !t.IsDefined(typeof(System.Runtime.CompilerServices.CompilerGeneratedAttribute)))
            .Select(t => new object[] { t });

    private static IEnumerable<Type> TypesTouched(Type type)
    {
        const BindingFlags all = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;
        if (type.BaseType != null) yield return type.BaseType;
        foreach (var f in type.GetFields(all)) yield return f.FieldType;
        foreach (var p in type.GetProperties(all)) yield return p.PropertyType;
        foreach (var e in type.GetEvents(all))
            if (e.EventHandlerType is { } handler) yield return handler;
        foreach (var c in type.GetConstructors(all))
            foreach (var p in c.GetParameters()) yield return p.ParameterType;
        foreach (var m in type.GetMethods(all))
        {
            yield return m.ReturnType;
            foreach (var p in m.GetParameters()) yield return p.ParameterType;
        }
    }

    private static bool IsSceneSide(Type t)
    {
        while (t.GetElementType() is { } element) t = element;
        if (t.IsGenericType && t.GetGenericArguments().Any(IsSceneSide)) return true;
        return typeof(Element).IsAssignableFrom(t) || typeof(Component).IsAssignableFrom(t) || t == typeof(Scene)
            || typeof(ISoundSource).IsAssignableFrom(t) || typeof(IAudio).IsAssignableFrom(t)
            || t.Namespace is "Gaffer.Screens";
    }

    [Fact]
    public void EveryRuleNamespaceHasTypes()
    {
        var namespaces = RuleTypes().Select(r => ((Type)r[0]).Namespace).Distinct();
        Assert.Equal(RuleNamespaces.Order(), namespaces.Order());
    }

    [Theory]
    [MemberData(nameof(RuleTypes))]
    public void ARuleReferencesNoSceneType(Type type)
    {
        Assert.Empty(TypesTouched(type).Where(IsSceneSide).Distinct());
    }
}
