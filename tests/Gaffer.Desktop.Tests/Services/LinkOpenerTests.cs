/*
 * Runs the link opener against a handler path that does not exist and against a small shell
 * script, and reads the outcome from the captured log and from a file the script writes.
 */
using Gaffer.Desktop.Services;
using Gaffer.Testing;

namespace Gaffer.Desktop.Tests.Services;

public class LinkOpenerTests
{
    [Fact]
    public void AMissingHandlerIsAWarningNotACrash()
    {
        var log = new CapturedLog();
        new XdgLinkOpener(log, "/nonexistent/xdg-open").Open("https://example.org/");
        Assert.Contains(log.Warnings, w => w.Contains("https://example.org/"));
    }

    [Fact]
    public void TheAddressReachesTheHandlerAsOneArgumentUntouchedAndAFailingHandlerIsLogged()
    {
        var dir = Directory.CreateTempSubdirectory("gaffer-link-").FullName;
        try
        {
            var script = Path.Combine(dir, "opener");
            var got = Path.Combine(dir, "got");
            // The script records its argument count and first argument, so "1|" plus the address
            // proves that neither the space nor the shell characters were interpreted; exit code 3
            // then provokes the warning.
            File.WriteAllText(script, $"#!/bin/sh\nprintf '%s|%s' \"$#\" \"$1\" > '{got}'\nexit 3\n");
            File.SetUnixFileMode(script, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            var log = new CapturedLog();
            const string address = "https://example.org/a b?x=1&y=$(rm -rf /);z";
            new XdgLinkOpener(log, script).Open(address);
            // The script writes before it exits, so its exit warning means the file is ready.
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !log.Warnings.Any()) Thread.Sleep(20);
            Assert.Equal("1|" + address, File.ReadAllText(got));
            Assert.Contains(log.Warnings, w => w.Contains("exited with 3"));
        }
        finally
        {
            Directory.Delete(dir, recursive: true);
        }
    }
}
