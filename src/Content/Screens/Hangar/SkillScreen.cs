/*
 * Builds the skill page around one SkillSelect, which receives the tabs, both trees, their nodes
 * and the details card. The two trees take up the same area, and only the passive one is visible
 * at first. PassiveTree and ActiveTree read their catalogues and call Node for each skill, so the
 * arrays of nodes keep the catalogue's order. Node and Details both draw their icon through
 * Emblem. The component is created before the rest because the tabs and the level-up button refer
 * to it.
 */
namespace Kestrova.Content;

/// <summary>The two skill trees over a card that describes the selected skill and levels it.</summary>
public static class SkillScreen
{
    private const float TreeHeight = 1080;
    private const float BranchWidth = 328;
    private const float NodeStep = 202;

    // The passives of a branch are consecutive in their catalogue.
    private static readonly (string Name, Color Color)[] s_Branches =
        [("Offence", Color.Hex(0xFF9A5C)), ("Defence", Palette.Green), ("Systems", Palette.Cyan)];

    public static Modal AddTo(SceneObject canvas, AlertModal alert)
    {
        var page = canvas.Page("SkillScreen", "Skills");
        Wallet.SkillPoints(page.Root, Wallet.PageCorner);
        var screen = page.Body.Add(new SkillSelect { m_AlertModal = alert });
        screen.Owner.Voiced("ui/upgrade");

        var tabs = page.Body.EvenRow("Tabs", Area.Row(0, 88));
        screen.m_SkillCategorySkin = [Tab(tabs, screen, SkillType.Passive), Tab(tabs, screen, SkillType.Active)];
        screen.m_PassiveTreeTransform = page.Body.Group("PassiveTree", Area.Row(112, TreeHeight));
        // PassiveTree creates its nodes only while it is being enumerated. Spreading it into the
        // array runs it once; going through it again would build a second set.
        screen.m_PassiveSkillSkin = [.. PassiveTree(screen.m_PassiveTreeTransform)];
        screen.m_ActiveTreeTransform = page.Body.Group("ActiveTree", Area.Row(112, TreeHeight)).Hidden();
        screen.m_ActiveSkillSkin = [.. ActiveTree(screen.m_ActiveTreeTransform)];
        screen.m_InfoPanel = Details(page.Body.Panel("Details", Area.Footer(0, 504)), screen);
        return page.AsModal<Modal>();
    }

    private static SkillCategorySkin Tab(SceneObject tabs, SkillSelect screen, SkillType type)
    {
        var button = tabs.Choice($"{type}", $"{type}");
        return button.Owner.Add(new SkillCategorySkin
        {
            m_Preview = button,
            selectedSprite = Tabs.On,
            unSelectedSprite = Tabs.Off,
            m_NameText = button.Owner.FindInChildren<Text>()!,
            m_SkillSelect = screen,
            skillType = type,
        });
    }

    /// <summary>
    /// Splits the catalogue into branches by position alone, so reordering the skills moves them
    /// between branches.
    /// </summary>
    private static IEnumerable<SkillSkin> PassiveTree(SceneObject tree)
    {
        var skills = Assets.Get<PassiveSkillLibrary>("catalogues/passive-skills").skillDefinitions;
        // Rounding the size up keeps the number of chunks within the three branches: 15 skills
        // give 5, 5 and 5, and 14 give 5, 5 and 4. The catalogue must not be empty, since Chunk
        // rejects a size of 0.
        foreach (var (column, branch) in skills.Chunk(Maths.CeilToInt(skills.Length / (float)s_Branches.Length)).Index())
        {
            var (name, color) = s_Branches[column];
            // The middle branch is centred and the others stand 336 to either side of it.
            var holder = tree.Group(name, Area.Top(0, BranchWidth, TreeHeight, (column - 1) * (BranchWidth + 8)));
            holder.Surface("Wash", "fade", Area.Fill(4, 0, 4, 0), color.WithAlpha(0.1f));
            holder.Rule(0, 0, color);
            holder.Label(name, Area.Row(8, 52), TextStyle.Heading.In(color));
            foreach (var (row, skill) in branch.Index())
            {
                // The link fills the 26 between two nodes: the first node ends at 248, the link
                // runs to 274 and the second node starts there. The first row has nothing above it
                // to join.
                if (row > 0)
                    holder.Surface("Link", "white", Area.Top(72 + row * NodeStep - 26, 4, 26), color.WithAlpha(0.5f));
                // Five rows end at 1056, within the tree's 1080; a sixth would run past the
                // bottom.
                var place = Area.Top(72 + row * NodeStep, 296, NodeStep - 26);
                yield return Node(holder, skill.id, place, 116, color, TextStyle.Caption.In(Palette.Text));
            }
        }
    }

