/*
 * Collects the text of every label in the scene tree, hidden ones included, and fails if any has a
 * word beginning with "tap". Two help texts of the line-up hub are added by hand to those the tree
 * holds at that moment.
 */
using System.Text.RegularExpressions;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Tests.Career;
using Gaffer.Testing;

namespace Gaffer.Tests.Screens;

/// <summary>The game is played with a mouse and keyboard: no text asks the player to tap.</summary>
public class WordingTests
{
    /// <summary>
    /// The word boundary lets "staple" pass but catches "Tapping" in either case.
    /// </summary>
    private static readonly Regex Tap = new(@"\btap", RegexOptions.IgnoreCase);

    private static IEnumerable<Label> Labels(Element e) =>
        (e is Label l ? new[] { l } : Enumerable.Empty<Label>()).Concat(e.Children.SelectMany(Labels));

    [Fact]
    public void NoTextOfAnyScreenSaysTap()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Frame();

        var texts = Labels(game.Scene.Root).Select(l => l.Text)
            .Concat(new[] { SelectLineupHub.HelpClick, SelectLineupHub.HelpPicked });
        Assert.DoesNotContain(texts, t => Tap.IsMatch(t));
    }
}
