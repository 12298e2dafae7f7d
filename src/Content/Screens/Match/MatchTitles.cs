/*
 * Builds the animated titles of a match from the table s_Styles. AddTo makes a hidden root with
 * one shared Animator, and Add turns each style into a hidden group of banner and words, a
 * separate spark effect, and an animator state whose clip comes from Showing. The clips reach
 * their objects by path from the animator's object, so names and nesting must agree between the
 * building methods and Showing. The resulting VFXTitleCtrl, which MatchScreens gives to the HUD,
 * holds the titles in table order.
 */
namespace Kestrova.Content;

/// <summary>The four animated titles. They stand in the world before the play camera, where a unit is about 51 canvas units.</summary>
internal static class MatchTitles
{
    private const float CanvasUnit = 1 / 51.2f;
    /// <summary>
    /// Banners sort at 200, sparks at 201 and words at 202, so the words stay in front of both.
    /// </summary>
    private const int OverEffects = 200;

    /// <summary>
    /// A style's name serves as object name, animator state and animId, and the clips address
    /// objects by it, so it must be unique. The name Warning is also tested for in AddBanner and
    /// Showing.
    /// </summary>
    private static readonly Style[] s_Styles =
    [
        new("Warning", Palette.Red, Height: 300, Seconds: 2.2f, "warning", [new(Size: 1.8f, Y: 0, Palette.Text)]),
        new("Complete", Palette.Amber, Height: 300, Seconds: 3, "complete",
            [new(1.35f, 1.25f, Palette.Text), new(2.25f, -0.8f, Palette.Amber)]),
        new("Failed", Palette.Red, Height: 300, Seconds: 1.9f, "failed", [new(2, 0, Palette.Red)]),
        new("Ready", Palette.Cyan, Height: 200, Seconds: 2, "ready", [new(2.1f, 0, Palette.Text)]),
    ];

    public static VFXTitleCtrl AddTo(SceneObject scene)
    {
        var root = new SceneObject("Titles", scene).Hidden();

        // The HUD places the root a little right of the camera's axis.
        var centre = new SceneObject("Centre", root) { LocalPosition = new(-0.6f, -2.5f, 0) };
        var animator = centre.Add<Animator>();
        return root.Add(new VFXTitleCtrl { titleAnimator = animator, bigTitleAry = [.. s_Styles.Select(style => Add(animator, style))] });
    }

    private static BigTitle Add(Animator animator, Style style)
    {
        var group = new SceneObject(style.Name, animator.Owner).Hidden();
        AddBanner(group, style);
        // A holder of their own lets the clip scale the words without scaling the banner.
        var words = new SceneObject("Words", group);
        animator.State(style.Name, Showing(style));
        return new()
        {
            animId = style.Name,
            titleText = [.. style.Lines.Select(line => AddLine(words, line))],
            vfx = AddSparks(animator.Owner, style),
        };
    }

    private static void AddBanner(SceneObject group, Style style)
    {
        var banner = new SceneObject("Banner", group);
        banner.Add(new WorldCanvas { size = new(1500, style.Height), scale = CanvasUnit, sortingOrder = OverEffects });
        banner.Surface("Band", "band", Area.Whole, Palette.Night.WithAlpha(0.8f));
        // Warning's clip makes this object pulse through the path Banner/Glow, so it has to stay a
        // direct child of the banner.
        banner.Glow(Area.Fill(150, 0, 150, 0), style.Color.WithAlpha(0.3f));
        banner.Surface("Above", "band", Area.Row(0, 6, 150), style.Color);
        banner.Surface("Below", "band", Area.Footer(0, 6, 150), style.Color);
        if (style.Name != "Warning")
            return;
        var sign = banner.Surface("Sign", "hexagon", Area.Top(-96, 128, 128), style.Color).Owner;
        sign.Icon("warning", Area.Fill(28, 24, 28, 32), Palette.Night);
    }

    private static SceneObject AddLine(SceneObject words, Line line) =>
        new SceneObject("Line", words) { LocalPosition = new(0, line.Y, 0) }.Add(new WorldText
        {
            font = Assets.Get<Font>("fonts/black"),
            size = line.Size,
            color = line.Color,
            letterSpacing = 0.1f,
            capitals = true,
            sortingOrder = OverEffects + 2,
        }).Translated().Owner;

    // Beside the title and not under it: the effect is restarted before the title is switched on.
    private static SceneObject AddSparks(SceneObject parent, Style style)
    {
        // The scale squeezes the burst to about a third of its height and almost no depth, so that
        // it spreads along the banner.
        var sparks = new SceneObject($"{style.Name}Sparks", parent) { LocalScale = new(1, 0.35f, 0.01f) }.Hidden();
        sparks.Add(new Particles
        {
            sprite = Assets.Sprite("sprites/fx/star"),
            material = Assets.Material("materials/fx/light"),
            color = style.Color,
            sortingOrder = OverEffects + 1,
            local = true,
            delay = 0.15f,
            burst = 48,
            radius = 3,
            speed = new(10, 34),
            drag = 2.5f,
            lifetime = new(0.6f, 1.3f),
            size = new(0.5f, 1.2f),
            sizeOverLife = [1, 0.8f, 0],
        });
        sparks.Add<PoolableEffect>();
        // The sound sits on the same object as the particles, so switching that object on starts
        // it anew with the effect.
        return sparks.Sounding($"match/{style.Sound}");
    }

    /// <summary>
    /// Opens the group from a flat line in 0.16 seconds and folds it away in the last 0.18; for
    /// Warning, with 2.2 seconds, that starts at 2.02. The words drop from 2.2 times their size to
    /// normal by 0.24, then swell slowly to 1.05. The clip also switches the other groups off at
    /// its start, because a clip that is cut short does not reach the key that would hide its own
    /// group.
    /// </summary>
    private static Clip Showing(Style style)
    {
        var (name, end) = (style.Name, style.Seconds);
        var clip = new Clip(end)
            .Active(name, (0, true), (end, false))
            .Scale(name, (0, 1, 0, 1), (0.16f, 1, 1, 1, Ease.OutCubic), (end - 0.18f, 1), (end, 1.2f, 0, 1, Ease.InCubic))
            .Scale($"{name}/Words", (0, 2.2f), (0.24f, 1, Ease.OutCubic), (end, 1.05f));
        if (name == "Warning")
        {
            // Nine keys make eight equal steps, 0.275 seconds each when the title lasts 2.2. Even
            // beats are dim and odd ones bright, so the glow flashes four times and both starts
            // and ends dim.
            var beats = Enumerable.Range(0, 9).Select(beat => (ClipKey)(beat * end / 8, style.Color.WithAlpha(beat % 2 == 0 ? 0.2f : 0.9f)));
            clip.Field<Image>($"{name}/Banner/Glow", "color", [.. beats]);
        }

        // A title may cut another short.
        foreach (var other in s_Styles.Where(other => other != style))
            clip.Active(other.Name, (0, false));
        return clip;
    }

    /// <summary>
    /// Height counts canvas units, which CanvasUnit scales to the world: 300 becomes about 5.9
    /// units.
    /// </summary>
    private sealed record Style(string Name, Color Color, float Height, float Seconds, string Sound, Line[] Lines);

    /// <summary>
    /// Size and Y are in world units, not canvas units, and Y is measured from the centre of the
    /// title.
    /// </summary>
    private sealed record Line(float Size, float Y, Color Color);
}
