using Gaffer.Language;
using Gaffer.Services;

namespace Gaffer.Screens;

/// <summary>A match settled on penalties in words, from one side's view: "2-2, won 4-3 on penalties".</summary>
public static class ShootoutLine
{
    public static string Of(GameTexts texts, int goalsFor, int goalsAgainst, int penaltiesFor, int penaltiesAgainst) =>
        Score(goalsFor, goalsAgainst) + ", " + texts.Format(penaltiesFor > penaltiesAgainst ? "won {0} on penalties" : "lost {0} on penalties", Score(penaltiesFor, penaltiesAgainst));

    private static string Score(int a, int b) => NumberFormat.Plain(a) + "-" + NumberFormat.Plain(b);
}
