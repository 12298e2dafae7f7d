/*
 * Builds a loose template of the mission briefing and wires its widgets into a
 * SelectLevelGameModal as they are made. Build fills a stacked dialog from top to bottom, so the
 * order of its calls is the order on screen. AddVersus fills the last part, the choice of a match
 * against other pilots, and uses Stake for the two coin figures.
 */
namespace Kestrova.Content;

/// <summary>The template of a mission's briefing.</summary>
internal static class Briefing
{
    /// <summary>
    /// SelectPVPindex receives the position in this array, so reordering the captions changes what
    /// a choice selects: "2 : 2" sends 2, though its object is named Variant3.
    /// </summary>
    private static readonly string[] s_Variants = ["1 : 1", "1 : 1 : 1", "2 : 2"];

    public static SelectLevelGameModal Template() => Sheets.Loose(Build);

    private static SelectLevelGameModal Build(SceneObject parent)
    {
        var sheet = parent.Dialog("Briefing", "Briefing", 1000, 0).Stacked(24);
        var (briefing, body) = (sheet.AsModal<SelectLevelGameModal>(it => it.CancelMission()), sheet.Body);
        sheet.Root.Active = true;

        var banner = body.Group("Banner", Area.Row(0, 136));
        banner.Glow(Area.Fill(0, -50, 0, -50), Palette.Cyan.WithAlpha(0.2f));
        briefing.m_LevelName = banner.Value("Mission", Area.Whole, TextStyle.Number.Sized(52));

        briefing.m_ObjectiveList = body.Section("Objectives", 8);
        // The call runs once and both fields get the same object, so a change to this template
        // shows in primary and other objectives alike.
        briefing.m_PrimaryObjectiveUiElement = briefing.m_ObjectiveUiElement = ObjectiveLines.Detailed();
        briefing.m_ObjectiveRewardUiElement = Assets.Get<ObjectiveRewardUI>("screens/reward-strip");
        briefing.m_AchievementHeadingPrefab = briefing.m_AchievementHeadingPrefabS = ObjectiveLines.Heading();

        var start = body.Button("Start", Area.Row(0, 136), "Start mission", Emphasis.Primary);
        // Button takes no text size and letters its label at 38, so the finished label is found
        // and enlarged.
        start.Owner.FindInChildren<Text>()!.size = 48;
        start.Bind(start.Owner.Voiced("ui/start"), sound => sound.Play()).Bind(briefing, it => it.OnStartSinglePlayer()).key = Key.Enter;
        AddVersus(body.Well("Versus", Area.Row(0, 360)), briefing);
        return briefing;
    }

    private static void AddVersus(SceneObject well, SelectLevelGameModal briefing)
    {
        well.Icon("versus", Area.TopLeft(24, 24, 48, 48), Palette.Violet);
        well.Label("Race other pilots for the best score", Area.Row(16, 64, 88, 24), TextStyle.Body.Sized(32).Left);

        var variants = well.EvenRow("Variants", Area.Row(96, 88, 24), 8);
        briefing.m_ToggleList = [.. s_Variants.Select((caption, index) =>
        {
            var choice = variants.Choice($"Variant{index + 1}", caption).Bind(briefing, it => it.SelectPVPindex(index));
            return choice.Owner.Add(new ToggleButton { isSprite = true, selectedSprite = Tabs.On, unselectedSprite = Tabs.Off });
        })];

        briefing.multiRequireCoin = Stake(well, 24, "Entry fee", Palette.Text);
        briefing.multiRewardCoin = Stake(well, 280, "Prize", Palette.Amber);
        briefing.multiplayerButton = well.Button("StartVersus", Area.BottomRight(24, 24, 344, 120), "Versus")
            .Bind(briefing, it => it.OnStartMultiPlayer());
    }

    /// <summary>
    /// Puts a caption over a counter: the counter's top is at 24 + 76 = 100, and the caption starts
    /// 8 above it at 108. Being 240 wide, the stake at 24 ends at 264, 16 short of the next one at
    /// 280.
    /// </summary>
    private static Text Stake(SceneObject well, float x, string words, Color color)
    {
        well.Label(words, Area.BottomLeft(x + 8, 108, 232, 40), TextStyle.Caption.Left);
        return well.Counter(words, Area.BottomLeft(x, 24, 240, 76), "coin", color);
    }
}
