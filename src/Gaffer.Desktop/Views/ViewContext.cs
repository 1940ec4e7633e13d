using Gaffer.Desktop.Textures;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Desktop.Views;

/// <summary>What the element views share: fonts, pictures, button looks, the log, and the factory that picks a view per element kind.</summary>
public sealed class ViewContext
{
    private readonly HashSet<string> _warned = new();

    public ViewContext(GameFonts fonts, SpriteLibrary sprites, ButtonLooks looks, ILog log)
    {
        Fonts = fonts;
        Sprites = sprites;
        Looks = looks;
        Log = log;
    }

    public GameFonts Fonts { get; }
    public SpriteLibrary Sprites { get; }
    public ButtonLooks Looks { get; }
    public ILog Log { get; }

    /// <summary>The player's text size: how much larger than the layout's own sizes texts are drawn.</summary>
    public float TextScale { get; set; } = 1f;

    /// <summary>What changed on the canvas since the last draw.</summary>
    public DirtyArea Dirty { get; } = new();

    /// <summary>
    /// The player's presses and drags, as Myra reports them while it draws; the host runs them at the start of
    /// the next frame, before the scene's own frame.
    /// </summary>
    public List<Action> Input { get; } = new();

    /// <summary>The panels that changed inside since the last layout, to be arranged again before the next draw.</summary>
    public List<FixedPanel> ToArrange { get; } = new();

    /// <summary>
    /// Where each label's text was drawn at the last layout, within the label's box: for the element list the
    /// window tests read.
    /// </summary>
    public Dictionary<Gaffer.Runtime.Label, DrawnText> TextAreas { get; } = new();

    /// <summary>The scroll views of the current tree, whose positions follow the player's scrolling.</summary>
    public List<ScrollAreaView> ScrollAreas { get; } = new();

    /// <summary>The view of an element, which its widget's Tag names (<see cref="FixedPanel"/> reads it).</summary>
    public ElementView Create(Element e)
    {
        var view = MakeView(e);
        view.Widget.Tag = view;
        return view;
    }

    private ElementView MakeView(Element e) => e switch
    {
        Screen s => new ScreenView(s, this),
        Label l => new LabelView(l, this),
        TextRows r => new TextRowsView(r, this),
        Picture p => new PictureView(p, this),
        Button b => new ButtonView(b, this),
        Slider s => new SliderView(s, this),
        ScrollView v => new ScrollAreaView(v, this),
        _ => new GroupView(e, this),
    };

    public void WarnOnce(string text)
    {
        if (_warned.Add(text)) Log.Warning(text);
    }
}