    private static IEnumerable<SkillSkin> ActiveTree(SceneObject tree)
    {
        // The cell height is half of what remains after one gap, so two rows fill the tree.
        var grid = tree.Grid("Grid", Area.Whole, new(492, (TreeHeight - Containers.Gap) / 2));
        return Assets.Get<ActiveSkillLibrary>("catalogues/active-skills").skillDefinitions
            .Select(skill => Node(grid, skill.id, Area.Middle(492, 532), 320, skill.skillBGColor, TextStyle.Name.Sized(44)));
    }

    /// <summary>An icon in a hexagon of the given side, its level on a badge, and its name below.</summary>
    private static SkillSkin Node(SceneObject parent, string name, Area area, float side, Color color, TextStyle lettering)
    {
        var face = parent.Surface(name, "cell", area);
        var node = face.Owner;
        // The name's height follows its lettering and is also kept free below the emblem, so
        // larger text pushes the emblem up instead of covering it.
        var nameHeight = lettering.Size * 1.6f;
        var emblem = node.Group("Room", Area.Fill(0, 8, 0, nameHeight)).Group("Emblem", Area.Middle(side, side));
        var icon = Emblem(emblem, side, color);
        // The badge grows more slowly than the emblem, which keeps its number readable on small
        // nodes: 51 wide for a side of 116, 92 for a side of 320. Its right inset goes from about
        // -20 to 0, so on a small node it juts out past the emblem.
        var badgeSide = side * 0.2f + 28;
        var badge = emblem.Surface("Badge", "hexagon", Area.BottomRight(side * 0.1f - 32, side * 0.04f, badgeSide, badgeSide), color).Owner;
        return node.Add(new SkillSkin
        {
            m_SkillButton = node.Clickable(face),
            m_SelectedSprite = Assets.Sprite("sprites/ui/cell-on"),
            m_UnSelectedSprite = face.sprite,
            m_Preview = icon,
            m_LevelText = badge.Value("Level", Area.Whole, TextStyle.Number.In(Palette.Night).Sized(lettering.Size + 2)),
            m_SkillName = node.Value("Name", Area.Footer(side * 0.15f - 10, nameHeight, 8), lettering),
        });
    }

    /// <summary>
    /// Layers the glow, plate, rim and icon from back to front. The side must match the holder's
    /// real size, because the glow's spread and the icon's inset are worked out from it: 208 gives
    /// an inset of about 50. The returned picture has no sprite yet.
    /// </summary>
    private static Image Emblem(SceneObject holder, float side, Color color)
    {
        holder.Glow(Area.Fill(-side * 0.25f), color.WithAlpha(0.3f));
        holder.Surface("Plate", "hexagon", Area.Whole, Color.Lerp(Palette.Night, color, 0.2f));
        holder.Surface("Rim", "hexagon-frame", Area.Whole, color);
        return holder.Picture("Icon", Area.Fill(side * 0.24f));
    }

    /// <summary>
    /// Only the button needs the screen; the texts and pictures are collected in the
    /// SkillSelectInfo that is returned.
    /// </summary>
    private static SkillSelectInfo Details(SceneObject card, SkillSelect screen)
    {
        var kind = card.Picture("Kind", Area.TopRight(48, 44, 56, 56));
        kind.color = Palette.Muted;
        card.Button("LevelUp", Area.BottomRight(40, 36, 560, 104), STR.CONFIRM_MSG_UPGRADE, Emphasis.Primary, "upgrade")
            .Bind(screen, skills => skills.LevelUpSkill());
        return card.Add(new SkillSelectInfo
        {
            skillIcon = Emblem(card.Group("Emblem", Area.TopLeft(40, 48, 208, 208)), 208, Palette.Cyan),
            skillLevelText = card.Value("Level", Area.TopLeft(24, 272, 240, 48), TextStyle.Number.In(Palette.Amber).Sized(34)),
            skillName = card.Value("Name", Area.Row(36, 72, 288, 120), TextStyle.Title.Left.Sized(44)),
            skillKindImage = kind,
            skillDescText = card.Value("Description", Area.Row(112, 244, 288, 40), TextStyle.Name.TopLeft),
            requireSkillPointText = card.Counter("Cost", Area.BottomLeft(40, 44, 208, 88), "skill-point", Palette.Text),
        });
    }
}
