using System.Collections.Concurrent;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Kestrova.Desktop;

/// <summary>
/// Sprites painted before they are needed. A model's picture takes longer than a frame to paint and a shop shows thirty at once,
/// whereas unpacking one takes no time to speak of; packed, all of them fit in a few megabytes.
/// </summary>
internal sealed class SpriteStock : IDisposable
{
    private readonly ConcurrentDictionary<Sprite, byte[]> m_Packed = [];
    private volatile bool m_IsClosed;

    /// <summary>Paints the sprites one after another, on a thread of its own.</summary>
    public Task Fill(Sprite[] sprites) => Task.Factory.StartNew(
        () =>
        {
            foreach (var sprite in sprites.TakeWhile(_ => !m_IsClosed))
                Faults.Guard(sprite, sprite => m_Packed[sprite] = Pack(sprite.Paint()));
        },
        TaskCreationOptions.LongRunning);

    /// <summary>A sprite that is not in stock is painted on the spot.</summary>
    public Bitmap Take(Sprite sprite)
    {
        if (!m_Packed.TryGetValue(sprite, out var packed))
            return Bitmap.Of(sprite);
        var pixels = new uint[sprite.Width * sprite.Height];
        using var unpacking = new DeflateStream(new MemoryStream(packed), CompressionMode.Decompress);
        unpacking.ReadExactly(MemoryMarshal.AsBytes(pixels.AsSpan()));
        return new(sprite.Width, sprite.Height, pixels);
    }

    public void Dispose() => m_IsClosed = true;

    private static byte[] Pack(byte[] pixels)
    {
        var packed = new MemoryStream();
        using (var packing = new DeflateStream(packed, CompressionLevel.Optimal))
            packing.Write(pixels);
        return packed.ToArray();
    }
}
