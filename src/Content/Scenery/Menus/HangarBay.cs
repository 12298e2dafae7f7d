/*
 * Builds the hangar scene from code: one model for everything that stands still, then lighting, a
 * turning dial, two glows and drifting motes hung beneath it. Build is the way in; it joins the
 * shapes from Platform, Deck, BackWall and Stores and returns the root object. Deck, wall and
 * stores are modelled with their ground at y = 0 and lowered together to Floor, while the platform
 * is modelled in place. The back of the bay lies towards +z and the viewer towards -z.
 */
using static Kestrova.Content.Models.Paint;
using static Kestrova.Content.Models.Scenery.Forms;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models.Scenery;

/// <summary>The lit platform that the player's plane turns over, and the bay around it. The platform's top is at the origin.</summary>
internal static class HangarBay
{
    /// <summary>
    /// Both the platform's foot and the drop of the deck use this, so they meet at any value. It is
    /// a float because it also goes into a Vector3.
    /// </summary>
    private const float Floor = -0.9f;
    private const double Wall = 8.5;

    private static readonly Paint s_Deck = Matt(0x26344E);
    private static readonly Paint s_Steel = Matt(0x3C4E70);
    private static readonly Paint s_Dark = Matt(0x141C30);
    private static readonly Paint s_Warning = Matt(0xC0923C);
    private static readonly Paint s_Light = new(Palette.Cyan, Glow: 1);

    public static SceneObject Build()
    {
        var bay = new Model(Platform() + (Deck() + BackWall() + Stores()).At(0, Floor, 0)).Build("Hangar");
        bay.Add(new Lighting
        {
            sunDirection = new(0.35f, -1, 0.3f),
            sun = Color.Hex(0xE8DCC8),
            skyAmbient = Color.Hex(0x64749C),
            groundAmbient = Color.Hex(0x306888),
            rim = Color.Hex(0x183C58),
            sunShadowRange = new(50, 85),
        });

        // Three arcs of 85 degrees start 120 apart, which leaves gaps of 35, and 48 ticks stand
        // 7.5 degrees apart. All are centred on the y axis, so the spin turns them in place.
        var dial = Shape.Each(3, i => Hoop(s_Light.Shade(0.55), 3.3, 0.09, 0.02, 12, i * 120, i * 120 + 85))
            + Tile(s_Light.Shade(0.4), 0.05, 0.22).At(0, 0, 3.7).Around(48);
        Motions.Moving("Dial", dial.ToMesh(), Motions.Spin(-Vector3.UnitY, 50), Material.Default).Under(bay, new(0, 0.04f, 0));
        Glow(Palette.Cyan.WithAlpha(0.22f), 10).Under(bay, new(0, 0.08f, 0));
        // At 0.12 above the deck this clears the highest marking there, the arrows at 0.09.
        Glow(Color.Hex(0x2C78D8, 0.4f), 22).Under(bay, new(0, Floor + 0.12f, 0));

        // The tilt of -90 about x turns local +z upwards. The colour starts and ends clear, so
        // motes fade in and out instead of popping; at rate 7 and lives of 2.5 to 4, some 18 to 28
        // exist at once.
        new SceneObject("Motes", bay) { LocalEulerAngles = new(-90, 0, 0) }.Add(new Particles
        {
            sprite = Assets.Sprite("sprites/fx/glow"),
            material = Plot.Additive,
            color = Palette.Cyan,
            colorOverLife = [Color.Clear, Color.White.WithAlpha(0.7f), Color.Clear],
            loop = true,
            rate = 7,
            shape = EmitterShape.Cone,
            radius = 5,
            coneAngle = 4,
            lifetime = new(2.5f, 4),
            speed = new(0.4f, 1),
            size = new(0.12f, 0.26f),
        });
        return bay;
    }

    /// <summary>
    /// Add hands back the renderer, so Owner is needed to return the object that callers place with
    /// Under.
    /// </summary>
    private static SceneObject Glow(Color color, float size) => new SceneObject("Glow").Add(new SpriteRenderer
    {
        sprite = Assets.Sprite("sprites/ui/glow"),
        color = color,
        size = new(size),
        facing = Facing.Flat,
        material = Plot.Additive,
    }).Owner;

    /// <summary>
    /// A step's paint covers the stretch up to the next step and carries on until another is given.
    /// Steps that share height 0 draw flat rings: from radius 4.85 to 4.76 the top is lit, then
    /// steel down to 4.1.
    /// </summary>
    private static Shape Platform() =>
        Lathe(36, s_Dark, (Floor, 5.6), (-0.55, 5.5, s_Steel), (-0.4, 5.15, s_Light), (-0.3, 5.1, s_Steel.Shade(1.3)), (-0.08, 5.05),
            (0, 4.85, s_Light), (0, 4.76, s_Steel), (0, 4.1, s_Dark), (0, 4, s_Deck), (0, 1.5, s_Steel), (0, 1.42, s_Deck), (0, 0))
        + (Block(s_Steel, 0.9, 0.62, 1.1, 0.12) + Tile(new(Palette.Amber, 0.9f), 0.4, 0.16).At(0, 0.64, 0.15)).At(0, Floor, 5.55).Around(6, 30)
        + Tile(s_Dark, 0.05, 2.5).At(0, 0.01, 2.75).Around(12, 15);

