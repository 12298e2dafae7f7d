namespace Kestrova.Engine;

/// <summary>Words in a box. CR, LF and CR LF break lines, and <c>&lt;color=#RRGGBB&gt;</c>, quoted or not, colours a stretch.</summary>
public sealed class Text : Widget
{
    private const float ShrinkStep = 0.95f;

    public string text = "";

    /// <summary>For a change of language use <see cref="SwapFont"/>, which keeps the weight.</summary>
    public Font? font;

    public float size = 32;
    public Alignment alignment = Alignment.Center;

    /// <summary>Extra room between letters, in ems.</summary>
    public float letterSpacing;

    /// <summary>Multiplies the font's line height.</summary>
    public float lineSpacing = 1;

    public bool capitals;
    public bool wrap = true;

    /// <summary>Lowers the size, down to <see cref="minSize"/>, until the text fits its box.</summary>
    public bool shrinkToFit;

    public float minSize = 20;

    /// <summary>Shows tags as they are written: for names and other text from outside.</summary>
    public bool literal;

    private TextBlock? m_Block;
    private (Vector2 Room, float Size, float Least, float LineSpacing, bool Wrap) m_FittedTo;
    private float m_ShownSize;

    /// <summary>The size after shrinking.</summary>
    public float ShownSize => Fit(Placement.SizeOf(Owner));

    /// <summary>Whether, even after shrinking, it runs out of its box or has to break inside a word.</summary>
    public bool Overflows => !string.IsNullOrEmpty(text) && !Fits(Placement.SizeOf(Owner), ShownSize);

    private TextBlock Block => m_Block ??= new();

    /// <summary>Changes the typeface and keeps the weight; null changes nothing.</summary>
    public void SwapFont(Font? typeface) => font = typeface?.InWeight((font ?? typeface).Weight) ?? font;

    /// <summary>The room that the text takes at full size when its lines may be so wide.</summary>
    public Vector2 SizeWithin(float width)
    {
        Read();
        Break(width, size);
        return new Vector2(Block.Width, Block.Height(lineSpacing)) * size;
    }

    internal override void Draw(in Brush brush, Rect area, Color? ink)
    {
        var shown = Fit(area.Size);
        Block.Draw(brush, area, alignment, shown, lineSpacing, ink ?? color, ignoreTags: ink is not null);
    }

    private float Fit(Vector2 room)
    {
        Read();
        var wanted = (room, size, Least: shrinkToFit ? MathF.Max(1, MathF.Min(minSize, size)) : size, lineSpacing, wrap);
        if (wanted != m_FittedTo)
        {
            (m_FittedTo, m_ShownSize) = (wanted, size);
            while (m_ShownSize > wanted.Least && !Fits(room, m_ShownSize))
                m_ShownSize = MathF.Max(wanted.Least, MathF.Floor(m_ShownSize * ShrinkStep));
        }

        Break(room.X, m_ShownSize);
        return m_ShownSize;
    }

    private bool Fits(Vector2 room, float trial)
    {
        const float Slack = 0.5f;
        Break(room.X, trial);
        return !Block.SplitsWord && Block.Width * trial <= room.X + Slack && Block.Height(lineSpacing) * trial <= room.Y + Slack;
    }

    private void Read()
    {
        if (Block.Read(new(text ?? "", font ?? Font.Blocks, letterSpacing, capitals, literal)))
            m_FittedTo = default;
    }

    private void Break(float width, float atSize) => Block.BreakLines(wrap ? width / atSize : float.PositiveInfinity);
}
