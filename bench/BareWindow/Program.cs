using System.Globalization;
using BareWindow;
using Microsoft.Xna.Framework;

// --floor: the cheapest moving picture (bench/run's second baseline), moving its ball --rate times a second
// (default 30); otherwise the bare Myra window.
int rate = 30;
int at = Array.IndexOf(args, "--rate");
if (at >= 0 && (at + 1 >= args.Length || !int.TryParse(args[at + 1], NumberStyles.None, CultureInfo.InvariantCulture, out rate) || rate < 1 || rate > 240))
{
    Console.Error.WriteLine("--rate takes frames per second, 1 to 240");
    return 2;
}
using Game window = args.Contains("--floor") ? new FloorWindowGame(rate) : new BareWindowGame(args.Contains("--log-alloc"));
window.Run();
return 0;
