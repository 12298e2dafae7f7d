namespace Kestrova.Engine;

/// <summary>The random numbers of the running world: one seed and one input sequence give one result.</summary>
public static class Dice
{
    /// <summary>For whatever can change the outcome of play.</summary>
    public static RandomStream Rules => World.Current.RulesDice;

    /// <summary>For what is only seen or heard, so that a new spark never changes a match.</summary>
    public static RandomStream Cosmetic => World.Current.CosmeticDice;
}
