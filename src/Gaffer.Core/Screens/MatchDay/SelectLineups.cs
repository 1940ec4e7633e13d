using Gaffer.Career;
using Gaffer.Data;
using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>Computer-made lineups for the two teams of the current fixture, and stepping either side through all teams.</summary>
public sealed class SelectLineups : Component
{
    public required GameController gameController;
    public required TeamList teamList;

    private TeamStats Home => teamList.teamStats[gameController.currentHomeTeam];
    private TeamStats Away => teamList.teamStats[gameController.currentAwayTeam];

    public void ChangeHomeTeam()
    {
        gameController.currentHomeTeam = Next(gameController.currentHomeTeam);
        RandomHomeLineup();
        gameController.playerTeam = gameController.currentHomeTeam;
    }

    public void ChangeAwayTeam()
    {
        gameController.currentAwayTeam = Next(gameController.currentAwayTeam);
        RandomAwayLineup();
    }

    public void RandomHomeLineup() => RandomLineup(() => Home, HomeTeamGetRandom);

    public void RandomAwayLineup() => RandomLineup(() => Away, AwayTeamGetRandom);

    /// <summary>Draws the second middle-group player: any of [min, max) but the one in slot 2.</summary>
    public int HomeTeamGetRandom(int min, int max) => SecondMiddlePlayer(() => Home, min, max);

    public int AwayTeamGetRandom(int min, int max) => SecondMiddlePlayer(() => Away, min, max);

    /// <summary>A keeper, one of 3-6, two different players of 7-10, one of 11-14; the team is looked up afresh at every draw.</summary>
    private void RandomLineup(Func<TeamStats> team, Func<int, int, int> secondMiddle)
    {
        team().startingLineup[0] = Random.Range(0, 3);
        team().startingLineup[1] = Random.Range(3, 7);
        team().startingLineup[2] = Random.Range(7, 11);
        team().startingLineup[3] = secondMiddle(7, 11);
        team().startingLineup[4] = Random.Range(11, 15);
    }

    private int SecondMiddlePlayer(Func<TeamStats> team, int min, int max)
    {
        int a;
        do a = Random.Range(min, max); while (a == team().startingLineup[2]);
        team().startingLineup[3] = a;
        return a;
    }

    public void BestHomeLineup() => SetBest(Home);

    public void BestAwayLineup() => SetBest(Away);

    private static void SetBest(TeamStats team)
    {
        int[] best = { 0, 3, 7, 8, 11 };
        best.CopyTo(team.startingLineup, 0);
    }

    private int Next(int index) => index + 1 == teamList.teamStats.Length ? 0 : index + 1;
}
