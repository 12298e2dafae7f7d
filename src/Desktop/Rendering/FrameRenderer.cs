/*
 * Turns the state of the world into one finished window picture per call of Draw. The cameras go
 * into an offscreen scene that may be finer than the window, bloom is made from it, both are drawn
 * into the letterboxed picture, and the widget pass then paints over that. The passes share one
 * mesh cache, quad batch and set of post effects, which this class owns, while m_Cameras is a
 * scratch list that is empty between frames.
 */
namespace Kestrova.Desktop;

/// <summary>What the last frame asked of the graphics card.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles, int LoadedMeshes, long HeldBytes);

/// <summary>Draws the running world: the cameras in rising depth, then the widgets.</summary>
internal sealed class FrameRenderer : IDisposable
{
    private readonly MeshCache m_Meshes = new();
    private readonly QuadBatch m_Quads = new();
    private readonly PostEffects m_Post = new();
    private readonly List<Camera> m_Cameras = [];
    private readonly CameraPass m_CameraPass;
    private readonly WidgetPass m_WidgetPass;

    public FrameRenderer()
    {
        // The library skips a mode that it believes is set, and its belief outlives an earlier window.
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.Alpha);
        Rlgl.SetBlendMode(Raylib_cs.BlendMode.AlphaPremultiply);
        Rlgl.EnableScissorTest();
        var painter = new DrawItemPainter(m_Quads);
        m_CameraPass = new(m_Meshes, m_Quads, painter, m_Post);
        m_WidgetPass = new(m_Quads, painter, m_CameraPass, m_Post);
    }

    public SpriteStock Sprites => m_Quads.Atlas.Stock;

    public FrameStatistics Draw(Letterbox box, float supersampling)
    {
        (Gpu.DrawCalls, Gpu.Triangles) = (0, 0);
        m_Meshes.BeginFrame();
        m_Post.Resize(box.Picture.Size, supersampling);
        var top = DrawCameras();
        m_Post.Bloom(marksGlow: true);

        Rlgl.DisableFramebuffer();
        Gpu.Viewport(Rect.Between(Vector2.Zero, box.Window));
        Gpu.Clear(Color.Black);
        Gpu.Viewport(box.Picture);
        m_Post.Finish(top, isOpaque: true);
        // This comes after Finish, because a widget that shows a camera redraws the shared scene
        // and its bloom.
        m_WidgetPass.Draw(box.Picture);

        m_Meshes.EndFrame();
        return new(Gpu.DrawCalls, Gpu.Triangles, m_Meshes.Count, Gpu.HeldBytes);
    }

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable>)[m_CameraPass, m_Post, m_Quads, m_Meshes])
            part.Dispose();
    }

    /// <summary>Returns the topmost.</summary>
    private Camera? DrawCameras()
    {
        foreach (var camera in Camera.All)
        {
            if (!camera.drawsInWidget)
                m_Cameras.Insert(PlaceAmongCameras(camera), camera);
        }

        m_Post.Scene.Begin();
        Gpu.Clear(Color.Black);
        Camera? top = null;
        var size = m_Post.Scene.Area.Size;
        foreach (var camera in m_Cameras)
        {
            // The edges are rounded rather than the width, so viewports that meet at 0.5 get the
            // same pixel column there and leave no gap.
            var area = Rect.Between(Vector2.Round(camera.viewport.Min * size), Vector2.Round(camera.viewport.Max * size));
            if (area.Width < 1 || area.Height < 1)
                continue;
            m_CameraPass.Draw(camera, area, top is null ? null : CameraPass.LightingOf(top), marksGlow: true);
            top = camera;
        }
        m_Cameras.Clear();
        return top;
    }

    /// <summary>
    /// The search runs from the end and passes only greater depths, so equals keep the order of
    /// Camera.All: with 0 and 5 in the list, another 0 goes to place 1.
    /// </summary>
    private int PlaceAmongCameras(Camera camera)
    {
        var place = m_Cameras.Count;
        while (place > 0 && m_Cameras[place - 1].depth > camera.depth)
            place--;
        return place;
    }
}
