using System.Runtime.InteropServices;

namespace Gaffer.Desktop.Services;

/// <summary>
/// On Windows the game is a windowed program without a console of its own: what --version and --help print
/// goes to the console it was started from. Elsewhere the terminal is there already.
/// </summary>
public static partial class ParentConsole
{
    private const int ParentProcess = -1;

    public static void Attach()
    {
        if (OperatingSystem.IsWindows()) AttachConsole(ParentProcess);
    }

    [LibraryImport("kernel32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool AttachConsole(int processId);
}
