namespace Kestrova.Content;

/// <summary>The enemies' health bars: the one on the HUD that bosses share, and the small one that others carry.</summary>
internal static class HealthBars
{
    public static TextStyle FigureStyle => TextStyle.Number.Sized(28).Rimmed;

    /// <summary>The points written on a health bar; a killing hit leaves them below zero.</summary>
    public static Text Figures(Slider bar) => bar.Owner.Value("Figures", Area.Whole, FigureStyle);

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
            healthPointText = Figures(bar),
            levelColorImg = badge,
            levelTxt = badge.Owner.Value("Level", Area.Fill(60, 0, 12, 0), TextStyle.Number.Sized(34)),
            healthThemeColors = [Band("Normal", 0, Palette.Red), Band("Hard", 100, Color.Hex(0xFF8A2B)),
                Band("Nightmare", 200, Palette.Violet)],
        }).Owner;
    }

    /// <summary>Five world units wide, and off until the first hit.</summary>
    public static SceneObject Enemy()
    {
        var root = new SceneObject("HealthBar").Hidden();
        root.Add(new WorldCanvas { size = new(100, 16), scale = 0.05f, sortingOrder = 40 });
        root.Surface("Rim", "white", Area.Whole, Palette.Night.WithAlpha(0.8f));
        return root.Add(new HealthVisualizer
        {
            healthBar = Strip(root, "Health", fixedEnd: 0, Color.Hex(0xFFE27A)),
            backgroundBar = Strip(root, "Lost", fixedEnd: 1, Palette.Red.Shade(0.45f)),
        }).Owner;
    }

    /// <summary>A strip that is scaled about its left end (0) or its right end (1).</summary>
    private static SceneObject Strip(SceneObject bar, string name, float fixedEnd, Color color)
    {
        var box = bar.Group($"{name}Room", Area.Fill(3)).Surface(name, "white", Area.Whole, color).Owner.Get<Box>();
        box.pivot.X = fixedEnd;
        return box.Owner;
    }

    private static HealthThemeColor Band(string difficulty, int above, Color color) =>
        new() { colorId = difficulty, min = above, max = above + 100, colorLight = color, colorDark = color.Shade(0.55f) };
}
