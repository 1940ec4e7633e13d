using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>
/// One match outside the career, for development and tests: the teams, the match screen and a career state
/// set so that the next match is of the wanted kind. Leaving the match starts a new one.
/// </summary>
public static class SingleMatchLayout
{
    public static void Build(Scene scene, int home, int away, int player, MatchKind kind)
    {
        var log = scene.Services.Log;
        var settings = GameSettings.Load(scene.Services.Resources, log, out var problem);
        if (settings == null)
        {
            ContentErrorLayout.Build(scene, problem);
            return;
        }
        int teams = settings.teams.Length;
        if (!IsTeam(home, teams) || !IsTeam(away, teams) || !IsTeam(player, teams))
        {
            problem = $"A single match needs three team indices from 0 to {teams - 1}; got {home},{away},{player}";
            log.Error(problem);
            ContentErrorLayout.Build(scene, problem);
            return;
        }

        var gc = CareerFactory.Create(settings, SceneTeamData.Of(scene), CareerServices.Of(scene.Services));
        scene.Add(new CareerHost(gc));
        var screen = scene.Root.Add(new Screen("MatchScreen"));
        var match = MatchScreenLayout.Build(screen, settings.match, gc, scene.Services.Audio);
        var engine = match.Engine;
        KeyLayout.BuildMatchKeys(scene, screen, match);
        MatchScreenLayout.ArrangeWide(scene.Add(new WideArrangement()), screen, match);

        gc.playerTeam = player;
        gc.currentHomeTeam = home;
        gc.currentAwayTeam = away;
        gc.tournamentIsActive = kind == MatchKind.Tournament;
        gc.activeTournamentProgress = 0;
        gc.fixtureProgress = kind == MatchKind.Invitation ? gc.invitationalWeek[0] : QualifierPosition(gc, settings, log);

        engine.returnToMenuButton.OnPress(() =>
        {
            screen.Hide();
            screen.Show();
        });
        scene.Add(new SingleMatchStart { matchScreen = screen });
    }

    private static bool IsTeam(int index, int teams) => index >= 0 && index < teams;

    /// <summary>The first fixture position that is not an invitation week.</summary>
    private static int QualifierPosition(GameController gc, GameSettings settings, ILog log)
    {
        for (int p = 0; p < settings.fixturesPerSeason; p++)
            if (!gc.IsInvitationFixture(p)) return p;
        log.Warning("Every fixture position is an invitation week; the single match is played as an invitation match");
        return 0;
    }
}
