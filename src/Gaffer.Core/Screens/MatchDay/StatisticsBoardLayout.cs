using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>A statistics board's labels: the two sides' scorers, then one row per figure, home value, name, away value.</summary>
public static class StatisticsBoardLayout
{
    public static StatisticsBoard Build(Element parent, string name, float x, float y, float width, float scorersHeight, float rowHeight, float size, string scorerSeparator)
    {
        float half = (width - 20) / 2;
        // The width of an average character of the bold face, as a share of its size.
        const float boldCharacter = 0.66f;
        var board = new StatisticsBoard
        {
            scorerSeparator = scorerSeparator,
            scorerLineCharacters = (int)(half / (size * boldCharacter)),
            homeScorers = UiKit.Text(parent, name + "HomeScorers", x, y, half, scorersHeight, "", size, TextAlign.Left, Theme.Accent, bold: true, wrap: true),
            awayScorers = UiKit.Text(parent, name + "AwayScorers", x + half + 20, y, half, scorersHeight, "", size, TextAlign.Right, Theme.Accent, bold: true, wrap: true),
        };
        float rows = y + scorersHeight + 6;
        for (int i = 0; i < StatisticsBoard.RowNames.Length; i++)
        {
            float ry = rows + i * rowHeight;
            UiKit.Box(parent, name + "Row" + i, x, ry, width, rowHeight - 4, i % 2 == 0 ? Theme.PanelLight : Theme.Panel);
            board.homeValues[i] = UiKit.Text(parent, name + "HomeValue" + i, x + 10, ry, 80, rowHeight - 4, "", size, TextAlign.Left, bold: true);
            UiKit.Text(parent, name + "RowName" + i, x + 90, ry, width - 180, rowHeight - 4, StatisticsBoard.RowNames[i], size - 1, color: Theme.TextDim);
            board.awayValues[i] = UiKit.Text(parent, name + "AwayValue" + i, x + width - 90, ry, 80, rowHeight - 4, "", size, TextAlign.Right, bold: true);
        }
        return board;
    }
}
