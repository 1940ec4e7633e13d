using System.Diagnostics;
using System.Globalization;

namespace Gaffer.MatchPair;

/// <summary>
/// The on-screen match (press start, tick 10-second frames until the return button shows) of two builds, played
/// in one process in alternating batches, so a machine whose speed wanders from run to run slows both alike.
/// Each round times one batch of each; the figure is the median over rounds of B's time over A's.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: MatchPair BENCH_FOLDER_A BENCH_FOLDER_B [MATCHES_PER_BATCH] [ROUNDS]");
            return 2;
        }
        int batch = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 2000;
        int rounds = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 60;
        var plays = new[] { Load(args[0]), Load(args[1]) };
        // Both warmed up to their final compiled code before any batch counts.
        foreach (var play in plays)
            for (int i = 0; i < 3000; i++) play(10f);

        var times = new[] { new List<double>(), new List<double>() };
        for (int r = 0; r < rounds; r++)
            for (int k = 0; k < 2; k++)
            {
                // Each side goes first in every other round.
                int side = r % 2 == 0 ? k : 1 - k;
                var watch = Stopwatch.StartNew();
                for (int i = 0; i < batch; i++) plays[side](10f);
                times[side].Add(watch.Elapsed.TotalMicroseconds / batch);
            }
        var ratios = times[0].Zip(times[1], (a, b) => b / a).Order().ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"A {Median(times[0]):F2} us  B {Median(times[1]):F2} us  B/A {ratios[rounds / 2]:F3} (quartiles {ratios[rounds / 4]:F3}..{ratios[3 * rounds / 4]:F3})"));
        return 0;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    // The build's single-match scene (France at home to Spain, seed 1), and its play of one whole match.
    private static Func<float, int> Load(string folder)
    {
        var path = Path.GetFullPath(Path.Combine(folder, "Gaffer.Bench.dll"));
        var bench = new BuildContext(path).LoadFromAssemblyPath(path);
        var sceneType = bench.GetType("Gaffer.Bench.SingleMatchScene", throwOnError: true);
        var ctor = sceneType.GetConstructors().Single(c => c.GetParameters().Length == 2);
        var kind = Enum.Parse(ctor.GetParameters()[0].ParameterType, "Qualifier");
        var scene = ctor.Invoke(new[] { kind, 1 });
        return (Func<float, int>)Delegate.CreateDelegate(typeof(Func<float, int>), scene, sceneType.GetMethod("Play"));
    }
}
