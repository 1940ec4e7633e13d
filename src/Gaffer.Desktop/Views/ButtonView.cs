/*
 * Ties a game button to a Myra button: the element's state flows out through Apply, and clicks
 * flow back as actions added to the context's input. Child widgets sit in a stretched panel, the
 * button's single content.
 */
using Gaffer.Runtime;
using Myra.Graphics2D;
using Myra.Graphics2D.UI;
using MyraButton = Myra.Graphics2D.UI.Button;

namespace Gaffer.Desktop.Views;

/// <summary>A button: its style's look in its colour, its children as content; a click presses the element.</summary>
public sealed class ButtonView : ElementView
{
    private readonly MyraButton _button;
    private readonly Panel _content = new();
    private readonly Gaffer.Runtime.Button _element;

    public ButtonView(Gaffer.Runtime.Button element, ViewContext context) : base(element, context)
    {
        _element = element;
        _button = new MyraButton { Content = _content, Padding = new Thickness(0) };
        _content.HorizontalAlignment = HorizontalAlignment.Stretch;
        _content.VerticalAlignment = VerticalAlignment.Stretch;
        _button.Click += (_, _) => context.Input.Add(() =>
        {
            // Runs when the input action is carried out, not inside the click event; only a press
            // the element accepts is logged.
            if (_element.Press()) context.Log.Info($"Button pressed: {_element.Name}");
        });
    }

    public override Widget Widget => _button;

    /// <summary>
    /// Sync passes this down, so children of a disabled button are dimmed too.
    /// </summary>
    protected override bool DimsChildren => !_element.Interactable;

    protected override void Apply(bool dimmed)
    {
        // A button inside a disabled one is disabled as well, even if its own element is
        // interactable.
        _button.Enabled = _element.Interactable && !dimmed;
        Context.Looks.Apply(_button, _element.Style, _element.Color, _element.Focused);
    }

    protected override void Attach(IReadOnlyList<ElementView> children)
    {
        foreach (var c in children) _content.Widgets.Add(c.Widget);
    }

    protected override void Detach() => _content.Widgets.Clear();
}
