using Gaffer.Lineups;
using Gaffer.Platform;

namespace Gaffer.Layout;

/// <summary>
/// Builds the player card the hub, the squad list and the hint share: a card button whose eleven
/// numbered children are letter, face, name, "DEF", stars, "ATT", stars, bar background, condition
/// bar, fee and a small marker.
/// </summary>
public static class PlayerCardLayout
{
    public static readonly Rgba BarBackground = new(0.03f, 0.05f, 0.08f, 1f);

    /// <summary>A card of the given size; its type grows with its height, up to the hub's large cards.</summary>
    public static Button Build(Element parent, string name, float x, float y, float w, float h, string letter = "", string marker = "›")
    {
        var card = parent.Add(new Button(name, x, y, w, h) { Style = "card", Color = Theme.PanelLight });
        float k = Math.Min(h / 52f, 1.6f);
        float face = h - 8;
        float letterW = 26 * Math.Min(k, 1.2f);
        float x0 = 4 + letterW + 4 + face + 10;
        float feeW = 66 * Math.Min(k, 1.3f);
        float markerW = 16 * Math.Min(k, 1.3f);
        float right = w - feeW - markerW - 6;
        float rowTop = h * 0.08f, rowH = h * 0.44f;
        float starsTop = h * 0.56f, starsH = h * 0.32f;
        float tagW = 34 * Math.Min(k, 1.2f), starsW = starsH * 5f;

        UiKit.Text(card, name + "Letter", 4, 0, letterW, h, letter, 20 * Math.Min(k, 1.2f), bold: true, color: Theme.Accent);
        card.Add(new Picture(name + "Face", 4 + letterW + 4, 4, face, face));
        UiKit.Text(card, name + "Name", x0, rowTop, right - x0, rowH, "", 18 * Math.Min(k, 1.3f), TextAlign.Left, bold: true);
        float sx = x0;
        UiKit.Text(card, name + "DefTag", sx, starsTop, tagW, starsH, "DEF", 12 * Math.Min(k, 1.2f), TextAlign.Left, Theme.TextDim);
        card.Add(new Picture(name + "DefStars", sx + tagW, starsTop, starsW, starsH));
        sx += tagW + starsW + 10;
        UiKit.Text(card, name + "AttTag", sx, starsTop, tagW, starsH, "ATT", 12 * Math.Min(k, 1.2f), TextAlign.Left, Theme.TextDim);
        card.Add(new Picture(name + "AttStars", sx + tagW, starsTop, starsW, starsH));
        sx += tagW + starsW + 10;
        float barH = starsH * 0.6f, barY = starsTop + (starsH - barH) / 2;
        // The background is framed so that the white tint of a selectable entry still reads as a dark bar.
        var back = card.Add(new Picture(name + "BarBack", sx, barY - 1, right - sx + 2, barH + 2));
        back.Color = new Rgba(0.5f, 0.55f, 0.6f, 1f);
        back.Add(new Picture(name + "BarInner", 1, 1, right - sx, barH) { Color = BarBackground });
        card.Add(new Picture(name + "Condition", sx + 1, barY, right - sx, barH));
        UiKit.Text(card, name + "Fee", right, 0, feeW, h, "", 17 * Math.Min(k, 1.3f), TextAlign.Right, bold: true);
        UiKit.Text(card, name + "Marker", right + feeW, 0, markerW + 6, h, marker, 24 * Math.Min(k, 1.3f), color: Theme.TextDim);
        return card;
    }
}
