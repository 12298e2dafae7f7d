/*
 * Builds the city's shapes once, when the class is first used, for City to place. Buildings and
 * Towers come from Building and Tower, which seed a RandomStream from the index and pass it on to
 * Storeys and RoofPlant, so adding or reordering a draw changes everything drawn after it. Static
 * initialisers run from top to bottom: paints come before the shapes, Trees before Grove, and
 * Grove and Lamp before Park. Flat tiles that overlap are set at slightly different heights, so
 * that they do not flicker through one another.
 */
using static Kestrova.Content.Models.Paint;
using static Kestrova.Content.Models.Scenery.Forms;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models.Scenery;

/// <summary>The buildings, roads and traffic of the city. Its lights are dim, and never the pinks and oranges of enemy fire.</summary>
internal static class CityProps
{
    /// <summary>From one street to the next.</summary>
    public const float BlockPitch = Flyover.Stretch / 3;

    /// <summary>A block holds two lots each way.</summary>
    public const float LotWidth = 6.4f;

    /// <summary>
    /// The height of one floor, by which roofs, tiers and window rows are all measured.
    /// </summary>
    private const double Storey = 1.5;

    private static readonly Paint s_Pavement = Matt(0x485068);
    private static readonly Paint s_Asphalt = Matt(0x242838);
    private static readonly Paint s_Plant = Matt(0x78849C);
    private static readonly Paint s_Lawn = Matt(0x2C5448);
    private static readonly Paint s_Lamp = Light(0xC8B888);
    private static readonly Paint[] s_Walls = [Matt(0x586884), Matt(0x747488), Matt(0x4C707C), Matt(0x806C70), Matt(0x444C68)];
    private static readonly Paint[] s_Windows = [Light(0xD0B068, 0.9), Light(0x70B0D0, 0.9), Light(0xC8C8A0, 0.9)];
    private static readonly Paint[] s_Neon = [Light(0x2890A8, 0.9), Light(0x5860C0, 0.9), Light(0x289880, 0.9)];

    public static Shape[] Trees { get; } = [.. SeaProps.Boulders(0x306450).Select(crown => crown.At(0, 0.9, 0))];
    /// <summary>
    /// Needs at least three trees. Each is moved out first and then yawed, which swings it round
    /// the centre to 0, 115 and 230 degrees.
    /// </summary>
    public static Shape Grove { get; } = Shape.Each(3, i => Trees[i].At(1.3, 0, 0).Yawed(i * 115));
    public static Shape Lamp { get; } = Tile(s_Lamp, 0.3, 0.3).At(0, 1, 0);

    /// <summary>For one lot each, from low to high.</summary>
    public static Shape[] Buildings { get; } = [.. Enumerable.Range(0, 20).Select(Building)];

    /// <summary>For a whole block each.</summary>
    public static Shape[] Towers { get; } = [.. Enumerable.Range(0, 8).Select(Tower)];

    /// <summary>
    /// Kerb, lawn and paths are stacked at 0.2, 0.3 and 0.36.
    /// </summary>
    public static Shape Park { get; } =
        Kerb(2) + Tile(s_Lawn, 11.6, 11.6).At(0, 0.3, 0) + Tile(s_Pavement, 0.8, 15).At(0, 0.36, 0).Around(2, 45).Around(2, 90)
            + Lathe(10, s_Plant, (0, 2), (0.7, 2, Light(0x286880, 0.6)), (0.7, 0)).Open() + Grove.At(4, 0, 0).Around(4)
            + Lamp.At(2.6, 0, 2.6).Around(4);

    /// <summary>
    /// The neon hoop is scaled just as the stand is, or it would not follow its rim. Six strips of
    /// 1.3, centred from -3.25 to 3.25, make the striped field.
    /// </summary>
    public static Shape Stadium { get; } =
        Kerb(2) + Hoop(s_Plant, 4.9, 2.4, 4.4, 12).Open().Scaled(0.92, 1, 1.05)
            + Hoop(s_Neon[0], 4.9, 0.25, 0.3, 12).Open().Scaled(0.92, 1, 1.05).At(0, 2.3, 0)
            + Shape.Each(6, i => Tile(Light(0x2C6448, 0.5).Shade(1 + i % 2 * 0.2), 6.4, 1.3).At(0, 0.4, i * 1.3 - 3.25));

