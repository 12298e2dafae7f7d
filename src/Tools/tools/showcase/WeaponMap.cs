namespace Kestrova.Tools;

/// <summary>A weapon part and its missile in each gem colour.</summary>
public sealed class WeaponMap
{
    public const int ColourCount = 5;

    public Parts weaponParts = null!;

    /// <summary>In the order of <see cref="PartsColor"/>, or a single one for all colours.</summary>
    public Missile[] colorMis = [];

    /// <summary>The colour whose letter is the fifth of the missile's name, as in "CAN_R".</summary>
    public static PartsColor? ColourOf(Missile missile) =>
        missile.Owner.Name is [_, _, _, _, var letter, ..] && Enum.IsDefined(typeof(PartsColor), $"{letter}")
            ? Enum.Parse<PartsColor>($"{letter}")
            : null;
}

/// <summary>A plane model and the missile of its main gun.</summary>
public sealed class PlaneWeaponMap
{
    public PlaneDisplay weaponBody = null!;
    public Missile missiles = null!;
}
