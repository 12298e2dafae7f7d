/*
 * Builds the heads-up display under the controller's object and stores the widgets that the
 * controller drives in its fields. Fill creates the root and a top group that slides and fades in
 * as one, and passes that group to AddGauges and AddCounters; the skills, pickup text and combo
 * hang on the root and so stay out of that entrance. AddObjectives supplies the HUDSinglePlayer
 * that Fill returns, while SkillButton makes a loose template. Within a group, later widgets are
 * drawn over earlier ones, so the order of creation matters.
 */
namespace Kestrova.Content;

/// <summary>The heads-up display: gauges and standings along the top, skills in the bottom right corner, and the field left clear.</summary>
internal static class HudLayout
{
    private const float Edge = 24;

    public static HUDSinglePlayer Fill(HUDController hud)
    {
        var root = hud.m_HudParent = hud.Owner.Group("Hud");
        hud.m_AudioSource = hud.Owner.Add<SoundSource>();
        hud.m_PickupSound = Assets.Sound("sounds/pickup/item");
        hud.m_CanvasTouchInput = root.Group("DragPad").Add(new CanvasTouchInput { smoothing = 0.1f });
        hud.playerInfoText = root.Value("Diagnostics", Area.Left(Edge, 600, 900), TextStyle.Caption.TopLeft.Rimmed).Hidden();

        var top = root.Group("Top");
        top.Add<WidgetGroup>();
        // Real time lets the entrance run even while the game's time stands still. The fade works
        // on the WidgetGroup added just above.
        top.Add(Animator.Playing(
            new Clip(0.45f).Eased(Ease.OutCubic).Move("", (0, 0, 160, 0), (0.45f, 0, 0, 0)).Field<WidgetGroup>("", "alpha", (0, 0), (0.45f, 1)),
            usesRealTime: true));
        top.Shade(260, 0.7f);
        AddGauges(top, hud);
        AddCounters(top, hud);
        var pause = top.IconButton("Pause", Area.TopRight(Edge, 32, 96, 96), "pause");
        pause.Bind(pause.Owner.Add<PauseButton>(), button => button.ShowMenu()).key = Key.P;

        // The boss bar pushes the standings down while it shows.
        var stack = top.Column("Stack", Area.Row(144, 600, Edge), spacing: 8);
        // Made before the standings so that it stands above them. When shown, it takes its height
        // of 72 plus the column's spacing of 8, which moves them down by 80.
        hud.m_CanvasHealth = HealthBars.Boss(stack).Hidden();
        var standings = stack.Group("Standings", Area.Middle(0, 400));
        // This anchor and the next cover the same rectangle, so boards put into both at once would
        // overlap.
        hud.m_ScoreAnchor = standings.Group("TeamScores", Area.TopRight(0, 0, 432, 400));
        hud.m_MPScoreAnchor = standings.Group("Rivals", Area.TopRight(0, 0, 432, 400));

        hud.m_CriticalComboPanel = Announcements.Combo(root, Area.TopRight(Edge, 752, 240, 152));
        hud.m_PickupInfoText = root.Value("Pickup", Area.Footer(240, 56, 200), TextStyle.Name.Rimmed).Translated().Hidden();
        hud.m_BaseInfoTextColor = Palette.Amber;
        hud.m_ActiveSkillPanel = root.Group("Skills", Area.BottomRight(Edge, 40, 128, 640));
        // The panel is as wide as a skill button, 128. Four buttons need 4 × 128 + 3 × 24 = 584 of
        // its height of 640; a fifth would need 736.
        hud.m_ActiveSkillPanel.Add(new StackLayout { spacing = 24, alignment = Alignment.Bottom });
        hud.m_ActiveSkillSkin = SkillButton();
        return AddObjectives(standings);
    }

