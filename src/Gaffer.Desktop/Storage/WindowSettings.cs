using System.Text.Json;
using Gaffer.Services;

namespace Gaffer.Desktop.Storage;

/// <summary>The window's size and place from the last run, in window.json in the data folder.</summary>
public sealed class WindowSettings
{
    public const string FileName = "window.json";
    public const int MinSide = 120;
    public const int MaxSide = 16384;
    private const int MaxFileBytes = 64 * 1024;

    public int Width { get; set; } = 540;
    public int Height { get; set; } = 960;
    /// <summary>Null until the window has been placed once; the system then centres it.</summary>
    public int? X { get; set; }
    public int? Y { get; set; }
    public bool FullScreen { get; set; }

    /// <summary>The stored settings, or the defaults when there are none or they cannot be read.</summary>
    public static WindowSettings Load(string? folder, ILog log)
    {
        if (folder == null) return new WindowSettings();
        var path = Path.Combine(folder, FileName);
        if (!File.Exists(path)) return new WindowSettings();
        if (!FileKind.IsRegularOrMissing(path) || new FileInfo(path).Length > MaxFileBytes)
        {
            log.Warning($"Window settings in {path} not used: not a regular file of a few bytes");
            return new WindowSettings();
        }
        try
        {
            // The generated reader: the reflection-based one costs tens of milliseconds on its first use, at every start.
            var s = JsonSerializer.Deserialize(File.ReadAllText(path), WindowSettingsJson.Default.WindowSettings) ?? new WindowSettings();
            s.Width = Math.Clamp(s.Width, MinSide, MaxSide);
            s.Height = Math.Clamp(s.Height, MinSide, MaxSide);
            return s;
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            log.Warning($"Window settings in {path} not used: {e.Message}");
            return new WindowSettings();
        }
    }

    // Room for a window manager's frame: its title bar above the window, thin edges elsewhere.
    private const int FrameTop = 40, FrameEdge = 8;

    /// <summary>
    /// Fits the remembered size and place to the screen area the window opens on (a display smaller than the one
    /// they were saved on, or a display that is gone): the window and a frame around it stay inside the area.
    /// A size and place that already fit are kept as they are.
    /// </summary>
    public void FitInto(int areaX, int areaY, int areaWidth, int areaHeight)
    {
        if (areaWidth < MinSide + 2 * FrameEdge || areaHeight < MinSide + FrameTop + FrameEdge) return;
        if (Width > areaWidth) Width = areaWidth - 2 * FrameEdge;
        if (Height > areaHeight) Height = areaHeight - FrameTop - FrameEdge;
        bool fits = X >= areaX && Y >= areaY && X + Width <= areaX + areaWidth && Y + Height <= areaY + areaHeight;
        if (X.HasValue && Y.HasValue && !fits)
        {
            X = Math.Clamp(X.Value, areaX + FrameEdge, Math.Max(areaX + FrameEdge, areaX + areaWidth - FrameEdge - Width));
            Y = Math.Clamp(Y.Value, areaY + FrameTop, Math.Max(areaY + FrameTop, areaY + areaHeight - FrameEdge - Height));
        }
    }

    public void Save(string? folder, ILog log)
    {
        if (folder == null) return;
        var path = Path.Combine(folder, FileName);
        try
        {
            var tmp = path + ".tmp";
            // Whatever was left there (a pipe would block the write) makes way.
            File.Delete(tmp);
            File.WriteAllText(tmp, JsonSerializer.Serialize(this, WindowSettingsJson.Default.WindowSettings));
            File.Move(tmp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"Could not save window settings to {path}: {e.Message}");
        }
    }
}
