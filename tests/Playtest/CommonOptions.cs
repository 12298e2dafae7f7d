using System.CommandLine;

namespace Kestrova.Playtest;

/// <summary>The options that several commands take.</summary>
internal static class CommonOptions
{
    public static readonly Option<long> Seed = new("--seed") { Description = "The same seed gives the same play.", DefaultValueFactory = _ => 1 };
}
