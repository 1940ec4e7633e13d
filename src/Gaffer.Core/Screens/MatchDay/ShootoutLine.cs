using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>A match settled on penalties in words, from one side's view: "2-2, won 4-3 on penalties".</summary>
public static class ShootoutLine
{
    public static string Of(int goalsFor, int goalsAgainst, int penaltiesFor, int penaltiesAgainst) =>
        Score(goalsFor, goalsAgainst) + ", " + (penaltiesFor > penaltiesAgainst ? "won " : "lost ") + Score(penaltiesFor, penaltiesAgainst) + " on penalties";

    private static string Score(int a, int b) => NumberFormat.Plain(a) + "-" + NumberFormat.Plain(b);
}
