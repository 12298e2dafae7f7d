/*
 * Lays out a city block by block along a river. LevelAt grows evenly with the distance from the
 * river, and that level decides what is dry, where quays and trees go, and where ships may sail.
 * Furnish walks the rows of the grid: Block fills each block and has LightStreets lay its streets,
 * and Bridge crosses the water on some rows. Trees, quay lamps, a ship, flyovers and clouds
 * follow. CityProps supplies the shapes, whose sizes fit the grid used here.
 */
using static Kestrova.Content.Models.Scenery.Stratum;

namespace Kestrova.Content.Models.Scenery;

/// <summary>A city at night: lit towers on a grid of streets, two flyovers full of traffic, parks, and a river under bridges.</summary>
/// <param name="riverWidth">From the middle of the river to its quays.</param>
/// <param name="height">From 0 (suburbs) to 1 (towers nearly everywhere).</param>
/// <param name="streetLight">The colour of the street lamps, as 0xRRGGBB.</param>
internal sealed class City(int seed, Mood mood, float riverWidth, float height, uint streetLight) : Landscape(seed, mood)
{
    private const float Pitch = CityProps.BlockPitch;
    private const float Dry = 0.125f;

    /// <summary>
    /// The ground climbs the quay wall between 0.1 and 0.106 and is flat at 0.8 from there on, so
    /// the later strata only change the colour. Block relies on that 0.8 when it sets its buildings
    /// down.
    /// </summary>
    public override Stratum[] Strata { get; } =
    [
        Water(-1, 0x0C1A2C), Water(0, 0x10243C), Water(0.095, 0x1C3C54),
        Land(0.1, 0, 0x4C5468), Land(0.106, 0.8, 0x687088), Land(Dry, 0.8, 0x2C4C48), Land(0.17, 0.8, 0x2C3244), Land(2, 0.8, 0x2C3244),
    ];

    /// <summary>
    /// Four cells to a block, as Pitch is a third of a stretch.
    /// </summary>
    public override float Cell => Flyover.Stretch / 12;
    public override float Surf => 0.002f;
    public override float RimLevel => 0.5f;

    /// <summary>
    /// The quay line is at 0.1 and each 0.01 beyond it is 0.6 of ground, so the 0.15 that IsDry
    /// asks for lies 3 behind the quay.
    /// </summary>
    public override float LevelAt(float x, float z) => 0.1f + (MathF.Abs(x - RiverAt(z)) - riverWidth) / 60;

    public override void Furnish(Plot plot)
    {
        // The 0.01 absorbs rounding at both ends: a start of 3.001 still gives row 3, and an end
        // of 6.001 leaves row 6 to the next plot.
        for (var row = MathF.Ceiling(plot.Area.Y / Pitch - 0.01f); row < plot.Area.Max.Y / Pitch - 0.01f; row++)
        {
            for (var column = -3; column <= 3; column++)
                Block(plot, new(column * Pitch, 0.8f, (row + 0.5f) * Pitch));
            // Whole rows are the cross streets, since the blocks are centred on half rows, so a
            // bridge carries on a street.
            if (row % 3 == 1 && plot.Chance(0.7))
                Bridge(plot, row * Pitch);
        }

        plot.Strew(plot.Sites(330, Dry + 0.005, 0.165, 0), CityProps.Trees, 0.7, 1);
        foreach (var quay in plot.Sites(700, 0.108, 0.12, 0))
        {
            plot.Put(CityProps.Lamp, quay);
            plot.Glow(quay, Color.Hex(streetLight, 0.22f), 6, 6);
        }
        // The river's slope is taken as an angle in radians, which is close enough for gentle
        // bends: a slope of 0.2 gives 11.5 degrees, where the exact angle is 11.3.
        if (plot.Claim(0.5, -1, 0.06, 2.5) is { } lane)
            plot.Put(SeaProps.Ships[0], lane, (RiverAt(lane.Z + 1) - RiverAt(lane.Z)) * Maths.RadToDeg, 0.45);
        if (!plot.IsRound)
            Flyovers(plot);
        Clouds.Scatter(plot);
    }

    private static void Flyovers(Plot plot)
    {
        // These lines run over the streets between the first and second columns of blocks on
        // either side.
        foreach (var x in (ReadOnlySpan<float>)[-1.5f * Pitch, 1.5f * Pitch])
        {
            var at = new Vector3(x, 4.5f, plot.Area.Center.Y);
            plot.Put(CityProps.Highway, at);
            for (var way = -1; way <= 1; way += 2)
            {
                // The second argument varies with the direction and with the road, so that
                // opposite lanes and the two roads do not run in step.
                var traffic = Motions.Stream(new(0, 0, way * Flyover.Stretch), 4.2f + way * 0.6f + x / 80);
                var lane = plot.Add(Motions.Moving("Traffic", CityProps.Traffic, traffic, Material.Default), at
                    + new Vector3(way * 0.75f, 0.1f, 0));
                lane.LocalEulerAngles = new(0, way > 0 ? 0 : 180, 0);
            }
        }
    }

