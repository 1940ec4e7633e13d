using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Storage;

/// <summary>
/// Whether a path is a regular file, following links. A pipe opened for reading or writing waits for the other
/// end for ever, and a device never ends: the game's own files are only opened when they are regular files
/// (or not there yet). The runtime's own file-status call is used, as .NET tells no file kinds apart.
/// </summary>
public static unsafe class FileKind
{
    // The runtime's FileStatus: Flags, then Mode with the file type in its S_IFMT bits.
    private const int ModeOffset = 4, TypeMask = 0xF000, Regular = 0x8000;

    [DllImport("libSystem.Native", EntryPoint = "SystemNative_Stat")]
    private static extern int Stat([MarshalAs(UnmanagedType.LPUTF8Str)] string path, byte* status);

    /// <summary>True when nothing is at the path, or a regular file is (through any links).</summary>
    public static bool IsRegularOrMissing(string path)
    {
        if (!Path.Exists(path) && new FileInfo(path).LinkTarget == null) return true;
        byte* status = stackalloc byte[512];
        try
        {
            if (Stat(path, status) != 0) return false;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Elsewhere: a file that reports a length is a file; pipes and devices report none.
            return File.Exists(path) && new FileInfo(path).Length > 0;
        }
        return (*(int*)(status + ModeOffset) & TypeMask) == Regular;
    }
}
