namespace Kestrova.Engine;

/// <summary>Nine places in a rectangle.</summary>
public enum Alignment
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>A direction on the canvas; its number indexes a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}

/// <summary>Turns an alignment into numbers.</summary>
public static class AlignmentExtensions
{
    extension(Alignment alignment)
    {
        /// <summary>The share of spare room that goes to the left and above.</summary>
        public Vector2 Lead => new((int)alignment % 3 / 2f, (int)alignment / 3 / 2f);

        /// <summary>The place as an anchor or pivot, with y up.</summary>
        public Vector2 Anchor => new(alignment.Lead.X, 1 - alignment.Lead.Y);
    }
}
