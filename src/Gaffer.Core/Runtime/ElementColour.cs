namespace Gaffer.Runtime;

/// <summary>Recolours a numbered part of a card or row, whatever kind of element it is.</summary>
public static class ElementColour
{
    public static void Set(Element e, Rgba colour)
    {
        switch (e)
        {
            case Label l: l.Color = colour; break;
            case Picture p: p.Color = colour; break;
            case Button b: b.Color = colour; break;
        }
    }
}
