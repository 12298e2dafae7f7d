namespace Kestrova.Content;

/// <summary>The templates that list a mission's objectives and rewards, on the HUD, in the briefing and on the result screen.</summary>
public static class ObjectiveLines
{
    /// <summary>A line with a medal, the description and the coin reward.</summary>
    public static ObjectiveUI Detailed()
    {
        var (root, medal, words, reward) = Card(TextStyle.Body);
        return root.Add(new ObjectiveUI { m_SummaryText = words, m_RewardText = reward, m_AchievedImage = medal.Hidden() });
    }

    /// <summary>A heading with a line under it; code fills in the words.</summary>
    public static SceneObject Heading()
    {
        var root = Pieces.Template("Heading", 0, 48);
        root.Value("Words", Area.Fill(8, 4, 8, 0), TextStyle.Heading.Sized(28).Left).Translated();
        return root;
    }

    internal static ObjectiveUI Brief(bool isPrimary)
    {
        var root = Pieces.Template(isPrimary ? "Primary" : "Secondary", 0, 44);
        root.Icon(isPrimary ? "accuracy" : "star", Area.Left(11, 32, 32), isPrimary ? Palette.Amber : Palette.Muted);
        var words = root.Value("Words", Area.Fill(64, 0, 0, 0), TextStyle.Name.Sized(30).Left.Rimmed);
        if (!isPrimary)
        {
            root.Add<WidgetGroup>();
            root.Add<FadingGroup>();
        }
        return root.Add(new ObjectiveUI { m_SummaryText = words });
    }

    internal static SceneObject RewardStrip()
    {
        var root = Pieces.Template("Rewards", 900, 0);
        root.Add(new GridLayout { cellSize = new(132), spacing = new(12), padding = new(0, 4, 0, 0) });
        root.Add<FitContent>();
        var cell = Sheets.Loose(shelf => ItemCells.Add<Skin>(shelf, Area.Middle(132, 132)));
        return root.Add(new ObjectiveRewardUI { m_ObjectiveRewardSkin = cell }).Owner;
    }

    /// <summary>The card of one objective. The reward's parent is its coin group.</summary>
    internal static (SceneObject Root, SceneObject Medal, Text Words, Text Reward) Card(TextStyle style, string rewardIcon = "coin")
    {
        var root = Pieces.Template("Objective", 900, 88);
        root.Card("Card", Area.Whole);
        root.Icon("medal-empty", Area.Left(16, 64, 64));
        var medal = root.Icon("medal", Area.Left(16, 64, 64)).Owner;
        var words = root.Value("Words", Area.Fill(100, 4, 200, 4), style.Sized(32).Left);
        var coins = root.Group("Coins", Area.Right(20, 176, 56));
        coins.Icon(rewardIcon, Area.Right(0, 44, 44));
        return (root, medal, words, coins.Value("Reward", Area.Fill(0, 0, 54, 0), TextStyle.Number.Sized(34).Right.In(Palette.Amber), "0"));
    }
}
