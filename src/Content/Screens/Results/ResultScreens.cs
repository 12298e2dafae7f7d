/*
 * Builds two result screens on one common frame. Frame puts the given modal on a new root, lays
 * out title, counters, list and buttons, and fills the fields both screens share; it returns the
 * heading, the counters and the panel for further additions. Full adds the reward strip, PVP rows,
 * medals and celebration effects, while Plain adds a row for the round's takings and the settings
 * of its panel. Rows are only templates here, and the modal receives the list as their parent.
 */
namespace Kestrova.Content;

/// <summary>The screens that end a match: a title, the counters, a list that grows with its rows, and two buttons.</summary>
internal static class ResultScreens
{
    public static SceneObject Full()
    {
        var screen = new MultiPlayerCompleteModal();
        var (heading, counters, panel) = Frame(screen);
        // Only this screen lets the panel follow its content. Plain hands the panel's Box to its
        // modal instead, together with a height for failed missions.
        panel.Add<FitContent>();
        screen.m_AchievementHeadingPrefabS = ObjectiveLines.Heading();
        screen.m_ObjectiveRewardUiElement = Assets.Get<ObjectiveRewardUI>("screens/reward-strip");
        screen.m_RankMP1Skin = PvpRows.Ranked();
        screen.titleEffect = Celebration(heading);

        screen.medalPanel = Wallet.Medals(counters, Area.Middle(220, 72));
        // The medal number's parent is the whole counter, which is where Flourish expects to put
        // its burst.
        screen.medalEffect = Flourish(screen.medalPanel.m_MedalCountText.Owner.Parent!, "sprites/fx/star", Palette.Amber);
        screen.currencyEffect = Flourish(screen.m_CurrencyDisplayObject, "sprites/icons/coin", Color.White);
        screen.levelEffect = LevelUp(heading);
        return screen.Owner;
    }

    public static SceneObject Plain()
    {
        var screen = new SinglePlayerCompleteModal { m_RoundAchievementObjectsPrefab = ResultRows.Takings(), m_FailedPanelHeight = 400 };
        screen.m_MainPanel = Frame(screen).Panel.Get<Box>();
        return screen.Owner;
    }

    private static (SceneObject Heading, SceneObject Counters, SceneObject Panel) Frame(MissionResultModal screen)
    {
        // The modal has no owner until this Add, so Full and Plain read screen.Owner only after
        // Frame has run.
        var root = new SceneObject("Result").Add(screen).Owner;
        root.Dimmer(0.85f);
        var stack = root.Column("Stack", Area.Fill(56, 16, 56, 16), spacing: 24);
        stack.Get<StackLayout>().alignment = Alignment.Center;
        screen.m_CanvasGroup = root.Entering("Stack");

        var heading = stack.Group("Heading", Area.Middle(0, 208));
        screen.m_TitleTextbox = heading.Value("Title", Area.Whole, TextStyle.Banner.Sized(88).Rimmed).Translated();
        screen.m_TitleTextbox.lineSpacing = 0.9f;

        // The balance starts at its final value, so it appears only when the first row has set it back.
        var counters = stack.Row("Counters", Area.Middle(0, 72));
        counters.Add<WidgetGroup>();
        // The counters stay invisible until 0.38 seconds and fade in over the remaining 0.12. The
        // empty path points to the WidgetGroup on this same object, which therefore has to be
        // added as well.
        counters.Add(Animator.Playing(new Clip(0.5f).Field<WidgetGroup>("", "alpha", (0.38f, 0), (0.5f, 1))));
        var balance = counters.Counter("Balance", Area.Middle(320, 72), "coin");
        screen.m_CurrencyAmountDisplay = balance.Owner.Add<NumberDisplay>();
        // The Text is only the number; its parent is the whole counter with the coin, which Full
        // also uses as the place for the coin burst.
        screen.m_CurrencyDisplayObject = balance.Owner.Parent!;

        // The same object is the visible panel and the parent for the rows, so the stack layout
        // added next arranges whatever is put into it.
        var panel = screen.m_AchievementObjectsParent = stack.Panel("List", Area.Middle(0, 720));
        panel.Add(new StackLayout { spacing = 8, stretchAcross = true, padding = new(32, 24, 32, 28) });
        screen.m_AchievementHeadingPrefab = ObjectiveLines.Heading();
        screen.m_PrimaryAchievementObjectsPrefab = ResultRows.Objective(isPrimary: true);
        screen.m_AchievementObjectsPrefab = ResultRows.Objective(isPrimary: false);

        var buttons = stack.Group("Buttons", Area.Middle(0, 128));
        // Retry takes the left 400, and Continue starts at 424 and fills the rest, which leaves a
        // gap of 24.
        screen.m_RetryButton = buttons.Button("Retry", Area.BottomLeft(0, 0, 400, 120), "RETRY", icon: "retry")
            .Bind(screen, open => open.OnResetClick());
        screen.m_ContinueButton = buttons.Button("Continue", Area.Footer(0, 120, 424, 0), "CONTINUE", Emphasis.Primary)
            .Bind(screen, open => open.OnContinueClick());
        screen.m_ContinueButton.key = Key.Enter;

        // This label translates whatever it holds, as a failed mission puts other words into it.
        screen.m_ContinueButtonPrompt = screen.m_ContinueButton.Owner.FindInChildren<Text>()!;
        // The button gave its label a LocalizedText. It has to go, or two components would
        // translate the same Text.
        screen.m_ContinueButtonPrompt.Owner.Get<LocalizedText>().Destroy();
        screen.m_ContinueButtonPrompt.Owner.Add<LocalizedTextExt>();
        return (heading, counters, panel);
    }