    /// <summary>
    /// The second car is yawed after it is moved, which takes it to the other lane and turns it to
    /// face the other way.
    /// </summary>
    public static Shape Street { get; } =
        Tile(Matt(0x8890A0), 0.16, 1.2).At(0, 0.08, -5).Row(4, 0, 0, 3.3) + Lamp.At(1.7, 0, -4).Row(2, 0, 0, 8).Mirrored()
        + Car(0x7884A0).At(0.85, 0, 2.5) + Car(0x586C90).At(0.85, 0, 3.5).Yawed(180);

    /// <summary>
    /// The road surface is at 0, so this is placed at the height of the roadway. The piers reach
    /// down to -4.5, which is height 0 where City sets it at 4.5, below the street at 0.8.
    /// </summary>
    public static Shape Highway { get; } =
        Block(s_Pavement, 3.7, 0.5, Flyover.Stretch).Open().At(0, -0.55, 0) + Tile(s_Asphalt, 3.1, Flyover.Stretch)
        + Tile(Light(0x285878, 0.8), 0.14, Flyover.Stretch).At(1.65, 0.05, 0).Mirrored()
        + Block(s_Pavement, 1, 4, 1).Open().At(0, -4.5, -20).Row(5, 0, 0, 10);

    /// <summary>
    /// The remainder breaks up the even spacing of 7: the cars stand at -24, -16, -6, 1, 5, 11 and
    /// 19.
    /// </summary>
    public static Mesh Traffic { get; } =
        Shape.Each(7, i => (Car(i % 2 == 0 ? 0x8894B0u : 0x587098u) + Tile(s_Lamp.Shade(0.4), 0.6, 1.2).At(0, 0.1, 1.6))
        .At(0, 0, i * 7 - 24 + i * i % 5)).ToMesh();

    /// <summary>
    /// Lies along x, the axis that City stretches to fit the river.
    /// </summary>
    public static Shape Bridge { get; } = Block(s_Pavement, 22, 0.7, 3.6).Open() + Tile(s_Asphalt, 22, 2.6).At(0, 0.75, 0)
        + Limb(3, s_Neon[0], (-9, 0.7, 1.7, 0.16), (-5, 3.6, 1.7, 0.16), (0, 4.8, 1.7, 0.16), (5, 3.6, 1.7, 0.16), (9, 0.7, 1.7, 0.16)).Around(2)
        + Car(0x8894B0).Yawed(90).At(3, 0.75, -0.6).Around(2);

    private static Shape Kerb(int lots) => Tile(s_Pavement, LotWidth * lots, LotWidth * lots).At(0, 0.2, 0);

    /// <summary>
    /// The headlights are at +z and the tail lights at -z, so whatever places a car must turn +z to
    /// the way it drives.
    /// </summary>
    private static Shape Car(uint rgb) =>
        Tile(Matt(rgb), 0.6, 1.3).At(0, 0.4, 0) + Tile(s_Lamp, 0.55, 0.3).At(0, 0.4, 0.8) + Tile(Light(0x883038), 0.55, 0.2).At(0, 0.4, -0.75);

    private static Shape Building(int index)
    {
        var dice = new RandomStream(index);
        // Whole-number division keeps the low end flat and lets the top shoot up: index 5 has 2
        // storeys, 10 has 5 and 19 has 14. City relies on this order when it picks by size.
        var (width, storeys) = (dice.Range(4.6f, 5.7f), 2 + index * index / 30);
        var roof = storeys * Storey;
        return Kerb(1) + Storeys(dice, dice.Pick(s_Walls), width, storeys) + RoofPlant(dice, width).At(0, roof, 0)
            + Trim(dice.Pick(s_Neon), width).At(0, roof, 0).When(index % 4 == 3);
    }

