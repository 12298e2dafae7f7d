namespace Kestrova.Content;

/// <summary>
/// Slot layouts, formations/SHAPE-N, parked in the upper field and facing the player. Each can play Hold, Sway, Sweep, Spin, Orbit
/// and Press, and flies off down the field with its survivors when its wave ends.
/// </summary>
public sealed class Formations : IContentPack
{
    private const int MostSlots = 18;
    private const float Spacing = 8;
    private const float WidestRow = 42;

    /// <summary>Where slot i of n lies: x across the field, y towards the player.</summary>
    private static readonly Dictionary<string, Func<int, int, Vector2>> s_Shapes = new()
    {
        ["line"] = (i, n) => new(Across(i, n), 0),
        ["column"] = (i, n) => new(0, Across(i, n)),
        ["slant"] = (i, n) => new(Across(i, n), Across(i, n) * 0.6f),
        ["vee"] = (i, n) => new(Across(i, n), 7 - MathF.Abs(Across(i, n)) * 0.8f),
        ["cup"] = (i, n) => new(Across(i, n), Across(i, n) * Across(i, n) / 30 - 5),
        ["ring"] = (i, n) => new Vector2(MathF.Sin(MathF.Tau * i / n), MathF.Cos(MathF.Tau * i / n)) * Maths.Clamp(n * 1.4f, 7, 18),
        ["grid"] = (i, n) => new(Across(i / 2, (n + 1) / 2), i % 2 * 9 - 4.5f),
        ["block"] = (i, n) => new(Across(i / 3, (n + 2) / 3), i % 3 * Spacing - Spacing),
    };

    public void Register(AssetLibrary library)
    {
        foreach (var (shape, place) in s_Shapes)
        {
            foreach (var count in Enumerable.Range(1, MostSlots))
                library.Add($"formations/{shape}-{count}", () => Build(count, place));
        }

        // Room for two big ships.
        library.Add("formations/pair", () => Build(2, (i, _) => new(i * 20 - 10, 0)));
    }

    private static float Across(int index, int count) => (index - (count - 1) / 2f) * MathF.Min(Spacing, WidestRow / Math.Max(count - 1, 1));

    private static SceneObject Build(int count, Func<int, int, Vector2> place)
    {
        var formation = new SceneObject("Formation") { LocalPosition = new(0, 0, 46), LocalRotation = Npc.FacingDown };
        for (var i = 0; i < count; i++)
        {
            // The formation faces down the field, so its own right is the player's left.
            var slot = place(i, count);
            new SceneObject($"{i + 1}", formation) { Tag = Tags.FormPosition, LocalPosition = new(-slot.X, 0, slot.Y) };
        }

        formation.Add(new Animator()
            .State("Hold", new Clip(4).Looping().Eased(Ease.InOutSine).Move("", (0, 0, 0, 0), (2, 0, 0, -2), (4, 0, 0, 0)))
            .State("Sway", Swing(5, 5))
            .State("Sweep", Swing(7, 12))
            .State("Spin", Wheel(formation))
            .State("Orbit", Wheel(formation).Move("", Sideways(9, 9)))
            .State("Press", new Clip(7).Looping().Eased(Ease.InOutSine).Move("", (0, 0, 0, 0), (3.5f, 0, 0, -20), (7, 0, 0, 0)))
            .State("Leave", new Clip(5).Move("", (0, 0, 0, 0), (5, 0, 0, -160, Ease.InQuad)), blend: 2)
            .On("Stop", to: "Leave"));
        return formation;
    }

    private static Clip Swing(float seconds, float reach) => new Clip(seconds).Looping().Move("", Sideways(seconds, reach));

    private static ClipKey[] Sideways(float seconds, float reach) => Rhythms.Swing(seconds, Vector3.Zero, new(reach, 0, 0));

    /// <summary>The slots turn against the wheel, so that the ships keep facing the player.</summary>
    private static Clip Wheel(SceneObject formation) =>
        formation.Children.Aggregate(new Clip(9).Looping().Spin("", new(0, 360, 0)), (clip, slot) => clip.Spin(slot.Name, new(0, -360, 0)));
}
