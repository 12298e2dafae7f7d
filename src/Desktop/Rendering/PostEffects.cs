namespace Kestrova.Desktop;

/// <summary>The passes over whole pictures: blurred drop shadows, bloom at a quarter of the size, and the smoothing of edges.</summary>
internal sealed class PostEffects : IDisposable
{
    // Blurs are tuned for a small picture of this height and scaled to others; on a far larger one their taps would leave gaps.
    private const float TunedSmall = 240;
    private const float TallestSmall = 320;

    private readonly ShaderProgram m_Bright = new("screen.vert", "bright.frag");
    private readonly ShaderProgram m_Blur = new("screen.vert", "blur.frag");
    private readonly ShaderProgram m_Darken = new("screen.vert", "darken.frag");
    private readonly ShaderProgram m_Finish = new("screen.vert", "finish.frag");
    private readonly uint m_NoVertices = Rlgl.LoadVertexArray();
    private RenderTarget m_Small = new(Vector2.One);
    private RenderTarget m_Spare = new(Vector2.One);

    /// <summary>What the cameras draw into.</summary>
    public RenderTarget Scene { get; private set; } = new(Vector2.One, hasDepths: true);

    /// <param name="shown">The size of the picture in the window.</param>
    /// <param name="supersampling">How many times finer than that the scene is drawn.</param>
    public void Resize(Vector2 shown, float supersampling)
    {
        var size = Vector2.Round(shown * supersampling);
        if (size == Scene.Area.Size)
            return;
        DisposeTargets();
        var small = shown * MathF.Min(0.25f, TallestSmall / shown.Y);
        (Scene, m_Small, m_Spare) = (new(size, hasDepths: true), new(small), new(small));
    }

    /// <summary>Starts an empty mask, for the silhouettes of what drops a shadow.</summary>
    public void BeginShadowMask()
    {
        m_Small.Begin();
        Gpu.Clear(Color.Clear);
        Gpu.Depth(test: false, write: false);
    }

    public void DropShadowMask(Rect area, float strength)
    {
        Gpu.Blend(false);
        Blur(0.3f);
        Scene.Begin(area);
        Gpu.Blend(true);
        m_Darken.Use();
        m_Darken.Set("strength", strength);
        Cover(m_Darken, m_Small);
    }

    /// <summary>Makes the bloom of the scene, ready for <see cref="Finish"/>.</summary>
    public void Bloom(bool marksGlow)
    {
        Gpu.Blend(false);
        m_Small.Begin();
        m_Bright.Use();
        m_Bright.Set("marksGlow", marksGlow ? 1f : 0f);
        m_Bright.Set("spread", new Vector2(0.25f) / m_Small.Area.Size);
        Cover(m_Bright, Scene);
        Blur(1);
        Blur(2.2f);
    }

    /// <summary>Draws the scene into the viewport that is set.</summary>
    /// <param name="top">The last camera that drew into it, which decides its bloom and smoothing.</param>
    public void Finish(Camera? top, bool isOpaque, float opacity = 1)
    {
        Gpu.Blend(!isOpaque || opacity < 1);
        m_Finish.Use();
        m_Finish.Set("bloomStrength", top is null ? 0 : CameraPass.LightingOf(top).bloom);
        m_Finish.Set("smoothing", top is { smoothsEdges: true } ? 0.3f : 0);
        m_Finish.Set("isOpaque", isOpaque ? 1f : 0f);
        m_Finish.Set("opacity", opacity);
        m_Finish.Set("bloom", m_Small.Picture, slot: 1);
        Cover(m_Finish, Scene);
    }

    public void Dispose()
    {
        DisposeTargets();
        Rlgl.UnloadVertexArray(m_NoVertices);
        foreach (var shader in (ReadOnlySpan<ShaderProgram>)[m_Bright, m_Blur, m_Darken, m_Finish])
            shader.Dispose();
    }

    private void Blur(float reach)
    {
        var step = new Vector2(reach * m_Small.Area.Height / TunedSmall) / m_Small.Area.Size;
        m_Blur.Use();
        m_Spare.Begin();
        m_Blur.Set("stride", step * Vector2.UnitX);
        Cover(m_Blur, m_Small);
        m_Small.Begin();
        m_Blur.Set("stride", step * Vector2.UnitY);
        Cover(m_Blur, m_Spare);
    }

    private void Cover(ShaderProgram shader, RenderTarget source)
    {
        Gpu.Depth(test: false, write: false);
        Rlgl.DisableBackfaceCulling();
        shader.Set("source", source.Picture);
        shader.Set("sourceSize", source.Area.Size);
        Rlgl.EnableVertexArray(m_NoVertices);
        Gpu.DrawTriangles(3);
    }

    private void DisposeTargets()
    {
        Scene.Dispose();
        m_Small.Dispose();
        m_Spare.Dispose();
    }
}
