using Gaffer.Runtime;

namespace Gaffer.Tests.Runtime;

public class ElementTests
{
    public static TheoryData<string> Changes => new() { "move", "text", "hide", "add a child" };

    private static void Change(Label label, string change)
    {
        switch (change)
        {
            case "move": label.X += 3; break;
            case "text": label.Text = "2 - 1"; break;
            case "hide": label.Hide(); break;
            default: label.Add(new Element("Badge")); break;
        }
    }

    // The host looks into a subtree only when its tree version moved: a change must move it on the changed
    // element and every ancestor, and on nothing beside or below.
    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeMovesTheTreeVersionOfTheElementAndItsAncestorsOnly(string change)
    {
        var root = new Element("Root");
        var screen = root.Add(new Element("Screen"));
        var score = screen.Add(new Label("Score"));
        var inside = score.Add(new Element("Inside"));
        var beside = screen.Add(new Element("Beside"));
        var before = new[] { root, screen, score, inside, beside }.Select(e => e.TreeVersion).ToArray();

        Change(score, change);

        var moved = new[] { root, screen, score, inside, beside }.Select((e, i) => e.TreeVersion != before[i]).ToArray();
        Assert.Equal(new[] { true, true, true, false, false }, moved);
    }
}
