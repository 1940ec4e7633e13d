using System.Diagnostics.CodeAnalysis;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// The pictures still to be painted, by name. One the game prepares is painted on a worker thread at once (a
/// canvas is plain memory); the others when first asked for. Each is handed out once, to become a texture.
/// </summary>
public sealed class PictureCatalogue : IPictures
{
    private readonly object _lock = new();
    private readonly Dictionary<string, Func<Canvas>> _painters;
    private readonly Dictionary<string, Task<PaintedPicture>> _painting = new(StringComparer.Ordinal);

    public PictureCatalogue(Dictionary<string, Func<Canvas>> painters)
    {
        _painters = painters;
        Count = painters.Count;
    }

    /// <summary>How many pictures the game can name.</summary>
    public int Count { get; }

    public void Prepare(Sprite sprite)
    {
        if (sprite?.Name == null) return;
        lock (_lock)
        {
            if (_painters.Remove(sprite.Name, out var paint)) _painting[sprite.Name] = Task.Run(() => PaintedPicture.From(paint()));
        }
    }

    /// <summary>The named picture, painted (or waited for, if it is being painted); false for a name not in the catalogue or already taken.</summary>
    public bool TryTake(string name, [NotNullWhen(true)] out PaintedPicture? picture)
    {
        Task<PaintedPicture>? painting;
        Func<Canvas>? paint;
        lock (_lock)
        {
            _painting.Remove(name, out painting);
            _painters.Remove(name, out paint);
        }
        picture = painting?.GetAwaiter().GetResult() ?? (paint == null ? null : PaintedPicture.From(paint()));
        return picture != null;
    }
}
