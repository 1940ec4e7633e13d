using System.Globalization;
using Gaffer.Services;
using Microsoft.Xna.Framework.Graphics;
using XnaColor = Microsoft.Xna.Framework.Color;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// Saves the back buffer as PNG into the screenshot folder: on F12, or when a file named "shoot" appears there
/// (its text, if any, names the picture; tests use this). Each saved picture is logged as "Screenshot saved to PATH".
/// A file named "elements" there asks for the list of shown elements (<see cref="ElementDump"/>), written to
/// elements.txt and logged as "Elements written to PATH". A request wakes the game at once; should the folder
/// not be watchable, it is still looked at every few frames.
/// </summary>
public sealed class Screenshots : IDisposable
{
    public const string TriggerFile = "shoot";
    public const string ElementsTriggerFile = "elements";
    private const int PollFrames = 6;
    private readonly string _folder;
    private readonly ILog _log;
    private string? _pendingName;
    private bool _pending;
    private int _frames;
    private int _count;
    private readonly FileSystemWatcher? _watcher;
    private volatile bool _asked;

    /// <summary>The screenshots of the folder, made if need be; null (and a warning) when it cannot be had.</summary>
    public static Screenshots? Open(string folder, ILog log, Action? wake = null)
    {
        try
        {
            Directory.CreateDirectory(Path.GetFullPath(folder));
            return new Screenshots(folder, log, wake);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            log.Warning($"--screenshot-dir \"{folder}\" ignored: the folder cannot be made ({e.Message.TrimEnd('.')})");
            return null;
        }
    }

    /// <param name="wake">Called on a watcher thread when a request file appears.</param>
    private Screenshots(string folder, ILog log, Action? wake)
    {
        _folder = Path.GetFullPath(folder);
        _log = log;
        try
        {
            _watcher = new FileSystemWatcher(_folder) { NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite };
            FileSystemEventHandler asked = (_, e) =>
            {
                if (e.Name != TriggerFile && e.Name != ElementsTriggerFile) return;
                _asked = true;
                wake?.Invoke();
            };
            _watcher.Created += asked;
            _watcher.Changed += asked;
            _watcher.Renamed += (sender, e) => asked(sender, e);
            _watcher.EnableRaisingEvents = true;
        }
        catch (Exception e) when (e is IOException or ArgumentException or PlatformNotSupportedException)
        {
            // Out of inotify watches, for one: the frame poll still finds the requests.
            _log.Warning($"Screenshot requests in {_folder} are looked for every {PollFrames} frames: {e.Message}");
            _watcher?.Dispose();
            _watcher = null;
        }
    }

    public void Dispose() => _watcher?.Dispose();

    public bool Pending => _pending;

    /// <summary>True once when the element list was asked for since the last poll.</summary>
    public bool ElementsWanted { get; private set; }

    public void Request(string? name = null)
    {
        _pending = true;
        _pendingName = name;
    }

    /// <summary>
    /// Looks for the trigger file in the first frame (a trigger left before start shoots the first frame), when
    /// one was seen to appear, and every few frames in case the watcher missed it.
    /// </summary>
    public void Poll()
    {
        ElementsWanted = false;
        if (_pending) return;
        bool asked = _asked;
        if (_frames++ % PollFrames != 0 && !asked) return;
        _asked = false;
        var elements = Path.Combine(_folder, ElementsTriggerFile);
        if (File.Exists(elements))
        {
            try { File.Delete(elements); }
            catch (IOException) { }
            ElementsWanted = true;
        }
        var trigger = Path.Combine(_folder, TriggerFile);
        if (!File.Exists(trigger)) return;
        string? name = null;
        try
        {
            name = File.ReadAllText(trigger).Trim();
            File.Delete(trigger);
        }
        catch (IOException) { /* half-written trigger: take the picture with a made-up name */ }
        Request(string.IsNullOrEmpty(name) ? null : Path.GetFileName(name));
    }

    public void WriteElements(Gaffer.Runtime.Scene scene, IReadOnlyDictionary<Gaffer.Runtime.Label, Views.DrawnText> textAreas)
    {
        var path = Path.Combine(_folder, "elements.txt");
        try
        {
            File.WriteAllText(path + ".tmp", ElementDump.Describe(scene, textAreas));
            File.Move(path + ".tmp", path, overwrite: true);
            _log.Info($"Elements written to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"Could not write the element list to {path}: {e.Message}");
        }
    }

    /// <summary>Call after the frame is drawn into the back buffer, before it is presented.</summary>
    public void SaveIfPending(GraphicsDevice device)
    {
        if (!_pending) return;
        _pending = false;
        var pp = device.PresentationParameters;
        int w = pp.BackBufferWidth, h = pp.BackBufferHeight;
        if (w <= 0 || h <= 0) return;
        var name = _pendingName ?? $"gaffer-{DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture)}-{++_count}.png";
        if (!name.EndsWith(".png", StringComparison.OrdinalIgnoreCase)) name += ".png";
        var path = Path.Combine(_folder, name);
        try
        {
            var pixels = new XnaColor[w * h];
            device.GetBackBufferData(pixels);
            for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
            using var tex = new Texture2D(device, w, h);
            tex.SetData(pixels);
            var tmp = path + ".tmp";
            using (var fs = File.Create(tmp)) tex.SaveAsPng(fs, w, h);
            File.Move(tmp, path, overwrite: true);
            _log.Info($"Screenshot saved to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            _log.Warning($"Could not save a screenshot to {path}: {e.Message}");
        }
    }
}
