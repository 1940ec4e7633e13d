using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.World;

/// <summary>A headless game on the small test content with the content to make players, a career of either kind chosen on team choice.</summary>
public static class LivingGame
{
    public static TestGame Start(CareerKind kind, IRandom? random = null, MemoryPreferenceStore? prefs = null)
    {
        var game = new TestGame(random, prefs, living: true).Start();
        game.Press(kind == CareerKind.Living ? "LivingCareerButton" : "ClassicCareerButton");
        game.Press("ConfirmTeamButton");
        game.Scene.Tick(10f);
        Assert.Equal(kind, game.Gc.careerKind);
        return game;
    }

    public static void PlaySeason(TestGame game) =>
        new RulesSeason(game.Gc).PlayToSeasonEnd();
}
