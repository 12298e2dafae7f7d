namespace Kestrova.Engine;

/// <summary>Words that stand in the world, aligned about their object.</summary>
public sealed class WorldText : FlatRenderer
{
    // The size that the draw list is made at, and so a fair one to rasterise the glyphs at.
    private const float Em = 64;

    public string text = "";
    public Font? font;

    /// <summary>The height of an em, in world units.</summary>
    public float size = 2;

    public Color color = Color.White;
    public Alignment alignment = Alignment.Center;
    public float letterSpacing;
    public bool capitals;
    public bool literal;
    public Color outlineColor = Color.Black;

    /// <summary>In ems; 0 for none.</summary>
    public float outlineWidth;

    private TextBlock? m_Block;

    /// <summary>Of the longest line, in world units, before its object's scale.</summary>
    public float Width => LayOut().Width * size;

    private protected override float WorldUnitsPerUnit => size / Em;

    /// <inheritdoc cref="Text.SwapFont"/>
    public void SwapFont(Font? typeface) => font = typeface?.InWeight((font ?? typeface).Weight) ?? font;

    private protected override void Draw(Brush brush)
    {
        var block = LayOut();
        if (outlineWidth > 0)
        {
            // Eight copies overlap, so they must thin out faster than the face for the whole to fade evenly.
            var ink = outlineColor.WithAlpha(outlineColor.A * MathF.Pow(color.A, 3));
            foreach (var direction in Outline.Directions)
                block.Draw(brush.Shifted(direction * outlineWidth * Em), default, alignment, Em, 1, ink, ignoreTags: true);
        }

        block.Draw(brush, default, alignment, Em, 1, color, ignoreTags: false);
    }

    private TextBlock LayOut()
    {
        m_Block ??= new();
        m_Block.Read(new(text ?? "", font ?? Font.Blocks, letterSpacing, capitals, literal));
        m_Block.BreakLines(float.PositiveInfinity);
        return m_Block;
    }
}
