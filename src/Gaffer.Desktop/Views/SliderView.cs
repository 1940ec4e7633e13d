using Gaffer.Runtime;
using Myra.Graphics2D.TextureAtlases;
using Myra.Graphics2D.UI;
using Myra.Graphics2D.UI.Styles;

namespace Gaffer.Desktop.Views;

/// <summary>
/// A slider of whole values: the knob snaps to the nearest stop, and a drag by the player drags the element.
/// It is drawn as a thin track with a dot per stop and a round gold knob.
/// </summary>
public sealed class SliderView : ElementView
{
    private readonly HorizontalSlider _slider = new();
    private readonly Gaffer.Runtime.Slider _element;
    private readonly SliderTrackBrush _track;
    private System.Numerics.Vector2 _overflow;

    public SliderView(Gaffer.Runtime.Slider element, ViewContext context) : base(element, context)
    {
        _element = element;
        _slider.VerticalAlignment = VerticalAlignment.Top;
        var sprites = context.Sprites;
        _track = new SliderTrackBrush(sprites.White, sprites.Get("slider/stop"));
        var knob = new TextureRegion(sprites.Get("slider/knob"));
        _slider.ApplySliderStyle(new SliderStyle
        {
            Background = _track,
            KnobStyle = new ImageButtonStyle
            {
                ImageStyle = new PressableImageStyle { Image = knob, OverImage = new TextureRegion(sprites.Get("slider/knob-hover")), PressedImage = knob },
            },
        });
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

    /// <summary>The knob is taller than the track's box and sits half outside it at either end.</summary>
    protected override System.Numerics.Vector2 Overflow => _overflow;

    protected override void Apply(bool dimmed)
    {
        _slider.Minimum = _element.Min;
        _slider.Maximum = Math.Max(_element.Min, _element.Max);
        _slider.Value = _element.Value;
        _track.Stops = _element.Max - _element.Min + 1;
        _slider.Enabled = _element.Interactable && !dimmed;
        // The skin draws a disabled slider as an enabled one: it is faded instead.
        _slider.Opacity = _slider.Enabled ? 1f : 0.35f;
    }

    protected override void Layout(int x, int y, int w, int h)
    {
        _slider.Left = x;
        _slider.Width = w;
        _slider.Height = null;
        int knob = _slider.Measure(new Microsoft.Xna.Framework.Point(w, h)).Y;
        _slider.Top = y + (h - knob) / 2;
        _overflow = new System.Numerics.Vector2((knob + 1) / 2, Math.Max(0, (knob - h + 1) / 2));
    }
}
