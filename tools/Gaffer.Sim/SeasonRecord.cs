namespace Gaffer.Sim;

/// <summary>
/// One season of a career: qualification, the tournament run, its rounds decided on penalties, and the nation's
/// place (1 = strongest) among the selectable nations by strength as the season began.
/// </summary>
public readonly record struct SeasonRecord(int QualifierWins, int Rounds, bool Won, int Shootouts, int StrengthPlace = 0)
{
    public bool Qualified => Rounds > 0;
}
