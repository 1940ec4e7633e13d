/*
 * Plays eight matches for each kind of career and watches the computer's side through the match
 * engine's event callback and the game's hooks before and after a match. The callbacks only
 * collect what they see; the assertions follow once the matches are over.
 */
using Gaffer.Career;
using Gaffer.Match;
using Gaffer.Services;
using Gaffer.Testing;

namespace Gaffer.Tests.Career;

/// <summary>A career's computer side: untouched in a Classic career, managed in a Living one.</summary>
public class OpponentManagementTests
{
    [Theory]
    [InlineData(CareerKind.Classic)]
    [InlineData(CareerKind.Living)]
    public void AClassicCareersComputerSideNeverChangesItsTacticOrItsPlayersAndALivingOnesDoes(CareerKind kind)
    {
        var game = TestContent.Game(new SeededRandom(5)).Start();
        game.Press("ConfirmTeamButton");
        game.Frame();
        game.Career.careerKind = kind;
        var engine = game.MatchEngine;
        // The handler already in place is kept and called at the end of the new one, so whatever
        // listened before still gets its events.
        var shown = engine.eventShown;
        var managed = new List<MatchEvent>();
        var wrong = new List<string>();
        engine.eventShown = (in MatchEvent e) =>
        {
            if (e.Kind is MatchEventKind.TacticChanged or MatchEventKind.Substitution)
            {
                managed.Add(e);
                // An event names a side, not a team, so the side is turned into a team number
                // before it is compared with the player's.
                bool computers = (e.Side == MatchSide.Home ? engine.homeTeam : engine.awayTeam) != game.Career.playerTeam;
                if (!computers) wrong.Add("the player's side was managed");
            }
            shown?.Invoke(e);
        };
        int[] lineup = Array.Empty<int>();
        float[] defending = Array.Empty<float>(), attacking = Array.Empty<float>();
        Gaffer.Data.TeamStats Computer() => game.Career.teamList.teamStats[engine.homeTeam == game.Career.playerTeam ? engine.awayTeam : engine.homeTeam];
        game.BeforeKickOff = () =>
        {
            // ToArray copies the three arrays; holding the career's own arrays would compare them
            // with themselves and miss a change made in place.
            var c = Computer();
            (lineup, defending, attacking) = (c.startingLineup.ToArray(), c.playerDefendingSkillAdjusted.ToArray(), c.playerAttackingSkillAdjusted.ToArray());
        };
        game.AfterMatch = () =>
        {
            // Whatever happened in the match, the computer side leaves it as it came.
            var c = Computer();
            if (!lineup.SequenceEqual(c.startingLineup) || !defending.SequenceEqual(c.playerDefendingSkillAdjusted) || !attacking.SequenceEqual(c.playerAttackingSkillAdjusted))
                wrong.Add("the computer side left the match changed");
        };
        for (int m = 0; m < 8; m++) game.PlayMatch();

        Assert.Empty(wrong);
        // A living career must show a change of tactic; a substitution may come or not.
        if (kind == CareerKind.Classic) Assert.Empty(managed);
        else Assert.Contains(managed, e => e.Kind == MatchEventKind.TacticChanged);
    }
}