    // The plates fade into the screen's own navy towards the viewer, where the menus lie.
    private static Shape Deck()
    {
        // Plates of 2.92 at a spacing of 3 leave seams of 0.08, through which the dark sheet
        // beneath shows.
        var plates = Tile(s_Deck, 2.92, 2.92).At(-15, 0.05, -48).Row(11, 3, 0, 0).Row(20, 0, 0, 3);
        var lane = Tile(s_Warning.Shade(0.7), 0.12, 1.4).At(3.4, 0.08, -36).Row(14, 0, 0, 2.2)
            + Tile(s_Light.Shade(0.6), 0.2, 0.45).At(4, 0.08, -35).Row(10, 0, 0, 3);
        var arrows = Plate(s_Steel, 0.09, 0, Outline.Symmetric((0, 0.5), (1.4, 1.5), (1.4, 0.9), (0, -0.1))).Open().At(0, 0, -13)
            .Row(3, 0, 0, 1.6);
        // Rounding z to multiples of 3, where the plates are centred, gives both triangles of a
        // plate one shade. A face at z = -13 counts as -12, so it is 10/22, or about 0.45, of the
        // way to Night.
        return (plates + lane.Mirrored() + arrows + Tile(s_Dark, 34, 62).At(0, 0, -19)).Painted(face => face.Paint with
        {
            Color = Color.Lerp(face.Paint.Color, Palette.Night, Maths.InverseLerp(-2, -24, MathF.Round(face.Centre.Z / 3) * 3)),
        });
    }

    private static Shape BackWall()
    {
        var rib = Block(s_Steel, 0.9, 20, 1, 0.15) + Block(s_Dark, 1.3, 0.9, 1.5, 0.15)
            + Pane(s_Light.Shade(0.7), 0.14, 2.6).At(0, 1.4, -0.52).Row(4, 0, 4.2, 0);
        var panel = Block(s_Deck, 2.7, 2, 0.3).Row(9, 0, 2.15, 0) + Pane(s_Dark, 1.8, 0.12).At(0, 0.6, -0.17).Row(4, 0, 0.26, 0);
        // The slats fill heights 0.6 to 6.84, leaving room for the stripes below and the light bar
        // above. Adding y to x slants each stripe by 45 degrees without mirroring it, as Warped
        // demands; it must happen before At, while the stripe's foot is at y = 0.
        var door = Block(s_Steel.Shade(0.85), 3.7, 1.2, 0.4, 0.1).At(1.9, 0.6, 0).Row(5, 0, 1.26, 0).Mirrored()
            + Pane(s_Warning, 0.4, 0.45).Warped(point => point.WithX(point.X + point.Y)).At(-3.8, 0.1, -0.2).Row(10, 0.78, 0, 0)
            + Pane(s_Light.Shade(0.8), 7.6, 0.1).At(0, 7.1, -0.2);
        var sides = rib.At(4.3, 0, 0).Row(4, 3.8, 0, 0) + panel.At(6.2, 0, 0.2).Row(3, 3.8, 0, 0);
        return (sides.Mirrored() + door + Pane(s_Dark, 34, 22).At(0, 0, 0.4)).At(0, 0, Wall);
    }

    private static Shape Stores()
    {
        var crate = Block(Matt(0x405C78), 1.3, 1.1, 1.3, 0.1) + Block(s_Warning.Shade(0.8), 0.3, 1.13, 1.34);
        // The third step names the drum's own colour again because paint carries on; without it
        // the steel band would run past 0.7 to the top.
        var drum = Lathe(10, Matt(0x7C4850), (0, 0.42), (0.5, 0.42, s_Steel.Shade(1.6)), (0.7, 0.42, Matt(0x7C4850)), (1.15, 0.42),
            (1.2, 0.34));
        var console = Block(s_Steel, 1.3, 1.2, 0.7, 0.1)
            + (Block(s_Dark, 1.5, 0.1, 0.9) + Tile(s_Light.Shade(0.55), 1.3, 0.7).At(0, 0.11, 0)).Pitched(-35).At(0, 1.35, 0);
        var arm = Lathe(8, s_Steel, (0, 0.7), (0.7, 0.55)) + Limb(
            6, s_Warning, (0, 0.5, 0, 0.24), (0.5, 2.9, 0, 0.2, s_Steel), (0.2, 3.3, 0, 0.26, s_Warning),
                (-1.5, 3.7, -0.5, 0.14, s_Light), (-1.8, 3.3, -0.6, 0.04));
        // The smaller crate sits at 1.1, the height of the crates under it.
        return crate.Yawed(12).At(-5.9, 0, 6.4) + crate.Yawed(-8).At(-7.3, 0, 6.2) + crate.Scaled(0.8).Yawed(30).At(-6.4, 1.1, 6.4)
            + drum.At(-6.9, 0, 4).Row(2, -0.8, 0, -0.5) + arm.At(6.3, 0, 5.4)
            + console.Yawed(25).At(6.3, 0, -6) + crate.Yawed(20).At(-6.4, 0, -7) + drum.At(-5.4, 0, -8.4);
    }
}
