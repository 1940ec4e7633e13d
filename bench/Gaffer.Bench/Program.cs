using BenchmarkDotNet.Running;

namespace Gaffer.Bench;

public static class Program
{
    // Benchmarks: dotnet run -c Release --project bench/Gaffer.Bench -- --filter '*'
    // A saved career for the window measurements: ... -- seed-career DATA_FOLDER
    public static int Main(string[] args)
    {
        if (args.Length == 2 && args[0] == "seed-career")
        {
            Console.WriteLine(SavedCareerFile.Write(args[1]));
            return 0;
        }
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
