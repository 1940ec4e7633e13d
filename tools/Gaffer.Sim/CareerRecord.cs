namespace Gaffer.Sim;

/// <summary>A whole simulated career of one team.</summary>
public sealed class CareerRecord
{
    public int Team;
    public required string Name;
    public int WinsRequired;
    public int Budget;
    public required SeasonRecord[] Seasons;

    /// <summary>A living career's world at the start of each season; empty for a classic career.</summary>
    public List<WorldSnapshot> World = new();

    /// <summary>Every team's name in team order, for the world's tables.</summary>
    public string[] TeamNames = Array.Empty<string>();

    /// <summary>The mean condition of the lineup's five players as its matches kicked off.</summary>
    public double MeanKickOffCondition;

    public int SeasonCount => Seasons.Length;
    public int Qualified => Seasons.Count(s => s.Qualified);
    public int TournamentWins => Seasons.Count(s => s.Won);
    public int Rounds => Seasons.Sum(s => s.Rounds);
    public int Shootouts => Seasons.Sum(s => s.Shootouts);
    public double QualifyShare => SeasonCount == 0 ? 0 : Qualified / (double)SeasonCount;
    public double TournamentWinShare => SeasonCount == 0 ? 0 : TournamentWins / (double)SeasonCount;
    public double MeanQualifierWins => SeasonCount == 0 ? 0 : Seasons.Average(s => s.QualifierWins);
    public double ShootoutsPerRound => Rounds == 0 ? 0 : Shootouts / (double)Rounds;

    /// <summary>Seasons in which the team played round r (0 = the first round) of the tournament.</summary>
    public int Reached(int round) => Seasons.Count(s => s.Rounds > round);
}
