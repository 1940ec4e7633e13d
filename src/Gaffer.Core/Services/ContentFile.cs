namespace Gaffer.Services;

/// <summary>
/// The rule for every file the game reads its content from: a regular file, not empty, and no larger than such
/// a file ever is. Pipes and devices report no length (opening a pipe waits for a writer for ever, a device never
/// ends), so a file that reports none is refused unopened, as the data folder's files are.
/// </summary>
public static class ContentFile
{
    /// <summary>Texts (team data, settings, the privacy policy): a few kilobytes each as shipped.</summary>
    public const long MaxTextBytes = 4 * 1024 * 1024;
    /// <summary>Fonts: under a megabyte as shipped; a font with every script in it is some tens.</summary>
    public const long MaxFontBytes = 64 * 1024 * 1024;

    /// <summary>Null when the file may be read, else why not.</summary>
    public static string? Problem(string path, long maxBytes)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget != null) info = info.ResolveLinkTarget(returnFinalTarget: true) as FileInfo ?? info;
        if (!info.Exists) return Directory.Exists(info.FullName) ? "it is a folder" : "it is missing";
        if (info.Length == 0) return "it is empty or not a regular file";
        if (info.Length > maxBytes) return $"it is {info.Length} bytes, more than {maxBytes} such a file ever takes";
        return null;
    }
}
