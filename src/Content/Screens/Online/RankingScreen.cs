/*
 * Builds the ranking page around one RankingPanel, which holds the references to the widgets and
 * receives the clicks and the scrolling. AddTo creates the page and the panel, then three helpers
 * fill it from top to bottom: the own entry with its submit button, the tabs that choose a score
 * mode, and the scrolling list. The list gets three podium rows and a template for the other
 * countries, and both kinds start from Row.
 */
namespace Kestrova.Content;

/// <summary>The country ranking: the player's own entry, the button that renews it, and the list.</summary>
public static class RankingScreen
{
    /// <summary>
    /// The colours of ranks 1, 2 and 3 in that order. AddList makes one podium row per entry, so
    /// the length of this array sets their number.
    /// </summary>
    private static readonly Color[] s_Podium = [Palette.Amber, Color.Hex(0xCFDCEB), Color.Hex(0xE39560)];

    public static Modal AddTo(SceneObject canvas, BuyModal buyModal)
    {
        var page = canvas.Page("Ranking", "RANKING");
        var screen = page.AsModal<Modal>();
        Wallet.Coins(page.Root, Wallet.PageCorner);

        // Created before its widgets, because the helpers build under the panel's owner and bind
        // the button, the tabs and the scrollbar to the panel itself.
        var panel = page.Body.Add(new RankingPanel { buyModal = buyModal });
        AddOwnEntry(panel);
        AddTabs(panel);
        AddList(panel);
        return screen;
    }

    private static void AddOwnEntry(RankingPanel panel)
    {
        var card = panel.Owner.Panel("Own", Area.Row(0, 408));
        panel.countryImage = card.Well("Frame", Area.TopLeft(40, 48, 240, 168)).Picture("Flag", Area.Fill(12));
        panel.countryText = card.Value("Country", Area.Row(32, 60, 312, 40), TextStyle.Name.Sized(44).Left);
        panel.userIdText = card.Clipped("Id", Area.Row(96, 44, 312, 40), TextStyle.Body.Sized(30).Left);
        panel.scoreText = card.Value("Score", Area.Row(140, 48, 312, 40), TextStyle.Number.Sized(34).Left.In(Palette.Amber));
        panel.dateText = card.Clipped("Date", Area.Row(188, 44, 312, 40), TextStyle.Caption.Left);
        // Centred on the flag's frame: 128 + 32 = 160 across and 100 + 32 = 132 down, the same as
        // 40 + 120 and 48 + 84.
        panel.loadingUserInfo = card.Spinner("Loading", Area.TopLeft(128, 100, 64, 64)).Hidden();

        var submit = card.BlankButton("Submit", Area.Footer(40, 112, 40), Emphasis.Reward)
            .Bind(panel, open => open.TryBuyJoinUserSocre()).Owner;
        var ink = Emphasis.Reward.Ink;
        // The right inset of 290 keeps the words clear of the price, which reaches 24 + 196 = 220
        // from the edge, and of the spinner, which reaches 236 + 44 = 280.
        panel.submitScoreText = submit.Value("Words", Area.Fill(40, 4, 290, 4), TextStyle.Action.Left.In(ink));
        // The price is read from the panel once, while the screen is built. A later change of
        // joinToWorldCoin does not alter this text by itself.
        submit.Counter("Price", Area.Right(24, 196, 64), "coin").text = $"{panel.joinToWorldCoin}";
        panel.loadingJoinScore = submit.Spinner("Loading", Area.Right(236, 44, 44), ink).Hidden();
    }

    private static void AddTabs(RankingPanel panel)
    {
        var heading = panel.Owner.Group("Countries", Area.TopLeft(0, 440, 340, 88));
        heading.Icon("trophy", Area.Left(8, 48, 48), Palette.Amber);
        var caption = heading.Label("COUNTRIES", Area.Fill(72, 0, 0, 0), TextStyle.Heading.Left);
        panel.topCategorySkins = [heading.Add(new SkillCategorySkin { m_NameText = caption })];

        // Shares the band from 440 to 528 with the heading and starts at 356, which is 16 past the
        // heading's width of 340. The list begins below both, at 540.
        var tabs = panel.Owner.EvenRow("Tabs", Area.Row(440, 88, 356, 0), spacing: 8);
        panel.categorySkins = [Tab(ScoreMode.Total, "TOTAL"), Tab(ScoreMode.Pilot, "PILOTS"), Tab(ScoreMode.Score, "SCORE")];

        RankingCategorySkin Tab(ScoreMode mode, string words)
        {
            // The mode's own name becomes the name of the tab object, while the words are only its
            // caption. The tab then gets the panel and the mode, so that it can report which one
            // was chosen.
            var tab = tabs.Tab<RankingCategorySkin>($"{mode}", words);
            (tab.m_SkinSelect, tab.scoreMode) = (panel, mode);
            return tab;
        }
    }

    private static void AddList(RankingPanel panel)
    {
        var list = panel.Owner.ScrollList("List", Area.Fill(0, 540, 0, 0), spacing: 8);
        list.scrollbar!.Bind(panel, (open, position) => open.ScrollbarCallBackVertical(position));
        panel.listParent = list.content.Owner;
        panel.listParent.Label("Every pilot brings their country 10,000 points and their score.", Area.Middle(0, 48), TextStyle.Caption);
        // Index 0 becomes rank 1 in amber, index 2 rank 3. These rows are built inside the list
        // itself, whereas the common row below is a separate template.
        panel.topListItemPrefab = [.. s_Podium.Select((color, index) => PodiumRow(panel.listParent, index + 1, color))];
        panel.listItemPrefab = Row(Pieces.Template("Country", 0, 96), TextStyle.Body.Sized(28), Palette.Text);
        panel.loadingCountryList = panel.Owner.Spinner("Loading", Area.Bottom(24, 72, 72)).Hidden();
    }

    private static RankListItem PodiumRow(SceneObject list, int rank, Color color)
    {
        var row = Row(list.Group($"Top{rank}", Area.Middle(0, 120)), TextStyle.Name.Sized(34), color);
        row.Owner.Surface("Frame", "frame", Area.Whole, color.WithAlpha(0.6f));
        row.medalGradeImage = row.Owner.Surface("Medal", "hexagon", Area.Left(24, 80, 80), color);
        // The medal was added after the rank number and would cover it, so the number moves to the
        // end to be drawn on top. Its colour then changes to a dark one that reads on the medal.
        row.rankNoText.Owner.MoveToLast();
        (row.rankNoText.color, row.rankNoText.text, row.remainedPrefab) = (Palette.Night, $"{rank}", true);
        return row;
    }

    /// <summary>
    /// The common base of podium and ordinary rows: name styles the country's text, and color
    /// applies to the score alone. The rank starts muted, and PodiumRow overrides that.
    /// </summary>
    private static RankListItem Row(SceneObject root, TextStyle name, Color color)
    {
        root.Card("Card", Area.Whole);
        return root.Add(new RankListItem
        {
            rankNoText = root.Value("Rank", Area.Left(20, 88, 64), TextStyle.Number.In(Palette.Muted)),
            nationalFlagImage = root.Picture("Flag", Area.Left(128, 96, 64)),
            countryAbbrText = root.Value("Name", Area.Fill(248, 4, 250, 4), name.Left).Translated(),
            scoreText = root.Value("Score", Area.Right(28, 212, 64), TextStyle.Number.Right.In(color)),
        });
    }
}
