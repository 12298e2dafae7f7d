using System.Collections.Concurrent;

namespace Kestrova.Desktop;

/// <summary>
/// The one texture that holds every sprite and glyph in use, so that any mix of them is one draw call. It is filled on demand
/// and starts afresh when it is full, so it never grows. Places are in texture coordinates, with y running down the picture.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int Width = 4096;
    private const int Height = 2048;
    private const int LargestSide = 2000;
    private const int SmallestSide = 8;

    private static readonly Sprite s_White = new(1, 1, static () => [255, 255, 255, 255]);

    private readonly ShelfPacker m_Packer = new(Width, Height);
    private readonly Dictionary<(Sprite Sprite, int Halvings), Rect> m_Sprites = [];
    private readonly HashSet<Sprite> m_Seen = [];
    private readonly List<Sprite> m_Newcomers = [];
    private readonly ConcurrentDictionary<Sprite, Bitmap> m_PaintedAhead = [];
    private uint[] m_Room = [];

    /// <summary>Raised before everything is dropped: the last chance to draw with the places handed out so far.</summary>
    public event Action? Clearing;

    public Texture Texture { get; } = new(Width, Height);
    public SpriteStock Stock { get; } = new();

    /// <summary>The place of the copy of a sprite that suits the screen pixels that each of its own covers. No sprite is plain white.</summary>
    public Rect Find(Sprite? sprite, float magnification)
    {
        sprite ??= s_White;
        var halvings = 0;
        for (var side = Math.Max(sprite.Width, sprite.Height); side > LargestSide || side > SmallestSide && magnification < 0.45f; side /= 2)
        {
            halvings++;
            magnification *= 2;
        }
        return m_Sprites.TryGetValue((sprite, halvings), out var place) ? place : Add(sprite, halvings);
    }

    /// <summary>Paints all the new sprites of a draw list side by side; a shop full of models would stall for long one by one.</summary>
    public void PaintAhead(DrawList list)
    {
        foreach (ref readonly var item in list.Items)
        {
            if (item.Sprite is { } sprite && m_Seen.Add(sprite))
                m_Newcomers.Add(sprite);
        }
        if (m_Newcomers.Count > 1)
            Parallel.ForEach(m_Newcomers, sprite => m_PaintedAhead[sprite] = Stock.Take(sprite));
        m_Newcomers.Clear();
    }

    public Rect Add(Bitmap bitmap)
    {
        var padded = bitmap.Padded(ref m_Room);
        if (m_Packer.Take(padded.Width, padded.Height) is not var (x, y))
        {
            Clearing?.Invoke();
            m_Packer.Clear();
            m_Sprites.Clear();
            m_Seen.Clear();
            (x, y) = m_Packer.Take(padded.Width, padded.Height)!.Value;
        }
        Texture.Write(x, y, padded.Width, padded.Height, padded.Pixels);
        return new((x + 1f) / Width, (y + 1f) / Height, (float)bitmap.Width / Width, (float)bitmap.Height / Height);
    }

    public void Dispose()
    {
        Stock.Dispose();
        Texture.Dispose();
    }

    // Painting is the dear part, so the smaller copies are kept along with the one asked for. That one goes in last, to outlast a clearing.
    private Rect Add(Sprite sprite, int halvings)
    {
        var copies = new List<Bitmap> { m_PaintedAhead.TryRemove(sprite, out var painted) ? painted : Stock.Take(sprite) };
        while (copies.Count <= halvings || Math.Max(copies[^1].Width, copies[^1].Height) > SmallestSide)
            copies.Add(copies[^1].Halved());
        for (var i = copies.Count - 1; i >= halvings; i--)
        {
            if (!m_Sprites.ContainsKey((sprite, i)))
                m_Sprites[(sprite, i)] = Add(copies[i]);
        }
        m_Seen.Add(sprite);
        return m_Sprites[(sprite, halvings)];
    }
}
