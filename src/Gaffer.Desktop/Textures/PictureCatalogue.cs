using System.Diagnostics.CodeAnalysis;
using Gaffer.Runtime;
using Gaffer.Services;

namespace Gaffer.Desktop.Textures;

/// <summary>
/// The pictures still to be painted, by name. One the game prepares is painted on a worker thread at once (a
/// canvas is plain memory); the others when first asked for, or a few at a time once the game has started
/// (<see cref="PrepareMore"/>). Each is handed out once, to become a texture.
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

    /// <summary>Starts painting pictures nobody asked for yet, on worker threads, until that many are being painted.</summary>
    public void PrepareMore(int painting)
    {
        lock (_lock)
        {
            while (_painting.Count < painting && _painters.Count > 0)
            {
                var (name, paint) = _painters.First();
                _painters.Remove(name);
                _painting[name] = Task.Run(() => PaintedPicture.From(paint()));
            }
        }
    }

    /// <summary>A picture whose painting has finished, with its name; false when none has (it never waits).</summary>
    public bool TryTakePainted([NotNullWhen(true)] out string? name, [NotNullWhen(true)] out PaintedPicture? picture)
    {
        lock (_lock)
        {
            foreach (var (n, painting) in _painting)
            {
                if (!painting.IsCompleted) continue;
                _painting.Remove(n);
                (name, picture) = (n, painting.GetAwaiter().GetResult());
                return true;
            }
        }
        (name, picture) = (null, null);
        return false;
    }

    /// <summary>True once every picture has been handed out.</summary>
    public bool AllTaken
    {
        get
        {
            lock (_lock) return _painters.Count == 0 && _painting.Count == 0;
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
