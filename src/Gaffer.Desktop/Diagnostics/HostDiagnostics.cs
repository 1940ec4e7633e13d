using System.Diagnostics;
using Gaffer.Runtime;
using Gaffer.Screens;
using Gaffer.Services;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Gaffer.Desktop.Diagnostics;

/// <summary>
/// What the host tells about itself, each part only when its option asks for it: screenshots and element lists
/// on request (--screenshots), bytes allocated per frame (--log-allocations), where the memory sits
/// (--log-memory); and always the start-up lines bench/run times.
/// </summary>
public sealed class HostDiagnostics : IDisposable
{
    private readonly ILog _log;
    private readonly Stopwatch _sinceStart;
    private readonly bool _logMemory;
    private readonly Screenshots? _screenshots;
    private readonly AllocationMeter? _allocations;
    private MemoryMeter? _memory;
    private bool _playMenuDrawn;
    private Screen? _playMenu;
    private int _playMenuGeneration = -1;

    /// <param name="wake">Wakes the sleeping game when a request comes in (from any thread).</param>
    public HostDiagnostics(HostOptions options, ILog log, Stopwatch sinceStart, Action wake)
    {
        _log = log;
        _sinceStart = sinceStart;
        _logMemory = options.LogMemory;
        if (options.ScreenshotDir != null) _screenshots = Screenshots.Open(options.ScreenshotDir, log, wake);
        if (options.LogAllocations) _allocations = new AllocationMeter(log);
    }

    /// <summary>True while a screenshot waits for the next drawn frame.</summary>
    public bool ScreenshotPending => _screenshots?.Pending ?? false;

    /// <summary>Starts the memory log (if asked for); counts describes what the window holds, for each line.</summary>
    public void MeterMemory(Func<string> counts)
    {
        if (_logMemory) _memory = new MemoryMeter(_log, counts);
    }

    /// <summary>Takes this tick's requests: F12 (screenshotKey) or a request file.</summary>
    public void TakeRequests(bool screenshotKey)
    {
        if (screenshotKey) _screenshots?.Request();
        _screenshots?.Poll();
    }

    /// <summary>Writes the list of shown elements if one was asked for (after the scene's frame).</summary>
    public void AfterSceneFrame(Scene scene, IReadOnlyDictionary<Gaffer.Runtime.Label, Views.DrawnText> textAreas)
    {
        if (_screenshots?.ElementsWanted ?? false) _screenshots.WriteElements(scene, textAreas);
    }

    /// <summary>After a drawn frame, before it is shown: a screenshot asked for, and the start-up lines.</summary>
    public void AfterDrawing(GraphicsDevice device, GameWindow window, Scene scene, bool firstFrame)
    {
        _screenshots?.SaveIfPending(device);
        if (firstFrame)
        {
            var pp = device.PresentationParameters;
            _log.Info($"First frame drawn {_sinceStart.ElapsedMilliseconds} ms after start ({pp.BackBufferWidth}x{pp.BackBufferHeight}, window {window.ClientBounds.Width}x{window.ClientBounds.Height})");
        }
        // Start-up is timed to this line (bench/run): the saved career's menu on screen.
        if (!_playMenuDrawn && PlayMenuShown(scene))
        {
            _playMenuDrawn = true;
            _log.Info($"Play menu first drawn {_sinceStart.ElapsedMilliseconds} ms after start");
        }
    }

    /// <summary>The career's play menu, looked up once a build of the scene, as this runs every frame until the menu is drawn; a single match has none.</summary>
    private bool PlayMenuShown(Scene scene)
    {
        if (_playMenuGeneration != scene.Generation)
        {
            _playMenuGeneration = scene.Generation;
            _playMenu = scene.Find<CareerParts>()?.Screens.PlayMenu;
        }
        return _playMenu?.IsShownInHierarchy == true;
    }

    public void EndOfFrame()
    {
        _allocations?.EndOfFrame();
        _memory?.EndOfFrame();
    }

    public void Dispose() => _screenshots?.Dispose();
}
