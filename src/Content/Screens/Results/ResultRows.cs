/*
 * Builds the rows in which the result screens show objectives and takings. Objective extends the
 * shared card with a flash, a frame, a badge, a sound and particles, and hands them to
 * SinglePlayerCompleteModalAchievement. Its animator plays the clip from Achieve, which finds
 * these children by name and calls back into the row for the stars, the coin count and the end.
 * Takings reshapes such a row for entries without a medal.
 */
namespace Kestrova.Content;

/// <summary>The rows of the result screens, with the animation in which a medal is won and its coins pour into the balance.</summary>
internal static class ResultRows
{
    /// <summary>
    /// Seconds until the medal has shrunk to its normal size. The flash, chime, frame, stars and
    /// coins are all timed from this moment.
    /// </summary>
    private const float MedalLands = 0.35f;

    public static SinglePlayerCompleteModalAchievement Objective(bool isPrimary)
    {
        var (root, medal, words, reward) = ObjectiveLines.Card(isPrimary ? TextStyle.Name : TextStyle.Body);
        medal.Hidden();
        reward.Owner.Add<NumberDisplay>();
        root.Surface("Flash", "plate", Area.Whole, Palette.Amber.WithAlpha(0)).additive = true;
        root.Surface("Frame", "frame", Area.Whole, Palette.Amber.WithAlpha(0.8f)).Hidden();
        // Takes the place of the coins: both sit 20 from the right edge, and Achieve hides "Coins"
        // at the moment it shows "New".
        var badge = root.Surface("New", "pill", Area.Right(20, 168, 48), Palette.Amber).Hidden().Owner;
        badge.Label("NEW", Area.Fill(8, 0, 8, 0), TextStyle.Heading.Sized(28).In(Palette.Night));
        // The sound sits on a hidden object of its own, so the clip can start it by switching that
        // object on when the medal lands.
        root.Group("Chime").Hidden().Sounding("ui/medal");

        var coins = reward.Owner.Parent!.Burst("Pouring", Area.Right(0, 44, 44), "sprites/icons/coin", Color.White, count: 0, speed: 420);
        (coins.rate, coins.duration, coins.lifetime, coins.gravity) = (28, 0.45f, new(0.4f, 0.5f), new(-2200, 4200, 0));
        // The clips reach children by name, such as "medal" and "Coins", so a renamed child must
        // be renamed there too. "Achieved" shows the medal at once, without the sequence of
        // "Achieve".
        return root.Add(new SinglePlayerCompleteModalAchievement
        {
            m_Textbox = words,
            m_CurrencyTextbox = reward,
            m_CurrencySystem = coins,
            m_StarsSystem = root.Burst("Stars", Area.Left(16, 64, 64), "sprites/fx/star", Palette.Amber, count: 22, speed: 700),
            m_TextParticleSystem = Glitter(root),
            m_RedX = root.Icon("close", Area.Right(24, 44, 44), Palette.Red).Owner.Hidden(),
            m_Animator = root.Add(new Animator().State("Achieve", Achieve()).State("Achieved", new Clip(0.1f).Active("medal", (0, true)))),
        });
    }

    /// <summary>A row of the round's own takings, which wins no medal.</summary>
    public static SinglePlayerCompleteModalAchievement Takings()
    {
        var row = Objective(isPrimary: false);
        row.Owner.Child("medal-empty")!.Get<Image>().sprite = Assets.Sprite("sprites/icons/star");
        row.m_Textbox.Translated();
        // Hides the icon alone, so the number stays. The path holds because Objective leaves
        // Card's rewardIcon at its default, "coin".
        row.Owner.Child("Coins/coin")!.Hidden();
        return row;
    }

    private static Particles Glitter(SceneObject row)
    {
        // Speed 0 and a box of 760 by 90 make the sparks appear all along the row, which is 900 by
        // 88, instead of flying out from one point.
        var glitter = row.Burst("Glitter", Area.Whole, "sprites/fx/star", Palette.Amber, count: 12, speed: 0);
        (glitter.shape, glitter.boxSize, glitter.size) = (EmitterShape.Box, new(760, 90, 0), new(14, 30));
        return glitter;
    }

    private static Clip Achieve()
    {
        // The coins stay until the count has rolled for RollSeconds after the landing, plus 0.15
        // seconds of rest.
        const float Poured = MedalLands + MissionResultModal.RollSeconds + 0.15f;
        var unlit = Palette.Amber.WithAlpha(0);
        // The last 0.15 seconds let the badge grow to full size before AchievementAnimComplete is
        // called. The length is RollSeconds + 0.65, and the flash fades out at 0.85, so
        // RollSeconds must be at least 0.2 for the fade to fit.
        return new Clip(Poured + 0.15f)
            .Active("medal", (0, false), (0.15f, true))
            .Scale("medal", (0.15f, 3.2f), (MedalLands, 1, Ease.InCubic), (MedalLands + 0.08f, 1.2f), (MedalLands + 0.2f, 1))
            .Active("Chime", (0, false), (MedalLands, true))
            .Active("Frame", (0, false), (MedalLands, true))
            .Field<Image>("Flash", "color", (MedalLands - 0.02f, unlit), (MedalLands, unlit.WithAlpha(0.55f)), (MedalLands + 0.5f, unlit))
            .Active("Coins", (0, true), (Poured, false))
            .Active("New", (0, false), (Poured, true))
            .Scale("New", (Poured, 0.3f), (Poured + 0.15f, 1, Ease.OutBack))
            .Call(MedalLands, nameof(SinglePlayerCompleteModalAchievement.PlayStarsParticleSystem))
            .Call(MedalLands, nameof(SinglePlayerCompleteModalAchievement.StartCurrencyLerp))
            .CallAtEnd(nameof(SinglePlayerCompleteModalAchievement.AchievementAnimComplete));
    }
}