    private static void AddGauges(SceneObject top, HUDController hud)
    {
        top.Surface("Track", "white", Area.Row(0, 10), Palette.Night.WithAlpha(0.7f));
        hud.m_ExpFill = top.Surface("Experience", "white", Area.Row(0, 10), Palette.Violet);
        // Qualified with Engine because this class has a method named Fill, which hides the type's
        // simple name.
        hud.m_ExpFill.fill = Engine.Fill.FromLeft;

        hud.m_HealthSlider = top.Gauge("Health", Area.TopLeft(88, 34, 432, 44), Palette.Green.Shade(0.85f));
        hud.m_HealthText = HealthBars.Figures(hud.m_HealthSlider);
        hud.m_EnergySlider = top.Gauge("Energy", Area.TopLeft(88, 88, 344, 38), Palette.Cyan.Shade(0.8f));
        hud.m_EnergyText = HealthBars.Figures(hud.m_EnergySlider);
        top.Icon("energy", Area.TopLeft(Edge + 6, 86, 42, 42), Palette.Cyan);

        // The inner assignment sets the controller's base colour and tints the icon with the same
        // value, so the two start out equal.
        hud.m_HealthIcon = top.Icon("health", Area.TopLeft(Edge + 3, 32, 48, 48), hud.m_BaseHealthColor = Palette.Green);
        hud.m_HealthIconOutline = hud.m_HealthIcon.Owner.Add(new Outline { width = hud.m_BaseHealthOutlineThickness });
        // The ring surrounds the health icon with 9 units to spare on each side: across, it spans
        // 18 to 84 and the icon 27 to 75. Move the two together.
        hud.m_ShieldSlider = Dial(top.Surface("Shield", "ring", Area.TopLeft(Edge - 6, 23, 66, 66), Palette.Cyan));

        hud.m_AmmoDisplayParent = top.Group("Ammunition", Area.TopLeft(448, 84, 48, 48)).Hidden();
        hud.m_AmmoDisplayParent.Icon("missiles", Area.Fill(10), Palette.Amber);
        hud.m_RadialAmmoCount = Dial(hud.m_AmmoDisplayParent.Surface("Count", "ring", Area.Whole, Palette.Amber));
    }

    private static void AddCounters(SceneObject top, HUDController hud)
    {
        // The offset of 144 used below clears the pause button, which reaches 24 + 96 = 120 from
        // the right edge.
        var score = TextStyle.Banner.Sized(54).Right.Rimmed with { Spacing = 0.03f };
        hud.m_ScoreText = top.Value("Score", Area.TopRight(144, 22, 380, 64), score, "0");
        top.Icon("coin", Area.TopRight(144, 88, 40, 40));
        hud.m_CurrencyText = top.Value("Coins", Area.TopRight(192, 84, 240, 48),
            TextStyle.Number.Sized(36).Right.Rimmed.In(Palette.Amber), "0");
    }

    private static HUDSinglePlayer AddObjectives(SceneObject standings)
    {
        var panel = standings.Column("Objectives", Area.TopLeft(0, 0, 584, 400), spacing: 4);
        var lines = panel.Column("Lines", Area.Middle(0, 0), spacing: 4);
        lines.Add<FitContent>();
        var clock = panel.Group("Clock", Area.Middle(0, 44));
        // The clock is made after the lines but belongs above them; in first place it keeps its
        // position while the list of lines grows.
        clock.MoveToFirst();
        clock.Icon("timer", Area.Left(11, 32, 32), Palette.Muted);
        return panel.Add(new HUDSinglePlayer
        {
            m_Timer = clock.Value("Seconds", Area.Fill(64, 0, 0, 0), TextStyle.Number.Sized(30).Left.Rimmed, "0"),
            m_ObjectiveParent = lines,
            m_ObjectiveUiElement = ObjectiveLines.Brief(isPrimary: true),
            m_SecondaryUiElement = ObjectiveLines.Brief(isPrimary: false),
        });
    }

    private static ActiveSkillSkin SkillButton()
    {
        var root = Pieces.Template("Skill", 128, 128);
        root.Surface("Base", "disc", Area.Whole, Palette.Night.WithAlpha(0.75f));
        var tint = root.Surface("Tint", "disc", Area.Fill(10));
        root.Surface("Depth", "glow", Area.Fill(-10), Palette.Night.WithAlpha(0.75f));
        // The initialiser runs in written order, so it also sets the drawing order: icon, dark
        // mask, then the seconds on top. Swapping these entries could put the number under the
        // mask.
        var skin = root.Add(new ActiveSkillSkin
        {
            m_EffectBG = tint,
            m_Preview = root.Picture("Icon", Area.Fill(28)),
            m_DarkMask = Dial(root.Surface("Mask", "disc", Area.Fill(8), Palette.Night.WithAlpha(0.82f))),
            m_CoolDownText = root.Value("Seconds", Area.Whole, TextStyle.Banner.Sized(52).Rimmed with { Spacing = 0 }),
            m_SkillButton = root.Add(new Button { face = tint }),
        });
        // Made after the mask, so that the rim and the key cap are not darkened during a cooldown.
        root.Surface("Rim", "ring", Area.Whole, Palette.Text.WithAlpha(0.85f));
        var keyCap = root.Surface("Key", "hexagon", Area.BottomLeft(-10, -8, 50, 50), Palette.Panel).Owner;
        skin.m_KeyText = keyCap.Value("Digit", Area.Whole, TextStyle.Number.Sized(28));
        return skin;
    }

    /// <summary>
    /// Makes an image fill clockwise and starts it empty, at 0. It returns the same image, so the
    /// call can stand inside an assignment.
    /// </summary>
    private static Image Dial(Image image)
    {
        (image.fill, image.fillAmount) = (Engine.Fill.Clockwise, 0);
        return image;
    }
}
