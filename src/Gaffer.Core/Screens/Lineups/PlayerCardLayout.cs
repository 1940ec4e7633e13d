using Gaffer.Runtime;

namespace Gaffer.Screens;

/// <summary>
/// Builds the player card the hub, the squad list and the hint share: a card button whose twelve
/// numbered children are letter, face, name, "DEF", stars, "ATT", stars, bar background, condition
/// bar, fee, a small marker and the condition's figure.
/// </summary>
public static class PlayerCardLayout
{
    public static readonly Rgba BarBackground = new(0.03f, 0.05f, 0.08f, 1f);

    /// <summary>
    /// A card of the given size. Cards 80 units high or more (the hub's) put the stars and the condition
    /// bar on rows of their own under the name; smaller ones (list entries) pack them into one row.
    /// </summary>
    public static Button Build(Element parent, string name, float x, float y, float w, float h, string letter = "", string marker = "›")
    {
        var card = parent.Add(new Button(name, x, y, w, h) { Style = "card", Color = Theme.PanelLight });
        bool tall = h >= 80;
        float letterW = tall ? 30 : 24, pad = tall ? 8 : 4, face = h - 2 * pad;
        float x0 = letterW + 4 + face + (tall ? 12 : 8);
        float markerW = tall ? 24 : 18, right = w - markerW;
        float feeW = tall ? 110 : 68, feeSize = tall ? 22 : 17;
        float tagW = tall ? 36 : 30, tagSize = tall ? 13 : 11;
        float starsH = tall ? 22 : 15, starsW = starsH * 5;
        float nameRight = tall ? right : right - feeW;
        float starsY = tall ? 42 : 27;

        UiKit.Text(card, name + "Letter", 2, 0, letterW, h, letter, tall ? 24 : 18, bold: true, color: Theme.Accent);
        card.Add(new Picture(name + "Face", letterW + 4, pad, face, face));
        UiKit.Text(card, name + "Name", x0, tall ? 6 : 2, nameRight - x0, tall ? 34 : 24, "", tall ? 20 : 17, TextAlign.Left, bold: true);

        float sx = x0;
        UiKit.Text(card, name + "DefTag", sx, starsY, tagW, starsH, "DEF", tagSize, TextAlign.Left, Theme.TextDim);
        card.Add(new Picture(name + "DefStars", sx + tagW, starsY, starsW, starsH));
        sx += tagW + starsW + 10;
        UiKit.Text(card, name + "AttTag", sx, starsY, tagW, starsH, "ATT", tagSize, TextAlign.Left, Theme.TextDim);
        card.Add(new Picture(name + "AttStars", sx + tagW, starsY, starsW, starsH));
        sx += tagW + starsW + 12;

        float barX = tall ? x0 : sx, barH = tall ? 14 : 10;
        // A tall card keeps its bar clear of the fee when it is narrowed for a button beside it.
        float barRoom = tall ? Math.Min(220, right - feeW - 10 - x0) : right - feeW - 6 - sx;
        // The figure after the bar says the condition in words as well as colour.
        float figureW = tall ? 50 : 34, figureSize = tall ? 15 : 11;
        float barW = barRoom - figureW - 4;
        float barY = tall ? h - pad - 4 - barH : starsY + (starsH - barH) / 2;
        // A light frame round a dark inside: the white tint of a selectable entry still reads as a dark bar.
        var back = card.Add(new Picture(name + "BarBack", barX - 1, barY - 1, barW + 2, barH + 2) { Color = Rgba.White });
        back.Add(new Picture(name + "BarInner", 1, 1, barW, barH) { Color = BarBackground });
        card.Add(new Picture(name + "Condition", barX, barY, barW, barH));

        if (tall) UiKit.Text(card, name + "Fee", right - feeW, h - pad - 34, feeW, 34, "", feeSize, TextAlign.Right, bold: true);
        else UiKit.Text(card, name + "Fee", right - feeW, 0, feeW, h, "", feeSize, TextAlign.Right, bold: true);
        UiKit.Text(card, name + "Marker", right, 0, markerW, h, marker, tall ? 30 : 20, color: Theme.TextDim);
        UiKit.Text(card, name + "ConditionFigure", barX + barW + 4, barY + barH / 2 - 10, figureW, 20, "", figureSize, TextAlign.Left, bold: true);
        return card;
    }
}
