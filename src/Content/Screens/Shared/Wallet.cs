/*
 * Adds a counter for coins, skill points or medals and attaches the panel component that writes
 * its number. Counter returns the text of the amount, and the component goes on that text's parent
 * object, the well.
 */
namespace Kestrova.Content;

/// <summary>The counters that follow the profile.</summary>
public static class Wallet
{
    /// <summary>The place that a page leaves free for one.</summary>
    public static readonly Area PageCorner = Area.TopRight(Containers.Margin, 40, 300, 80);

    public static CurrencyPanel Coins(SceneObject parent, Area area)
    {
        var amount = parent.Counter("Coins", area, "coin");
        var well = amount.Owner.Parent!;
        // The sparkle starts switched off; the panel gets it so that it can restart it.
        return well.Add(new CurrencyPanel { m_CurrencyText = amount, m_CurrencyEffect = well.Effect("Sparkle", "sparkle") });
    }

    public static ResourcePanel SkillPoints(SceneObject parent, Area area)
    {
        var amount = parent.Counter("SkillPoints", area, "skill-point", Palette.Text);
        return amount.Owner.Parent!.Add(new ResourcePanel { m_ResourcePointText = amount });
    }

    public static MedalPanel Medals(SceneObject parent, Area area)
    {
        var amount = parent.Counter("Medals", area, "medal", Palette.Text);
        return amount.Owner.Parent!.Add(new MedalPanel { m_MedalCountText = amount });
    }
}
