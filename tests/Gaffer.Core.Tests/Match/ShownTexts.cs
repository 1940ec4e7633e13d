using Gaffer.Testing;

namespace Gaffer.Tests.Match;

/// <summary>What a match screen showed, watched after every frame the game ticks: each commentary line and each message overlay text, in order.</summary>
public sealed class ShownTexts
{
    private ShownTexts(HeadlessGame game)
    {
        var engine = game.MatchEngine;
        game.AfterFrame = () =>
        {
            var text = engine.commentaryText.Text;
            if (text != "" && (Told.Count == 0 || Told[^1] != text)) Told.Add(text);
            var message = engine.messageText;
            if (message.Visible && (Messages.Count == 0 || Messages[^1] != message.Text)) Messages.Add(message.Text);
        };
    }

    /// <summary>Watches the game's match screen from its next frame on.</summary>
    public static ShownTexts Watch(HeadlessGame game) => new(game);

    public List<string> Told { get; } = new();

    public List<string> Messages { get; } = new();
}
