using System.Diagnostics;
using System.Globalization;
using ScreenWatch;

// Writes one line per frame that reaches the X server's screen: "MS HASH COVER WIDTHxHEIGHT", where MS is the
// wall clock in milliseconds since 1970 (as `date +%s%3N`), HASH a hash of the watched window's pixels on 32
// rows spread over it (the same picture has the same hash), and COVER the share of those pixels that are not
// black. The watched window is the largest one mapped on the screen. Runs until killed.
// Usage: ScreenWatch OUTFILE
if (args.Length != 1)
{
    Console.Error.WriteLine("Usage: ScreenWatch OUTFILE");
    return 2;
}
using var screen = XScreen.Open();
if (screen == null)
{
    Console.Error.WriteLine("ScreenWatch: no X display, or it has no damage extension");
    return 1;
}
using var output = new StreamWriter(args[0]) { AutoFlush = true };
long epochMs = DateTimeOffset.UtcNow.ToUnixTimeMilliseconds();
long start = Stopwatch.GetTimestamp();
var frame = new FrameSample(rows: 32);
while (true)
{
    screen.WaitForDamage();
    double ms = epochMs + Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    if (!screen.Sample(frame)) continue;
    output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{ms:F1} {frame.Hash:x16} {frame.Cover:F4} {frame.Width}x{frame.Height}"));
}
