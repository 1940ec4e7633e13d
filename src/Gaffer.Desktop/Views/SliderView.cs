using Gaffer.Platform;
using Myra.Graphics2D.UI;

namespace Gaffer.Desktop.Views;

/// <summary>A slider of whole values: the knob snaps to the nearest stop, and a drag by the player drags the element.</summary>
public sealed class SliderView : ElementView
{
    private readonly HorizontalSlider _slider = new();
    private readonly Gaffer.Platform.Slider _element;

    public SliderView(Gaffer.Platform.Slider element, ViewContext context) : base(element, context)
    {
        _element = element;
        _slider.VerticalAlignment = VerticalAlignment.Top;
        _slider.ValueChangedByUser += (_, a) =>
        {
            var snapped = MathF.Round(a.NewValue);
            if (snapped != a.NewValue) _slider.Value = snapped;
            context.Input.Add(() =>
            {
                int before = _element.Value;
                if (_element.Drag((int)snapped) && _element.Value != before) context.Log.Info($"Slider {_element.Name} set to {_element.Value}");
            });
        };
    }

    public override Widget Widget => _slider;

    protected override void Apply(bool dimmed)
    {
        _slider.Minimum = _element.Min;
        _slider.Maximum = Math.Max(_element.Min, _element.Max);
        _slider.Value = _element.Value;
        _slider.Enabled = _element.Interactable && !dimmed;
    }

    protected override void Layout(int x, int y, int w, int h)
    {
        _slider.Left = x;
        _slider.Width = w;
        _slider.Height = null;
        int knob = _slider.Measure(new Microsoft.Xna.Framework.Point(w, h)).Y;
        _slider.Top = y + (h - knob) / 2;
    }
}
