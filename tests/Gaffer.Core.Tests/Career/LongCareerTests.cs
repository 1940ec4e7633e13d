using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>A long career leaves the scene as big as a short one: nothing is added per match or per season and left behind.</summary>
public class LongCareerTests
{
    [Fact]
    public void SeasonsPlayedAddNothingThatStays()
    {
        var game = TestContent.Game().Start();
        game.Press("ConfirmTeamButton");
        game.Scene.Tick(10f);
        game.PlaySeason();
        var afterOne = Footprint(game);
        game.PlaySeason();
        game.PlaySeason();
        Assert.Equal(afterOne, Footprint(game));
    }

    /// <summary>What the scene holds at the play menu: elements, components, running sequences, busy tweens, sound sources.</summary>
    private static (int Elements, int Components, int Running, bool Tweening, int Sounds) Footprint(HeadlessGame game) =>
        (game.Scene.Root.Descendants().Count(), game.Scene.Components.Count, game.Scene.Scheduler.RunningCount,
            game.Scene.Tween.IsBusy, game.Audio.Sources.Count);
}
