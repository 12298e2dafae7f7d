/*
 * Turns a text into lines of coloured glyphs in three steps that must run in order: Read,
 * BreakLines, Draw. Read strips colour tags and stores each character with its advance, BreakLines
 * stores lines as ranges into those letters, and Draw scales the ems by the size. Reading a
 * changed source leaves the old lines in place, so BreakLines must follow before the height or the
 * lines are used.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Kestrova.Engine;

/// <summary>All that decides which characters a text has and how wide they are.</summary>
internal readonly record struct TextSource(string Text, Font Font, float LetterSpacing, bool Capitals, bool Literal);

/// <summary>A text read into characters and broken into lines. It measures in ems and redoes only what has changed.</summary>
internal sealed class TextBlock
{
    private readonly List<Letter> m_Letters = [];
    private readonly List<Line> m_Lines = [];
    private readonly Stack<Color> m_Colors = [];
    private TextSource m_Source;
    /// <summary>
    /// NaN equals nothing, itself included, so the next BreakLines is bound to do its work.
    /// </summary>
    private float m_BrokenAt = float.NaN;

    public float Width { get; private set; }

    /// <summary>Whether a word was too long for a line of its own.</summary>
    public bool SplitsWord { get; private set; }

    /// <summary>
    /// The first line counts in full and the spacing scales only the rest: three lines at height
    /// 1.2 and spacing 1.5 take 4.8.
    /// </summary>
    public float Height(float lineSpacing) => m_Source.Font.LineHeight * (1 + (m_Lines.Count - 1) * lineSpacing);

    /// <summary>Returns whether anything changed.</summary>
    public bool Read(in TextSource source)
    {
        if (source == m_Source)
            return false;

        (m_Source, m_BrokenAt) = (source, float.NaN);
        m_Letters.Clear();
        m_Colors.Clear();
        for (var rest = source.Text.AsSpan(); !rest.IsEmpty;)
        {
            var used = source.Literal ? 0 : ReadTag(rest);
            rest = rest[(used > 0 ? used : ReadLetter(rest))..];
        }

        return true;
    }

    public void BreakLines(float maxWidth)
    {
        if (maxWidth == m_BrokenAt)
            return;

        (m_BrokenAt, Width, SplitsWord) = (maxWidth, 0, false);
        m_Lines.Clear();
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < m_Letters.Count; i++)
        {
            var letter = m_Letters[i];
            if (letter.CodePoint == ' ')
                lastSpace = i;

            width += letter.Advance;
            // The gap after the last letter does not count. Spaces may hang over the edge, and a
            // line takes at least one letter however narrow the room, so the loop always advances.
            var isFull = width - m_Source.LetterSpacing > maxWidth + 1e-3f && i > start && letter.CodePoint != ' ';
            if (letter.CodePoint != '\n' && !isFull)
                continue;

            var splits = letter.CodePoint != '\n' && lastSpace < start;
            // With advances of 0.5 and a width of 2, "ab cd" overflows at d and ends at the space,
            // while "abcdef" has no space and splits before e. The letters after the break are
            // then measured again.
            var end = letter.CodePoint == '\n' || splits ? i : lastSpace;
            SplitsWord |= splits;
            AddLine(start, end);
            start = splits ? end : end + 1;
            (i, lastSpace, width) = (start - 1, -1, 0);
        }

        // Even an empty text has one line, and a final line break adds an empty one.
        AddLine(start, m_Letters.Count);
    }

    public void Draw(in Brush brush, Rect area, Alignment alignment, float size, float lineSpacing, Color color, bool ignoreTags)
    {
        var (font, lead) = (m_Source.Font, alignment.Lead);
        // Y grows upwards: a lead of 0 puts the block at the top, 1 at the bottom.
        var baseline = area.Max.Y - (area.Height - Height(lineSpacing) * size) * lead.Y - font.Ascent * size;
        foreach (var line in m_Lines)
        {
            var x = area.X + (area.Width - line.Width * size) * lead.X;
            foreach (var letter in CollectionsMarshal.AsSpan(m_Letters)[line.Start..line.End])
            {
                // A tag replaces the colour but keeps its alpha, so tagged letters fade with the
                // rest.
                var tint = !ignoreTags && letter.Color is { } tagged ? tagged.WithAlpha(tagged.A * color.A) : color;
                if (letter.CodePoint != ' ')
                    brush.Glyph(font, letter.CodePoint, new(x, baseline), size, tint);
                x += letter.Advance * size;
            }

            baseline -= font.LineHeight * lineSpacing * size;
        }
    }

    private void AddLine(int start, int end)
    {
        while (end > start && m_Letters[end - 1].CodePoint == ' ')
            end--;

        // Cancels the spacing after the last letter: three advances of 0.6 that include 0.1 of
        // spacing make 1.7.
        var width = end > start ? -m_Source.LetterSpacing : 0;
        for (var i = start; i < end; i++)
            width += m_Letters[i].Advance;

        m_Lines.Add(new(start, end, width));
        Width = MathF.Max(Width, width);
    }

    private int ReadLetter(ReadOnlySpan<char> rest)
    {
        // A lone surrogate decodes to the replacement character and uses one char, so reading
        // still moves on.
        Rune.DecodeFromUtf16(rest, out var rune, out var used);
        if (rune.Value is '\r' or '\n')
        {
            m_Letters.Add(new('\n', 0, null));
            return rest.StartsWith("\r\n") ? 2 : 1;
        }

        // Tabs and other control characters become spaces, and lines can break at them.
        var codePoint = Rune.IsControl(rune) ? ' ' : (m_Source.Capitals ? Rune.ToUpperInvariant(rune) : rune).Value;
        var advance = m_Source.Font.Advance(codePoint) + m_Source.LetterSpacing;
        m_Letters.Add(new(codePoint, advance, m_Colors.Count > 0 ? m_Colors.Peek() : null));
        return used;
    }

    // Returns the length of the colour tag that the text starts with, or 0: anything else in angle brackets is plain text.
    private int ReadTag(ReadOnlySpan<char> rest)
    {
        const string Opening = "<color=";
        const string Closing = "</color>";
        if (rest.StartsWith(Closing))
        {
            // A closing tag returns to the colour around it; one without an opening is swallowed
            // and changes nothing.
            m_Colors.TryPop(out _);
            return Closing.Length;
        }

        var end = rest.StartsWith(Opening) ? rest.IndexOf('>') : -1;
        // An unreadable colour gives 0, which leaves the tag visible as text.
        if (end < 0 || !Color.TryParse(rest[Opening.Length..end].Trim('"'), out var color))
            return 0;

        m_Colors.Push(color);
        return end + 1;
    }

    private readonly record struct Letter(int CodePoint, float Advance, Color? Color);

    /// <summary>
    /// End is exclusive, and trailing spaces are already cut off.
    /// </summary>
    private readonly record struct Line(int Start, int End, float Width);
}
