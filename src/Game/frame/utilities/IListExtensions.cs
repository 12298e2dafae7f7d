namespace Planes.Utilities;

/// <summary>Random choice from lists, by the dice of the rules.</summary>
public static class IListExtensions
{
    /// <param name="weightSum">The sum of all weights, kept by the caller.</param>
    public static int WeightedSelectionIndex<T>(this IList<T> elements, int weightSum, Func<T, int> getElementWeight)
    {
        if (weightSum <= 0)
            throw new ArgumentException("WeightSum should be a positive value", nameof(weightSum));
        var roll = Dice.Rules.Range(0, weightSum);
        if (elements.Count == 0)
            throw new InvalidOperationException("Cannot perform selection on an empty collection");

        for (var index = 0; index < elements.Count; index++)
        {
            roll -= getElementWeight(elements[index]);
            if (roll < 0)
                return index;
        }

        throw new ArgumentException("Weighted selection exceeded indexable range. Is your weightSum correct?", nameof(weightSum));
    }

    public static T WeightedSelection<T>(this IList<T> elements, int weightSum, Func<T, int> getElementWeight) =>
        elements[elements.WeightedSelectionIndex(weightSum, getElementWeight)];

    /// <summary>A new array of the elements in random order.</summary>
    public static T[] Shuffle<T>(this IList<T> original)
    {
        var result = new T[original.Count];
        for (var i = 0; i < result.Length; i++)
        {
            var j = Dice.Rules.Range(0, i + 1);
            result[i] = result[j];
            result[j] = original[i];
        }

        return result;
    }
}
