/*
 * Builds the map's backdrop as one tree: the light, five worlds in a row along z, and a starry
 * depth beneath them. Build places the worlds by their index, so the order of its array is their
 * order along the route. Miniature has Plot build a round piece of a full landscape and hangs a
 * rock base under it, while Space puts the fifth world together from orbit props. AddDepths then
 * fills what lies below.
 */
namespace Kestrova.Content.Models.Scenery;

/// <summary>Under the world map's route: a floating model of each of the first four worlds, and a planet for the last.</summary>
internal static class WorldMapScenery
{
    private const float Radius = 50;
    private const float Shrink = 0.305f;
    private const float Depths = -46;

    /// <summary>
    /// With a Cloudiness of 0, Clouds.Scatter adds nothing to a plot lit by this mood.
    /// </summary>
    private static readonly Mood s_Light = new(-115, 48, 0xF0E0C0, 0x7484A4, 0x101C3C, 0.9f, 0x6080C0) { Cloudiness = 0 };

    public static SceneObject Build()
    {
        var map = new SceneObject("WorldMap");
        var lighting = map.Add(s_Light.OnScenery());
        (lighting.fogStart, lighting.fogEnd, lighting.sunShadowRange) = (55, 135, new(30, 85));

        SceneObject[] worlds =
        [
            Miniature(new Sea(1, s_Light, land: 0.03f, industry: 0.8f), 40, 0x4C5C68, Palette.Cyan),
            Miniature(new Canyon(5, s_Light, width: 40, buttes: 0.9f), 100, 0x84503C, Palette.Amber),
            Miniature(new Glacier(9, s_Light, width: 9, woods: 0.8f), 200, 0x5C94B8, Palette.Text),
            Miniature(new City(14, s_Light, riverWidth: 6, height: 0.6f, 0xD8A858), 300, 0x3C4464, Palette.Violet),
            Space(),
        ];
        // Centres each world on its missions, counted from 0 and one Spacing apart. With four
        // missions to a world, world 1 would hold 4 to 7, and 4 * 1.5 - 0.5 gives their middle,
        // 5.5.
        foreach (var (i, world) in worlds.Index())
            world.Under(map, new(0, -0.5f, WorldRoute.Spacing * (WorldRoute.MissionsPerWorld * (i + 0.5f) - 0.5f) + 1));
        AddDepths(map);
        return map;
    }

    private static SceneObject Miniature(Landscape land, float fromZ, uint rock, Color rim)
    {
        // The piece runs from fromZ to fromZ + 100 of the landscape's 1000. Being round, it sinks
        // to the land's RimLevel near its edge, where the base meets it.
        var model = new Plot(land, new(-Radius, fromZ, Radius * 2, Radius * 2), isRound: true).Build(land.GetType().Name);
        model.LocalScale = new(Shrink, Shrink * 0.72f, Shrink);

        var stone = Paint.Matt(rock);
        // Each pair is a height and a radius. The warp leaves points above -3 alone, so the top
        // edge at -2 keeps the full Radius and still meets the ground.
        var underside = Solids.Lathe(22, stone.Shade(0.6), (-62, 0), (-46, 22), (-30, 37, stone.Shade(0.8)), (-16, 46, stone), (-2, Radius))
            .Warped(point => point.Y > -3 ? point : point * (0.9f + Noise.Perlin(point.X * 0.21f, point.Z * 0.21f + point.Y) * 0.2f))
            .Mottled(0.12);
        var ring = Solids.Hoop(Paint.Matt(0x34446C), Radius, 2.4, 5, 48).At(0, -0.6, 0)
            + Solids.Hoop(new(rim.Shade(0.7f), 0.8f), Radius, 0.5, 0.5, 48).At(0, 2, 0);
        new Model(underside + ring).Build("Base", castsShadow: false).Under(model);
        return model;
    }

    private static SceneObject Space()
    {
        var (space, dice) = (new SceneObject("Orbit"), new RandomStream(3));
        // 46 pebbles at steps of 7.8 degrees cover 358.8, so the belt closes without a doubled
        // pebble.
        var belt = Shape.Each(46, i => dice.Pick(OrbitProps.Pebbles).Scaled(dice.Range(0.2f, 0.7f))
            .At(dice.Range(13f, 16f), -dice.Value, 0).Yawed(i * 7.8));
        Motions.Moving("Belt", belt.ToMesh(), Motions.Spin(Vector3.UnitY, 160)).Under(space);
        Motions.Moving("Station", OrbitProps.Wheel, Motions.Spin(Vector3.UnitY, 40)).Under(space, new(-9, 3, 18)).LocalScale = new(0.32f);
        Journey.Home.InSunlight(17).Under(space, new(0, -6, 6)).LocalScale = new(10.5f);
        return space;
    }

    private static void AddDepths(SceneObject map)
    {
        var dice = new RandomStream(5);
        var stars = new SceneObject("Stars", map) { LocalPosition = new(0, Depths - 4, 190), LocalEulerAngles = new(90, 0, 0) };
        stars.Add(new MeshRenderer { mesh = Sky.Stars(dice, 2600, new(80, 220), 0.26f), material = Sky.Unlit });

        uint[] colors = [0x10406C, 0x10406C, 0x40283C, 0x183C64, 0x28205C, 0x341858, 0x1C2060];
        // The sign runs -1, 1, -1, so the nebulae alternate between x -14 and 14. At 130 wide and
        // 48 apart they overlap, and their colours add up.
        foreach (var (i, rgb) in colors.Index())
            Clouds.Nebula(dice, rgb, new(130), Facing.Flat).Under(map, new((i % 2 * 2 - 1) * 14, Depths, 10 + i * 48));
        for (var i = 0; i < 10; i++)
        {
            // The whole-number i / 2 gives two clouds the same row, one on each side.
            Clouds.Make(dice, Color.Hex(0xB0C8F0, 0.45f), new(dice.Range(14, 20), dice.Range(9, 12)))
                .Under(map, new((i % 2 * 2 - 1) * dice.Range(11, 16), -5, i / 2 * 32 + dice.Range(-4, 4)))
                .Add(Motions.Sway(new(3, 0, 0), dice.Range(14, 22)));
        }
    }
}
