/*
 * Owns one raylib texture from construction to Dispose and keeps Gpu.HeldBytes in step with it.
 * Both the public constructor and ForDepth go through the private constructor, which adds the size
 * to the count and sets the wrapping. Dispose takes the same amount off again, so it is to be
 * called once for a texture.
 */
using PixelFormat = Raylib_cs.PixelFormat;

namespace Kestrova.Desktop;

/// <summary>A picture on the graphics card.</summary>
internal sealed unsafe class Texture : IDisposable
{
    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    /// <summary>An empty, smoothly sampled picture of four bytes a pixel.</summary>
    public Texture(int width, int height, bool repeats = false)
        : this(Rlgl.LoadTexture(null, width, height, Format, 1), width, height, repeats)
    {
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    private Texture(uint id, int width, int height, bool repeats)
    {
        (Id, Size) = (id, new(width, height));
        Gpu.HeldBytes += Bytes;
        var wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
    }

    public uint Id { get; }
    public Vector2 Size { get; }

    /// <summary>
    /// Size holds floats, so the sides become long before they are multiplied: 1024 by 512 gives
    /// 2,097,152. Depth pictures are counted at four bytes a pixel too.
    /// </summary>
    private long Bytes => (long)Size.X * (long)Size.Y * 4;

    public static Texture ForDepth(int width, int height) => new(Rlgl.LoadTextureDepth(width, height, false), width, height, repeats: false);

    public void Write(int x, int y, int width, int height, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* data = pixels)
            Rlgl.UpdateTexture(Id, x, y, width, height, Format, data);
    }

    public void Bind(int slot)
    {
        Rlgl.ActiveTextureSlot(slot);
        Rlgl.EnableTexture(Id);
        // Leaves slot 0 active, so that later calls that name no slot work there.
        Rlgl.ActiveTextureSlot(0);
    }

    public void Dispose()
    {
        Gpu.HeldBytes -= Bytes;
        Rlgl.UnloadTexture(Id);
    }
}
