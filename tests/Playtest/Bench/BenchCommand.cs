using System.CommandLine;
using System.Diagnostics;

namespace Kestrova.Playtest;

/// <summary>Prints the performance figures.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var only = new Option<string>("--only") { Description = "Run only the benchmarks whose class name holds this text.", DefaultValueFactory = _ => "" };
        var command = new Command("bench", "Measure the performance figures; use a Release build.") { only };
        command.SetAction(parsed =>
        {
            var benchmarks = typeof(BenchCommand).Assembly.GetTypes()
                .Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))
                .Where(type => type.Name.Contains(parsed.GetRequiredValue(only), StringComparison.OrdinalIgnoreCase))
                .OrderBy(type => type.Name, StringComparer.Ordinal)
                .ToArray();
            if (benchmarks is [var single])
            {
                foreach (var figure in ((IBenchmark)Activator.CreateInstance(single)!).Measure())
                    Report.Line(figure with { Value = Math.Round(figure.Value, 3) });
                return 0;
            }

            // Each in a process of its own, so that none inherits what another left on the heap, in the driver or among the threads.
            return benchmarks.Select(benchmark => RunApart(benchmark.Name)).DefaultIfEmpty(0).Max();
        });
        return command;
    }

    private static int RunApart(string benchmark)
    {
        var host = Environment.ProcessPath!;
        string[] command = ["bench", "--only", benchmark];

        // Started through the shared host, the program is its first argument; started by its own launcher, it is not.
        if (Path.GetFileNameWithoutExtension(host) == "dotnet")
            command = [typeof(BenchCommand).Assembly.Location, .. command];
        using var child = Process.Start(new ProcessStartInfo(host, command))!;
        child.WaitForExit();
        return child.ExitCode;
    }
}
