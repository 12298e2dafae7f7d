/*
 * Turns a mission's number, counted from zero, into a place and a colour on the map, and builds
 * the dotted route from those two lookups. AddTo asks PointOf and ColorOf for both ends of each
 * leg, so the dots follow a change to either table.
 */
namespace Kestrova.Content;

/// <summary>Where the missions lie on the world map: a winding line along z, four to a world.</summary>
public static class WorldRoute
{
    public const int MissionsPerWorld = 4;
    public const float Spacing = 8;

    private const float Height = 1.5f;
    private const int DotsPerLeg = 8;

    private static readonly float[] s_Across = [-5, 5, -3.5f, 6, -6, 3.5f, -4.5f, 6.5f];

    private static readonly Color[] s_WorldColors =
        [Palette.Cyan, Color.Hex(0xFF8A4B), Color.Hex(0xBFE9FF), Color.Hex(0xFF6BD0), Palette.Violet];

    /// <summary>
    /// The sideways offsets repeat after eight missions while z keeps growing: mission 9 lies at x
    /// 5, z 72.
    /// </summary>
    public static Vector3 PointOf(int mission) => new(s_Across[mission % s_Across.Length], Height, mission * Spacing);

    public static Color ColorOf(int mission) => s_WorldColors[mission / MissionsPerWorld % s_WorldColors.Length];

    /// <summary>A dotted line from each mission to the next.</summary>
    internal static void AddTo(SceneObject scene, int missions)
    {
        var route = new SceneObject("Route", scene);
        for (var step = 0; step < (missions - 1) * DotsPerLeg; step++)
        {
            var (leg, share) = (step / DotsPerLeg, step % DotsPerLeg / (float)DotsPerLeg);
            var (from, to) = (PointOf(leg), PointOf(leg + 1));
            // Height and z run evenly, but x averages a straight and an eased share, which bends
            // the leg softly: a quarter of the way along, x has covered about 0.2 of its distance.
            var place = Vector3.Lerp(from, to, share).WithX(float.Lerp(from.X, to.X, (share + Maths.SmoothStep(0, 1, share)) / 2));
            new SceneObject("Dot", route) { LocalPosition = place }.Add(new SpriteRenderer
            {
                sprite = Assets.Sprite("sprites/ui/disc"),
                size = new(0.55f),
                color = Color.Lerp(Color.Lerp(ColorOf(leg), ColorOf(leg + 1), share), Color.White, 0.5f),
                sortingOrder = 1,
            });
        }
    }
}
