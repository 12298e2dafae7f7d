namespace Kestrova.Content.Tests;

/// <summary>No label starts, or may shrink, below the smallest size that can be read.</summary>
public sealed class LetteringIsLegible : IContentRule
{
    public IEnumerable<string> FindFaults(Inventory content) =>
        from label in content.Located<Text>()
        let least = label.Thing.shrinkToFit ? MathF.Min(label.Thing.minSize, label.Thing.size) : label.Thing.size
        where least < TextStyle.Smallest
        select $"{label.Where}: may be shown at size {least}";
}
