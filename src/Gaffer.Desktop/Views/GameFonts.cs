using Gaffer.Services;
using FontStashSharp;
using Myra;

namespace Gaffer.Desktop.Views;

/// <summary>DejaVu Sans, regular and bold, from content/fonts; glyphs are rasterised on demand at any size.</summary>
public sealed class GameFonts
{
    public static readonly string[] Files = { "DejaVuSans.ttf", "DejaVuSans-Bold.ttf" };
    private const string BuiltInFont = "Myra.Resources.Inter-Regular.ttf";

    private readonly FontSystem _regular;
    private readonly FontSystem _bold;

    private GameFonts(FontSystem regular, FontSystem bold)
    {
        _regular = regular;
        _bold = bold;
    }

    /// <summary>
    /// The game's fonts; when one cannot be read, the font built into Myra for both and the problem naming the
    /// file, so the host can still draw a message about it.
    /// </summary>
    public static GameFonts Load(string contentFolder, ILog log, out string? problem)
    {
        problem = null;
        // Each font is tried in the font system the game then draws with: no second copy is made for the check.
        var systems = new FontSystem[Files.Length];
        for (int i = 0; i < Files.Length && problem == null; i++)
        {
            var path = Path.Combine(contentFolder, "fonts", Files[i]);
            byte[] font;
            try
            {
                var unreadable = ContentFile.Problem(path, ContentFile.MaxFontBytes);
                if (unreadable != null) throw new IOException(unreadable);
                font = File.ReadAllBytes(path);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = $"content/fonts/{Files[i]} is missing or cannot be read";
                log.Error($"{problem} ({path}: {e.Message}); drawing with the built-in font");
                continue;
            }
            // Checked before the rasteriser sees it: a damaged font crashes it beyond any handler.
            var damage = FontFileCheck.Problem(font);
            var lacking = damage == null ? FontLetters.Problem(font) : null;
            if (lacking != null)
            {
                problem = $"content/fonts/{Files[i]} cannot be used: {lacking}";
                log.Error($"{problem} ({path}); drawing with the built-in font");
                continue;
            }
            if (damage == null)
            {
                var symbols = FontLetters.Missing(font, FontLetters.Symbols + FontLetters.Languages);
                if (!string.IsNullOrEmpty(symbols)) log.Warning($"content/fonts/{Files[i]} has no glyphs for \"{symbols}\"; those letters and marks will not be seen");
                try
                {
                    var system = new FontSystem();
                    system.AddFont(font);
                    system.GetFont(20).MeasureString("Gaffer");
                    systems[i] = system;
                }
                catch (Exception e)
                {
                    // Whatever the font library throws at a font it cannot use.
                    damage = e.Message;
                }
            }
            if (damage != null)
            {
                problem = $"content/fonts/{Files[i]} is damaged: {damage}";
                log.Error($"{problem} ({path}); drawing with the built-in font");
            }
        }
        if (problem == null) return new GameFonts(systems[0], systems[1]);
        using var stream = typeof(MyraEnvironment).Assembly.GetManifestResourceStream(BuiltInFont);
        using var copy = new MemoryStream();
        stream!.CopyTo(copy);
        var builtIn = new FontSystem();
        builtIn.AddFont(copy.ToArray());
        return new GameFonts(builtIn, builtIn);
    }

    /// <summary>The textures the glyphs drawn so far were rasterised into.</summary>
    public int AtlasCount => _regular.Atlases.Count + (ReferenceEquals(_bold, _regular) ? 0 : _bold.Atlases.Count);

    public SpriteFontBase Get(float size, bool bold = false) =>
        (bold ? _bold : _regular).GetFont(Math.Clamp(size, 4f, 400f));
}
