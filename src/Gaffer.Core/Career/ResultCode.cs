namespace Gaffer.Career;

/// <summary>Result codes from the player's team's point of view, stored per fixture and per round.</summary>
public static class ResultCode
{
    public const int Loss = 0;
    public const int Draw = 1;
    public const int Win = 2;
}
