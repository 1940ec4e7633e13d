using System.Text.Json;
using Gaffer.Data;
using Gaffer.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// Every picture the game names, painted by code at start-up: "flag/{i}" from content/flags.json, "face/{n}"
/// for n below game.json's faceCount, "stars/{0..10}", "trophy/0", "ball", "pitch/blue|green|yellow", the
/// match overlay's "shade/overlay" and the slider parts "slider/knob", "slider/knob-hover", "slider/stop".
/// A picture is painted and made a texture the first time it is drawn (one the game prepared is painted earlier,
/// on a worker thread): the start-up pays only for the pictures it shows (the play menu shows a handful of the
/// 130). Once the game has started, the rest are made a few at a time (<see cref="MakeMore"/>).
/// An unknown name gets a neutral placeholder and one warning.
/// </summary>
public sealed class SpriteLibrary : IDisposable
{
    // Pictures painted at once on worker threads while the rest are made: a few, as each holds a canvas's memory.
    private const int PaintingAtOnce = 4;
    private readonly Dictionary<string, Texture2D> _textures = new(StringComparer.Ordinal);
    private readonly HashSet<string> _warned = new(StringComparer.Ordinal);
    private readonly ILog _log;
    private readonly GraphicsDevice _device;
    private readonly PictureCatalogue _pictures;

    public SpriteLibrary(GraphicsDevice device, PictureCatalogue pictures, ILog log)
    {
        _log = log;
        _device = device;
        _pictures = pictures;
        White = new Texture2D(device, 1, 1);
        White.SetData(new[] { Color.White });
        var p = new Canvas(64, 64);
        p.Fill((x, y) => Sdf.RoundBox(x, y, 1, 1, 63, 63, 6), new Color(120, 126, 136, 200));
        p.Fill((x, y) => MathF.Abs(Sdf.RoundBox(x, y, 1, 1, 63, 63, 6)) - 1f, new Color(200, 204, 210, 220));
        Placeholder = p.ToTexture(device);
        Count = pictures.Count;
    }

    public Texture2D White { get; }
    public Texture2D Placeholder { get; }
    /// <summary>How many pictures the game can name.</summary>
    public int Count { get; }
    /// <summary>How many of them were drawn so far, and so hold a texture.</summary>
    public int Made => _textures.Count;

    /// <summary>The painter of every named picture; nothing is painted yet.</summary>
    public static Dictionary<string, Func<Canvas>> Painters(string contentFolder, ILog log)
    {
        var jobs = new List<(string name, Func<Canvas> paint)>();
        var flags = FlagDesign.Load(Path.Combine(contentFolder, "flags.json"), log);
        int badFlags = 0;
        for (int i = 0; i < flags.Count; i++)
        {
            var design = flags[i];
            int index = i;
            jobs.Add(($"flag/{i}", () =>
            {
                var c = new Canvas(FlagPainter.Width, FlagPainter.Height);
                if (!FlagPainter.Paint(c, design) && Interlocked.Increment(ref badFlags) == 1)
                    log.Warning($"Flag {index} has an unknown pattern \"{design.Pattern}\" or too few colours; such flags are drawn grey");
                return c;
            }));
        }
        int faces = FaceCount(contentFolder);
        for (int n = 0; n < faces; n++)
        {
            int face = n;
            jobs.Add(($"face/{n}", () => Painted(FacePainter.Size, FacePainter.Size, c => FacePainter.Paint(c, face))));
        }
        for (int v = 0; v <= 10; v++)
        {
            int value = v;
            jobs.Add(($"stars/{v}", () => Painted(BadgePainter.StarSlot * BadgePainter.StarSlots, BadgePainter.StarSlot, c => BadgePainter.Stars(c, value))));
        }
        jobs.Add(("trophy/0", () => Painted(BadgePainter.TrophyWidth, BadgePainter.TrophyHeight, BadgePainter.Trophy)));
        jobs.Add(("ball", () => Painted(BadgePainter.BallSize, BadgePainter.BallSize, BadgePainter.Ball)));
        jobs.Add(("shade/overlay", () => Painted(ShadePainter.Width, ShadePainter.Height, ShadePainter.Overlay)));
        jobs.Add(("slider/knob", () => Painted(SliderPainter.KnobSize, SliderPainter.KnobSize, SliderPainter.Knob)));
        jobs.Add(("slider/knob-hover", () => Painted(SliderPainter.KnobSize, SliderPainter.KnobSize, SliderPainter.KnobHover)));
        jobs.Add(("slider/stop", () => Painted(SliderPainter.StopSize, SliderPainter.StopSize, SliderPainter.Stop)));
        foreach (var kind in new[] { "blue", "green", "yellow" })
        {
            if (PitchPainter.Turf(kind) is not var (light, dark)) continue;
            jobs.Add(($"pitch/{kind}", () => Painted(PitchPainter.Width, PitchPainter.Height, c => PitchPainter.Paint(c, light, dark))));
        }

        var painters = new Dictionary<string, Func<Canvas>>(StringComparer.Ordinal);
        foreach (var (name, paint) in jobs) painters[name] = paint;
        return painters;
    }

    /// <summary>The texture for a sprite name; null names are plain rectangles (white, tinted by the caller).</summary>
    public Texture2D Get(string? name)
    {
        if (name == null) return White;
        if (_textures.TryGetValue(name, out var t)) return t;
        if (_pictures.TryTake(name, out var picture)) return _textures[name] = picture.ToTexture(_device);
        if (_warned.Add(name)) _log.Warning($"No picture named \"{name}\"; a placeholder is drawn");
        return Placeholder;
    }

    /// <summary>
    /// Makes textures of the pictures not drawn yet, a few each call: painted on worker threads, a handful at a
    /// time, and made textures here once painted, so a call never waits. True once every picture is a texture.
    /// </summary>
    public bool MakeMore()
    {
        while (_pictures.TryTakePainted(out var name, out var picture)) _textures[name] = picture.ToTexture(_device);
        _pictures.PrepareMore(PaintingAtOnce);
        return _pictures.AllTaken;
    }

    private static Canvas Painted(int w, int h, Action<Canvas> paint)
    {
        var c = new Canvas(w, h);
        paint(c);
        return c;
    }

    private static int FaceCount(string contentFolder)
    {
        const int fallback = 40;
        var path = Path.Combine(contentFolder, "game.json");
        if (ContentFile.Problem(path, ContentFile.MaxTextBytes) != null) return fallback;
        try
        {
            using var doc = JsonDocument.Parse(File.ReadAllText(path),
                new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            // Any other shape of file is the content check's to report; here it only must not throw.
            if (doc.RootElement.ValueKind == JsonValueKind.Object && doc.RootElement.TryGetProperty("faceCount", out var f)
                && f.TryGetInt32(out var n) && n > 0) return Math.Min(n, GameSettings.MaxFaces);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            // The game's own content check reports a broken game.json; faces just fall back.
        }
        return fallback;
    }

    public void Dispose()
    {
        foreach (var t in _textures.Values) t.Dispose();
        White.Dispose();
        Placeholder.Dispose();
    }
}
