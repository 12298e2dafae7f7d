/*
 * Builds the PVP rows for the waiting screen and the result list, and the "VS" divider that goes
 * with the waiting rows. Waiting and Ranked both fill a MultiPlayerSkin, each with the fields it
 * needs, and then call AddBar. AddBar also serves the score boards of the HUD, so a change to the
 * bar or the side colours shows in all three places.
 */
namespace Kestrova.Content;

/// <summary>A PVP participant's rows before and after the match.</summary>
internal static class PvpRows
{
    /// <summary>The player's side, the rivals, and the second rival of 1:1:1.</summary>
    private static readonly Color[] s_Sides = [Palette.Cyan, Palette.Red, Palette.Violet];

    public static MultiPlayerSkin Waiting()
    {
        var root = Pieces.Template("Participant", 0, 184);
        root.Card("Card", Area.Whole);
        // The same type as in Ranked, but scoreText is the muted "Strength" line here, and the
        // place, prize and winner mark are left unset.
        var row = root.Add(new MultiPlayerSkin
        {
            flagImage = root.Picture("Flag", Area.Left(32, 156, 104)),
            lvIdText = root.Clipped("Name", Area.Row(20, 60, 220, 32), TextStyle.Name.Sized(44).Left),
            scoreText = root.Value("Strength", Area.Row(80, 44, 220, 32), TextStyle.Body.Sized(30).Left.In(Palette.Muted)),
        });
        AddBar(row, Area.Footer(26, 24, 220, 32));
        // The empty path means the row itself. Its height grows from 0 to 1 in 0.35 seconds while
        // its width stays at 1, so it unfolds, and OutBack carries it a little past full height
        // before it settles.
        root.Add(Animator.Playing(new Clip(0.35f).Scale("", (0, 1, 0, 1), (0.35f, 1, 1, 1, Ease.OutBack))));
        return row;
    }

    public static SceneObject Versus()
    {
        var root = Pieces.Template("Versus", 0, 104);
        root.Rule(50, margin: 0, Palette.Amber.WithAlpha(0.6f));
        root.Glow(Area.Middle(360, 160), Palette.Amber.WithAlpha(0.3f));
        // Added after the rule and the glow so that the letters are drawn over both.
        root.Value("Letters", Area.Middle(200, 104), TextStyle.Banner.Sized(80).Rimmed.In(Palette.Amber), "VS");
        return root;
    }

    public static MultiPlayerSkin Ranked()
    {
        var root = Pieces.Template("Rank", 0, 84);
        root.Card("Card", Area.Whole);
        var winner = root.Surface("Winner", "frame", Area.Whole, Palette.Amber);
        // The crown is a child of the frame, so hiding the frame's object through winnerMark takes
        // the crown with it.
        winner.Owner.Icon("crown", Area.TopLeft(-10, -18, 44, 44), Palette.Amber).Owner.LocalEulerAngles = new(0, 0, 25);
        root.Icon("coin", Area.Right(20, 44, 44));
        var row = root.Add(new MultiPlayerSkin
        {
            winnerMark = winner,
            RankingNo = root.Value("Place", Area.Left(20, 56, 64), TextStyle.Number),
            flagImage = root.Picture("Flag", Area.Left(88, 66, 44)),
            lvIdText = root.Clipped("Name", Area.Row(8, 44, 172, 370), TextStyle.Name.Sized(30).Left),
            scoreText = root.Value("Score", Area.TopRight(216, 8, 150, 44), TextStyle.Number.Sized(32).Right, "0"),
            rewardCoinText = root.Value("Prize", Area.Right(74, 122, 56), TextStyle.Number.Sized(34).Right.In(Palette.Amber)),
        });
        row.scoreText.Owner.Add<NumberDisplay>();
        AddBar(row, Area.Footer(14, 16, 172, 216));
        return row;
    }

    /// <summary>The bar's own fill is the row's colour patch.</summary>
    public static void AddBar(ScoreRow row, Area area)
    {
        // The gauge comes first because teamColor is taken from its fill, which must not be null.
        // It starts in s_Sides[0], cyan, and the row receives the whole palette for the other
        // sides.
        row.scoreRateSlider = row.Owner.Gauge("Bar", area, s_Sides[0]);
        (row.teamColor, row.teamColorLib) = (row.scoreRateSlider.fill!.Owner.Get<Image>(), s_Sides);
    }
}
