using System.CommandLine;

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
                .OrderBy(type => type.Name, StringComparer.Ordinal);
            foreach (var figure in benchmarks.SelectMany(type => ((IBenchmark)Activator.CreateInstance(type)!).Measure()))
                Report.Line(figure with { Value = Math.Round(figure.Value, 3) });
        });
        return command;
    }
}
