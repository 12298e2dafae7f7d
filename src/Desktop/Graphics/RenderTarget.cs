using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;

namespace Kestrova.Desktop;

/// <summary>A picture that can be drawn into, with colours, depths or both.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly uint m_Id = Rlgl.LoadFramebuffer();
    private readonly Texture? m_Colors;
    private readonly Texture? m_Depths;

    public RenderTarget(Vector2 size, bool hasColors = true, bool hasDepths = false)
    {
        var (width, height) = (Math.Max((int)size.X, 1), Math.Max((int)size.Y, 1));
        Area = new(0, 0, width, height);
        if (hasColors)
            Rlgl.FramebufferAttach(m_Id, (m_Colors = new(width, height)).Id, Attachment.ColorChannel0, AttachmentKind.Texture2D, 0);
        if (hasDepths)
            Rlgl.FramebufferAttach(m_Id, (m_Depths = Texture.ForDepth(width, height)).Id, Attachment.Depth, AttachmentKind.Texture2D, 0);
    }

    public Rect Area { get; }

    /// <summary>The colours, or the depths of a target that has only those.</summary>
    public Texture Picture => m_Colors ?? m_Depths!;

    public void Begin() => Begin(Area);

    public void Begin(Rect area)
    {
        Rlgl.EnableFramebuffer(m_Id);
        Gpu.Viewport(area);
    }

    public void Dispose()
    {
        // Unloading a frame buffer takes its depths with it, so they are let go of first.
        if (m_Depths is not null)
            Rlgl.FramebufferAttach(m_Id, 0, Attachment.Depth, AttachmentKind.Texture2D, 0);
        Rlgl.UnloadFramebuffer(m_Id);
        m_Colors?.Dispose();
        m_Depths?.Dispose();
    }
}
