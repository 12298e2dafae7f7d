using System.Text.Json.Serialization;

namespace Kestrova.Playtest;

/// <summary>One measurement.</summary>
internal readonly record struct Figure(string Name, double Value, string Unit)
{
    /// <summary>For the worst of all missions, the one that it was found in, counted from 0.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public int? Mission { get; init; }
}

/// <summary>A set-up that yields figures. Every class that implements this is run by the bench command.</summary>
internal interface IBenchmark
{
    IEnumerable<Figure> Measure();
}
