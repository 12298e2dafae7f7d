namespace Kestrova.Playtest;

/// <summary>One measurement.</summary>
internal readonly record struct Figure(string Name, double Value, string Unit);

/// <summary>A set-up that yields figures. Every class that implements this is run by the bench command.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
