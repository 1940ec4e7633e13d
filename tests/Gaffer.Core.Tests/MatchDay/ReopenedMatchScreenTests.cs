using Gaffer.Match;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.MatchDay;

/// <summary>A game closed at half time opens again on the match screen, paused, and the match plays on to the end a match never closed reaches.</summary>
public class ReopenedMatchScreenTests
{
    private sealed record Ended(List<string> Lines, string Score, Dictionary<string, object> Saved);

    [Fact]
    public void AGameClosedAtHalfTimeOpensPausedOnTheMatchScreenAndPlaysOnToTheSameEnd()
    {
        var straight = NewCareer();
        Kick(straight);
        var expected = PlayOn(straight, new List<string>());

        var closing = NewCareer();
        Kick(closing);
        Assert.True(closing.Scene.RunUntil(() => closing.Career.matchDay.Rules.Next == MatchStep.KickOffSpot, 600), "half time never came");
        var before = Feed(closing).Lines.Select(l => l.row).ToList();
        // The host closing the game: the scene keeps what it must, then the store is all that is left.
        closing.Scene.Close();
        var file = new MemoryPreferenceStore();
        file.Load(closing.MemoryStore.Values);

        var reopened = TestContent.Game(new SeededRandom(999), file).Start();
        Assert.True(reopened.Scene.RunUntil(() => reopened.MatchScreen.Visible, 2f), "the match screen did not open");
        Assert.True(reopened.Find<Element>("PausedBanner").IsShownInHierarchy);
        Assert.Equal("RESUME", reopened.Text("PauseButtonCaption"));
        Assert.False(reopened.Find<Button>("StartMatchButton").IsShownInHierarchy);
        Assert.Equal("2nd Half", reopened.Text("HalfText"));
        // Paused: time passes and nothing is played.
        var at = reopened.Career.matchDay.Rules.Next;
        reopened.Scene.Tick(30f);
        Assert.Equal(at, reopened.Career.matchDay.Rules.Next);
        Assert.Empty(reopened.Log.Errors);

        reopened.Press("PauseButton");
        var ended = PlayOn(reopened, before);

        Assert.Equal(expected.Lines, ended.Lines);
        Assert.Equal(expected.Score, ended.Score);
        Assert.Equal(expected.Saved, ended.Saved);
    }

    private static HeadlessGame NewCareer()
    {
        var game = TestContent.Game(new SeededRandom(31)).Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        return game;
    }

    private static void Kick(HeadlessGame game)
    {
        game.GoToPreMatch();
        game.Press("KickOffButton");
        game.Press("StartMatchButton");
    }

    /// <summary>To full time and on to the post-match screen: the feed's lines (after those told before), the score, the saved career.</summary>
    private static Ended PlayOn(HeadlessGame game, List<string> toldBefore)
    {
        Assert.True(game.Scene.RunUntil(() => game.ReturnToMenuButton.IsShownInHierarchy, 900), "the match did not end");
        var lines = toldBefore.Concat(Feed(game).Lines.Select(l => l.row)).ToList();
        string score = game.Text("HomeScoreboardScore") + "-" + game.Text("AwayScoreboardScore");
        Assert.True(game.ReturnToMenuButton.Press());
        game.Frame();
        game.Career.saveUserData.SaveData();
        return new Ended(lines, score, game.MemoryStore.Values.ToDictionary(kv => kv.Key, kv => kv.Value));
    }

    private static MatchFeed Feed(HeadlessGame game) => game.Scene.Find<MatchFeed>()!;
}
