using System.Diagnostics;

namespace Gaffer.Desktop.Tests.Harness;

/// <summary>
/// A folder on a disk of its own, a few hundred kilobytes large (a tmpfs), that a test can fill to the last byte.
/// Mounting needs root: elsewhere the test is skipped.
/// </summary>
public sealed class SmallDisk : IDisposable
{
    private readonly string _filler;

    private SmallDisk(string folder)
    {
        Folder = folder;
        _filler = Path.Combine(folder, "filler");
    }

    public string Folder { get; }

    public static SmallDisk Mount(int kilobytes = 512)
    {
        var folder = Directory.CreateTempSubdirectory("gaffer-disk-").FullName;
        bool mounted = Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k", "tmpfs", folder);
        if (!mounted) Directory.Delete(folder);
        Skip.IfNot(mounted, "A full disk needs a small disk of its own, and mounting one needs root");
        return new SmallDisk(folder);
    }

    /// <summary>Fills what is left of the disk, so the next write of any size fails.</summary>
    public void Fill()
    {
        // Unbuffered, so nothing is left to fail when the file is closed.
        using var fs = new FileStream(_filler, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) fs.Write(block);
        }
        catch (IOException)
        {
        }
        // Smaller pieces, for what the blocks left over.
        try
        {
            while (true)
            {
                fs.WriteByte(0);
            }
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Turns the disk read-only (even root cannot write to it then), or writable again; no file may be open for writing.</summary>
    public void ReadOnly(bool on) => Assert.True(Run("mount", "-o", on ? "remount,ro" : "remount,rw", Folder), "the small disk could not be remounted");

    /// <summary>Gives the disk's room back.</summary>
    public void Free() => File.Delete(_filler);

    public void Dispose()
    {
        Run("umount", "-l", Folder);
        try { Directory.Delete(Folder, recursive: true); }
        catch (IOException) { }
    }

    private static bool Run(string program, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(program) { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            p.WaitForExit();
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            return false;
        }
    }
}
