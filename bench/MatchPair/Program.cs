using System.Diagnostics;
using System.Globalization;
using System.Reflection;

namespace Gaffer.MatchPair;

/// <summary>
/// One benchmark of two builds, run in one process in alternating batches, so a machine whose speed wanders from
/// run to run slows both alike: by default the on-screen match (press start, tick 10-second frames until the
/// return button shows), else a benchmark method of bench/Gaffer.Bench named for each side ("SeasonBenchmarks.FullSeason")
/// after its setup. Each round times one batch of each; the figure is the median over rounds of B's time over A's.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length < 2)
        {
            Console.Error.WriteLine("usage: MatchPair BENCH_FOLDER_A BENCH_FOLDER_B [RUNS_PER_BATCH] [ROUNDS] [BENCHMARK_A [BENCHMARK_B]]");
            return 2;
        }
        int batch = args.Length > 2 ? int.Parse(args[2], CultureInfo.InvariantCulture) : 2000;
        int rounds = args.Length > 3 ? int.Parse(args[3], CultureInfo.InvariantCulture) : 60;
        string? benchmarkA = args.Length > 4 ? args[4] : null, benchmarkB = args.Length > 5 ? args[5] : benchmarkA;
        var plays = new[] { Load(args[0], benchmarkA), Load(args[1], benchmarkB) };
        // Both warmed up to their final compiled code before any batch counts: the runtime recompiles hot code a
        // while after it last compiled anything new, so by time, in turns, not by a count.
        var warming = Stopwatch.StartNew();
        while (warming.Elapsed < TimeSpan.FromSeconds(3))
            foreach (var play in plays)
                for (int i = 0; i < batch; i++) play();

        var times = new[] { new List<double>(), new List<double>() };
        for (int r = 0; r < rounds; r++)
            for (int k = 0; k < 2; k++)
            {
                // Each side goes first in every other round.
                int side = r % 2 == 0 ? k : 1 - k;
                // The heap is shared: each batch starts clean, so neither pays for the other's garbage.
                GC.Collect();
                GC.WaitForPendingFinalizers();
                var watch = Stopwatch.StartNew();
                for (int i = 0; i < batch; i++) plays[side]();
                times[side].Add(watch.Elapsed.TotalMicroseconds / batch);
            }
        var ratios = times[0].Zip(times[1], (a, b) => b / a).Order().ToList();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"A {Median(times[0]):G4} us  B {Median(times[1]):G4} us  B/A {ratios[rounds / 2]:F3} (quartiles {ratios[rounds / 4]:F3}..{ratios[3 * rounds / 4]:F3})"));
        return 0;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    private static Action Load(string folder, string? benchmark)
    {
        var path = Path.GetFullPath(Path.Combine(folder, "Gaffer.Bench.dll"));
        var bench = new BuildContext(path).LoadFromAssemblyPath(path);
        return benchmark == null ? OnScreenMatch(bench) : Benchmark(bench, benchmark);
    }

    // The build's single-match scene (France at home to Spain, seed 1) playing one whole match.
    private static Action OnScreenMatch(Assembly bench)
    {
        var sceneType = bench.GetType("Gaffer.Bench.SingleMatchScene") ?? throw new ArgumentException($"{bench.Location} has no single-match scene");
        var ctor = sceneType.GetConstructors().Single(c => c.GetParameters().Length == 2);
        var kind = Enum.Parse(ctor.GetParameters()[0].ParameterType, "Qualifier");
        var scene = ctor.Invoke(new[] { kind, 1 });
        var play = (Func<float, int>)Delegate.CreateDelegate(typeof(Func<float, int>), scene, sceneType.GetMethod("Play") ?? throw new ArgumentException($"{bench.Location}'s single-match scene cannot play"));
        return () => play(10f);
    }

    // "Class.Method" of the build's benchmarks, on an instance set up as BenchmarkDotNet sets it up; parameters as
    // "Class.Method(Kind=Living,Seasons=50)".
    private static Action Benchmark(Assembly bench, string name)
    {
        string parameters = "";
        int open = name.IndexOf('(');
        if (open >= 0)
        {
            parameters = name[(open + 1)..].TrimEnd(')');
            name = name[..open];
        }
        int dot = name.LastIndexOf('.');
        var type = bench.GetType("Gaffer.Bench." + name[..dot]) ?? throw new ArgumentException($"{bench.Location} has no {name[..dot]}");
        var instance = Activator.CreateInstance(type);
        foreach (var pair in parameters.Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var (key, text) = (pair.Split('=')[0], pair.Split('=')[1]);
            var property = type.GetProperty(key) ?? throw new ArgumentException($"{name} has no parameter {key}");
            var value = property.PropertyType.IsEnum ? Enum.Parse(property.PropertyType, text) : Convert.ChangeType(text, property.PropertyType, CultureInfo.InvariantCulture);
            property.SetValue(instance, value);
        }
        foreach (var setup in type.GetMethods().Where(m => m.GetCustomAttributes().Any(a => a.GetType().Name == "GlobalSetupAttribute")))
            setup.Invoke(instance, null);
        var method = type.GetMethod(name[(dot + 1)..]) ?? throw new ArgumentException($"{name} is not a benchmark of {bench.Location}");
        if (method.ReturnType == typeof(void)) return (Action)Delegate.CreateDelegate(typeof(Action), instance, method);
        if (method.ReturnType == typeof(int))
        {
            var run = (Func<int>)Delegate.CreateDelegate(typeof(Func<int>), instance, method);
            return () => run();
        }
        // Another result's type is the build's own: called by reflection, which only benchmarks of milliseconds use.
        return () => method.Invoke(instance, null);
    }
}
