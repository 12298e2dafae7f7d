namespace Kestrova.Content;

/// <summary>The enemies' health bars: the one on the HUD that bosses share, and the small one that others carry.</summary>
internal static class HealthBars
{
    private const float Width = 5;
    private const float Height = 0.6f;

    public static SceneObject Boss(SceneObject parent)
    {
        var root = parent.Group("Boss", Area.Middle(0, 72));
        var bar = root.Gauge("Health", Area.Fill(160, 14, 0, 14), Palette.Red);
        var badge = root.Surface("Badge", "plate", Area.Left(0, 152, 64), Palette.Red.Shade(0.55f));
        badge.Owner.Icon("skull", Area.Left(16, 40, 40));
        root.Add(Animator.Playing(new Clip(0.5f).Scale("", (0, 0, 1, 1), (0.5f, 1, 1, 1, Ease.OutCubic))));
        return root.Add(new CanvasHealthVisualizer
        {
            healthSlider = bar,
            barColorImg = bar.fill!.Owner.Get<Image>(),
            healthPointText = bar.Owner.Value("Figures", Area.Whole, TextStyle.Number.Sized(28).Rimmed),
            levelColorImg = badge,
            levelTxt = badge.Owner.Value("Level", Area.Fill(60, 0, 12, 0), TextStyle.Number.Sized(34)),
            healthThemeColors = [Band("Normal", 0, Palette.Red), Band("Hard", 100, Color.Hex(0xFF8A2B)), Band("Nightmare", 200, Palette.Violet)],
        }).Owner;
    }

    /// <summary>It is off until the first hit. Its forward axis points at the camera, so its +x is the screen's left.</summary>
    public static SceneObject Enemy()
    {
        var root = new SceneObject("HealthBar").Hidden();
        Plate(root, "Rim", new(Width + 0.3f, Height + 0.3f), Palette.Night.WithAlpha(0.8f), order: 40);
        return root.Add(new HealthVisualizer
        {
            healthBar = Strip(root, "Health", side: 1, Color.Hex(0xFFE27A)),
            backgroundBar = Strip(root, "Lost", side: -1, Palette.Red.Shade(0.45f)),
        }).Owner;
    }

    /// <summary>A strip that is scaled about one end of the bar.</summary>
    private static SceneObject Strip(SceneObject bar, string name, int side, Color color)
    {
        var end = new SceneObject(name, bar) { LocalPosition = new(side * Width / 2, 0, 0) };
        Plate(end, "Plate", new(Width, Height), color, order: 41).LocalPosition = new(-side * Width / 2, 0, 0);
        return end;
    }

    private static SceneObject Plate(SceneObject parent, string name, Vector2 size, Color color, int order) => new SceneObject(name, parent)
        .Add(new SpriteRenderer { sprite = Assets.Sprite("sprites/ui/white"), size = size, color = color, sortingOrder = order }).Owner;

    private static HealthThemeColor Band(string difficulty, int above, Color color) =>
        new() { colorId = difficulty, min = above, max = above + 100, colorLight = color, colorDark = color.Shade(0.55f) };
}