    private static SceneObject Celebration(SceneObject heading)
    {
        // One hidden parent holds rays, glow, confetti and sound, so switching it on starts the
        // whole celebration.
        var root = heading.Group("Celebration", Area.Middle(0, 0)).Hidden().Sounding("ui/reward");
        // Frame has already put the title into the heading, so without this step the rays and the
        // glow would be drawn over it.
        root.MoveToFirst();
        var rays = root.Surface("Rays", "rays", Area.Middle(1100, 1100), Palette.Amber.WithAlpha(0.3f));
        rays.additive = true;
        rays.Turning(40);
        root.Glow(Area.Middle(1200, 480), Palette.Amber.WithAlpha(0.35f));
        // Leaves fast, at 1900, and is pulled down by the negative gravity. As playOnEnable is
        // set, it bursts when the hidden parent is shown.
        var confetti = root.Burst("Confetti", Area.Whole, "sprites/ui/white", Color.White, count: 80, speed: 1900);
        (confetti.playOnEnable, confetti.lifetime, confetti.size, confetti.gravity) = (true, new(1.4f, 2.4f), new(10, 20), new(0, -600, 0));
        confetti.palette = [Palette.Amber, Palette.Cyan, Palette.Text, Palette.Violet];
        return root;
    }

    /// <summary>
    /// Puts a burst of 16 over the left end of the counter and returns the object that carries it,
    /// as the modal's effect fields take objects and not particles.
    /// </summary>
    private static SceneObject Flourish(SceneObject counter, string sprite, Color color) =>
        counter.Burst("Flourish", Area.Left(12, 52, 52), sprite, color, count: 16, speed: 520).Owner;

    /// <summary>Signs of experience that rise over the title.</summary>
    private static SceneObject LevelUp(SceneObject heading)
    {
        // With speed 0 the signs start at rest, spread over a box of 860 by 160. The positive
        // gravity of 700 then lifts them, where the confetti's negative one makes it fall.
        var rising = heading.Burst("LevelUp", Area.Whole, "sprites/icons/experience", Color.White, count: 14, speed: 0);
        (rising.shape, rising.boxSize, rising.gravity) = (EmitterShape.Box, new(860, 160, 0), new(0, 700, 0));
        (rising.lifetime, rising.size, rising.spin) = (new(0.9f, 1.4f), new(44, 72), Vector2.Zero);
        return rising.Owner.Voiced("ui/level-up").Owner;
    }
}
