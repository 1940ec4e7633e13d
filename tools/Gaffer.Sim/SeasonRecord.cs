namespace Gaffer.Sim;

/// <summary>One season of a career: qualification, the tournament run, and its rounds decided on penalties.</summary>
public readonly record struct SeasonRecord(int QualifierWins, int Rounds, bool Won, int Shootouts)
{
    public bool Qualified => Rounds > 0;
}