    /// <summary>
    /// Stacks three tiers of widths 11.6, 9.1 and 6.6. Index 4 has 3, 12 and 3 storeys, so its roof
    /// is at 27. The seeds start at 100 to keep clear of those of the buildings.
    /// </summary>
    private static Shape Tower(int index)
    {
        var dice = new RandomStream(100 + index);
        var (wall, neon) = (dice.Pick(s_Walls), dice.Pick(s_Neon));
        var (tower, width, height) = (Kerb(2), 11.6, 0.0);
        foreach (var storeys in (int[])[2 + index % 3, 8 + index, 3 + index % 4])
        {
            // A height of 0 marks the first tier, which keeps the full width.
            width -= height == 0 ? 0 : 2.5;
            tower += Storeys(dice, wall, width, storeys).At(0, height, 0);
            height += storeys * Storey;
        }
        var crown = index % 2 == 0
            ? Plate(s_Asphalt, 0.4, 0.1, Outline.Regular(8, 2.6)).Open() + SeaProps.Helipad(s_Lamp.Shade(0.7), 2).At(0, 0.45, 0)
            : Lathe(4, wall.Shade(1.3), (0, 3.6), (2.4, 0.8, s_Plant), (2.5, 0.25), (7, 0.1, neon), (7.5, 0.1)).Open();
        return tower + (Trim(neon, width) + crown).At(0, height, 0);
    }

    /// <summary>A square box with a parapet, and runs of lit windows towards -z and -x.</summary>
    private static Shape Storeys(RandomStream dice, Paint wall, double width, int storeys)
    {
        var (light, bays, roof) = (dice.Pick(s_Windows), (int)(width / 1.1), storeys * Storey);
        var panes = new List<Shape>();
        // Goes through each storey twice: i / 2 is the storey and i % 2 the side, the second being
        // the first yawed by 90 degrees.
        for (var i = 0; i < storeys * 2; i++)
        {
            for (var bay = dice.Range(0, 3); bay < bays; bay += dice.Range(2, 5))
            {
                // Cut short at the last bay, so that no window runs past the corner.
                var run = Math.Min(dice.Range(1, 3), bays - bay);
                var pane = Pane(light.Shade(dice.Range(0.5f, 1f)), run * 1.05 - 0.3, 0.7);
                // Centres the run on the wall: of 10 bays, a run of 2 from bay 0 is centred at
                // -4.2. Dividing by 2.0 keeps the half bays, and the extra 0.04 holds the pane
                // clear of the wall.
                panes.Add(pane.At((bay + (run - bays) / 2.0) * 1.05, i / 2 * Storey + 0.5, -width / 2 - 0.04).Yawed(i % 2 * 90));
            }
        }
        // The darker roof tile is 0.7 narrower than the box, which leaves a light rim of 0.35 all
        // round.
        return Block(wall, width, roof, width).Open().Topped(wall.Shade(1.25))
            + Tile(wall.Shade(0.8), width - 0.7, width - 0.7).At(0, roof + 0.05, 0) + Shape.Join(panes);
    }

    private static Shape RoofPlant(RandomStream dice, double width) =>
        Block(s_Plant.Shade(0.75), dice.Range(1.2f, 2.2f), 1, 1.4).Open().At(-width * 0.14, 0, width * 0.2)
        + (dice.Value < 0.5f ? Lathe(6, s_Plant, (0, 0.6), (1.1, 0.6), (1.5, 0)).Open() : Tile(s_Plant, 0.55, 0.8).At(-1.5, 0.3, 0)
        .Row(3, 0.75, 0, 0))
            .At(width * 0.2, 0, -width * 0.2);

    /// <summary>
    /// Lies at 0.1, above the roof tile at 0.05, with its outer edge flush with the wall.
    /// </summary>
    private static Shape Trim(Paint neon, double width) => Tile(neon, width, 0.18).At(0, 0.1, width / 2 - 0.09).Around(4);
}
