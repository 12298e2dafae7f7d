namespace Kestrova.Content.Models;

/// <summary>The cross-sections that hulls are lofted through, each filling the square from -1 to 1 (the second number is up).</summary>
public static class Section
{
    /// <summary>A flat deck, sloping shoulders and a sharp edge along each side.</summary>
    public static readonly Spot[] Chined = Outline.Symmetric((0.3, 1), (0.68, 0.62), (1, 0), (0.5, -1));

    /// <summary>A sharp spine along the top.</summary>
    public static readonly Spot[] Ridged = Outline.Symmetric((0, 1), (0.6, 0.62), (1, 0), (0.5, -1));

    /// <summary>A box with bevelled edges.</summary>
    public static readonly Spot[] Boxy = Outline.Chamfered(2, 2, 0.4);

    /// <summary>A wide deck over a narrow keel.</summary>
    public static readonly Spot[] Decked = Outline.Symmetric((0.74, 1), (1, 0.45), (0.45, -1));

    public static readonly Spot[] Diamond = Outline.Symmetric((0, 1), (1, 0), (0, -1));

    public static readonly Spot[] Hexagon = Outline.Symmetric((0.5, 1), (1, 0), (0.5, -1));

    public static readonly Spot[] Round = Outline.Regular(10, 1);
}
