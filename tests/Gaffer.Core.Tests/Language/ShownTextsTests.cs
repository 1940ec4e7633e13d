using System.Text.Json;
using Gaffer.Language;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Language;

/// <summary>
/// Every text the game shows comes from its tables: the game is played in a language whose table marks each
/// English text, and every text on every screen, over seasons of a classic and a living career, must carry the
/// mark unless it is a player's name, a number or a key's name.
/// </summary>
public class ShownTextsTests
{
    /// <summary>
    /// Names of keys and buttons, shown as the keyboard and the gamepad have them in every language, and each
    /// language's own name.
    /// </summary>
    public static readonly string[] KeyNames = GameLanguage.OwnNames.Concat(new[] { "Start", "Escape", "Enter", "F", "C", "P", "A", "B", "D", "G", "H", "X", "Y", "F11", "LB  RB", "LT  RT", "D  B  A", "1  2  3", "\u2190 \u2192", "D/A", "VS", "FT" }).ToArray();

    /// <summary>The content, with a German table that wraps every English text in marks.</summary>
    private sealed class MarkedResources : IResources
    {
        private readonly DirectoryResources _content = new(ContentFolder.Find());

        public string? GetText(string name)
        {
            if (name != GameLanguage.TableName(1)) return _content.GetText(name);
            var english = TextTable.Parse(_content.GetText(GameLanguage.TableName(0))!, out _)!;
            return JsonSerializer.Serialize(english.Keys.ToDictionary(k => k, k => "«" + k + "»"));
        }
    }

    [Fact]
    public void EveryTextOnEveryScreenComesFromTheTables()
    {
        var unmarked = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var living in new[] { false, true })
        {
            var services = HeadlessServices.Create(resources: new MarkedResources());
            services.PlayerSettings.Language = 1;
            var game = new HeadlessGame(services);
            var names = new HashSet<string>(StringComparer.Ordinal);
            void Walk()
            {
                // Players come and go in a living career: their names as the squads hold them now.
                foreach (var team in game.TeamList.teamStats)
                {
                    names.UnionWith(team.playerFirstName);
                    names.UnionWith(team.playerSecondName);
                }
                foreach (var label in game.Scene.Root.Descendants().OfType<Label>())
                {
                    var text = label.Text;
                    if (!text.Any(char.IsLetter) || text.Contains('«') || KeyNames.Contains(text)) continue;
                    if (text.Split(' ', '\n').Select(word => word.Trim(',', '+', '\'')).All(word => !word.Any(char.IsLetter) || names.Contains(word))) continue;
                    unmarked.Add($"{label.Name}: {text}");
                }
            }
            void EveryScreen()
            {
                var current = game.Flow.Current;
                foreach (var screen in game.Scene.Root.Children.OfType<Screen>())
                {
                    game.Flow.Show(screen);
                    game.Frame();
                    Walk();
                }
                if (current != null) game.Flow.Show(current);
                game.Frame(10f);
            }
            game.Start();
            Walk();
            if (living) game.CareerParts!.TeamChoice.Living.Press();
            game.TeamConfirmButton.Press();
            game.Frame();
            game.BeforeMatch = EveryScreen;
            game.AfterMatch = Walk;
            for (int s = 0; s < 2; s++)
            {
                game.PlayToSeasonEnd();
                EveryScreen();
                game.StartNewSeason();
                EveryScreen();
            }
            Assert.DoesNotContain(game.Log.Warnings, w => w.StartsWith("No German text"));
        }
        Assert.True(unmarked.Count == 0, "Shown without the table:\n" + string.Join("\n", unmarked));
    }
}
