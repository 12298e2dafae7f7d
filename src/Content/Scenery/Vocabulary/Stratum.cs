namespace Kestrova.Content.Models.Scenery;

/// <summary>
/// A band of ground, from its own level of the landscape's field up to the next stratum's. The ground rises evenly from one
/// stratum's height to the next, so two levels close together make a cliff and two far apart a terrace.
/// </summary>
/// <param name="Roughness">How far, up or down, its corners stray from that even rise.</param>
internal readonly record struct Stratum(float Level, float Height, Color Color, float Roughness = 0, bool IsWater = false)
{
    public static Stratum Land(double level, double height, uint rgb, double roughness = 0) =>
        new((float)level, (float)height, Color.Hex(rgb), (float)roughness);

    /// <summary>Water lies at height 0, and its colour runs smoothly into that of the water above.</summary>
    public static Stratum Water(double level, uint rgb) => new((float)level, 0, Color.Hex(rgb), IsWater: true);
}