    // A building has windows only on the two sides that the camera can see, which are turned towards the middle.
    private static float FacingIn(Vector3 at) => at.X < 0 ? -90 : 0;

    private float RiverAt(float z) => Wave(z, 3) * 20 + Wave(z, 7) * 8;

    /// <summary>
    /// Tests the corners of a square reaching this far each way. The last condition is for a narrow
    /// river, which could run between four dry corners: with a riverWidth of 3 and a reach of 6.4,
    /// a block right over the water would pass without it.
    /// </summary>
    private bool IsDry(Plot plot, Vector3 at, float reach) =>
        plot.LevelAt(at.X - reach, at.Z - reach) > 0.15f && plot.LevelAt(at.X + reach, at.Z + reach) > 0.15f
        && plot.LevelAt(at.X - reach, at.Z + reach) > 0.15f && plot.LevelAt(at.X
            + reach, at.Z - reach) > 0.15f && MathF.Abs(at.X - RiverAt(at.Z)) > reach;

    private void Block(Plot plot, Vector3 center)
    {
        const float Quarter = CityProps.LotWidth / 2;
        LightStreets(plot, center);
        // Rises towards the sides, so the taller buildings tend to stand away from the middle.
        var downtown = Hills(center.X, center.Z, 70) * 1.4f + height + MathF.Abs(center.X) / 150 - 0.2f;
        if (IsDry(plot, center, Quarter * 2) && plot.Chance(0.24 + downtown * 0.5))
        {
            // The stadium is for the first column right of the middle on every fifth row; taking
            // off the half gives back the row number. It is used only where no tower is chosen.
            var square = center.X == Pitch && Maths.RoundToInt(center.Z / Pitch - 0.5f) % 5 == 0 ? CityProps.Stadium : CityProps.Park;
            plot.Put(plot.Chance(downtown + 0.6) ? plot.Dice.Pick(CityProps.Towers) : square, center, FacingIn(center), 1,
                plot.Between(0.8, 1.1));
            return;
        }
        for (var i = 0; i < 4; i++)
        {
            // Gives the corners (-1, -1), (1, -1), (-1, 1) and (1, 1) in turn, each 3.2 from the
            // centre both ways.
            var lot = center + new Vector3(i % 2 * 2 - 1, 0, i / 2 * 2 - 1) * Quarter;
            // The clamp stops at 0.999 because 1 would index past the end: 0.999 of 20 buildings
            // is 19, the last. With downtown at 0.5 the index falls between 2 and 16.
            var size = (int)(Maths.Clamp(downtown * 0.7f + plot.Between(-0.25, 0.45), 0, 0.999f) * CityProps.Buildings.Length);
            if (IsDry(plot, lot, Quarter))
                plot.Put(CityProps.Buildings[size], lot, FacingIn(lot), 1, plot.Between(0.75, 1.15));
            else if (IsDry(plot, lot, 1.5f))
                plot.Put(CityProps.Grove, lot, plot.Between(0, 360));
        }
    }

    private void LightStreets(Plot plot, Vector3 center)
    {
        // A block lays only two of the four streets around it. The other two belong to its
        // neighbours, so none is laid twice.
        foreach (var yaw in (ReadOnlySpan<float>)[0, 90])
        {
            var middle = center + Quaternion.Euler(0, yaw, 0) * new Vector3(Pitch / 2, 0, 0);
            if (!IsDry(plot, middle, 4))
                continue;
            plot.Put(CityProps.Street, middle, yaw + plot.Dice.Range(0, 2) * 180);
            plot.Glow(middle, Color.Hex(streetLight, plot.Between(0.25, 0.5)), 5, Pitch * 1.7, yaw);
        }
    }

    private void Bridge(Plot plot, float z)
    {
        var at = new Vector3(RiverAt(z), 0.9f, z);
        // The model is 22 long, so it becomes 2.2 riverWidth + 11 and overlaps both banks: a
        // riverWidth of 10 gives 33 over 20 of water.
        plot.Put(CityProps.Bridge, at, Quaternion.Identity, new(riverWidth / 10 + 0.5f, 1, 1));
        plot.Glow(at.WithY(0), Color.Hex(streetLight, 0.3f), riverWidth * 2.6, 15);
        plot.Claim(at, 5);
    }
}
