/*
 * Shows an element as one FixedPanel that stays the same object while Attach fills it with the
 * children's widgets and Detach empties it.
 */
using Gaffer.Runtime;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>A plain element: a panel that holds its children's widgets.</summary>
public class GroupView : ElementView
{
    protected readonly FixedPanel Panel;

    public GroupView(Element element, ViewContext context) : base(element, context) => Panel = new FixedPanel(context.ToArrange);

    public override Widget Widget => Panel;

    protected override void Apply(bool dimmed) { }

    protected override void Attach(IReadOnlyList<ElementView> children)
    {
        foreach (var c in children) Panel.Widgets.Add(c.Widget);
    }

    /// <summary>
    /// Clears the whole panel, so a widget added by a subclass would go too.
    /// </summary>
    protected override void Detach() => Panel.Widgets.Clear();
}
