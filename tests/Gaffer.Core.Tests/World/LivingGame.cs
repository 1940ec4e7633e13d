using Gaffer.Career;
using Gaffer.Services;
using Gaffer.Testing;
using Gaffer.Tests.Career;

namespace Gaffer.Tests.World;

/// <summary>A headless game on the small test content with the content to make players, a career of either kind chosen on team choice.</summary>
public static class LivingGame
{
    public static HeadlessGame Start(CareerKind kind, IRandom? random = null, MemoryPreferenceStore? prefs = null)
    {
        var game = TestContent.Game(random, prefs, living: true).Start();
        game.Press(kind == CareerKind.Living ? "LivingCareerButton" : "ClassicCareerButton");
        game.Press("ConfirmTeamButton");
        game.Scene.Tick(10f);
        Assert.Equal(kind, game.Career.careerKind);
        return game;
    }

    public static void PlaySeason(HeadlessGame game) =>
        new RulesSeason(game.Career).PlayToSeasonEnd();
}
