using BenchmarkDotNet.Running;

namespace Gaffer.Bench;

public static class Program
{
    // dotnet run -c Release --project bench/Gaffer.Bench -- --filter '*'
    public static void Main(string[] args) => BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
}
