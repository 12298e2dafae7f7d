/*
 * Holds the shader programs for solid, water, blended and silhouette meshes, and makes one current
 * with its values for the frame. The lit and water programs go through Light, which sets view,
 * sun, ambient, fog and shadow values alike; the other two need only a matrix to clip space. The
 * ripple texture is painted once, when the object is made, and is disposed with the programs.
 */
namespace Kestrova.Desktop;

/// <summary>The shaders that meshes are drawn with, and the light, air and view that each is told of.</summary>
internal sealed class MeshShaders : IDisposable
{
    private const int RippleSide = 128;

    // The waves repeat after this many seconds, which keeps their phase precise however long the game runs.
    private const float WavePeriod = 200;

    private readonly ShaderProgram m_Lit = new("lit.vert", "lit.frag");
    private readonly ShaderProgram m_Shadowed = new("lit.vert", "shadowed.frag");
    private readonly ShaderProgram m_Water = new("water.vert", "water.frag");
    private readonly ShaderProgram m_Blended = new("blended.vert", "flat.frag");
    private readonly ShaderProgram m_Silhouette = new("silhouette.vert", "flat.frag");
    private readonly Texture m_Ripples = PaintRipples();

    /// <param name="marksGlow">Whether solid things write their glow into the alpha; if not, the alpha says what is covered.</param>
    public void UseLit(in Viewpoint view, Lighting lighting, SunShadows shadows, bool marksGlow)
    {
        var shader = shadows.IsOn ? m_Shadowed : m_Lit;
        Light(shader, view, lighting, shadows);
        shader.Set("marksGlow", marksGlow ? 1f : 0f);
    }

    public void UseWater(in Viewpoint view, Lighting lighting, SunShadows shadows)
    {
        Light(m_Water, view, lighting, shadows);
        // Light passes on the shadow map and its matrix even when shadows are off, and the matrix
        // may then be left from an earlier aim, so the one water program needs this flag.
        m_Water.Set("hasShadows", shadows.IsOn ? 1f : 0f);
        // The shader gets a phase from 0 up to 1 and not seconds: at 250 s it is 250 % 200 / 200 =
        // 0.25.
        m_Water.Set("time", Clock.Time % WavePeriod / WavePeriod);
        m_Water.Set("ripples", m_Ripples);
    }

    public void UseBlended(in Viewpoint view)
    {
        m_Blended.Use();
        m_Blended.Set("toClip", view.ToClip);
    }

    public void UseSilhouette(in Matrix4x4 toClip)
    {
        m_Silhouette.Use();
        m_Silhouette.Set("toClip", toClip);
    }

    public void Dispose()
    {
        foreach (var part in (ReadOnlySpan<IDisposable>)[m_Lit, m_Shadowed, m_Water, m_Blended, m_Silhouette, m_Ripples])
            part.Dispose();
    }

    private static void Light(ShaderProgram shader, in Viewpoint view, Lighting lighting, SunShadows shadows)
    {
        shader.Use();
        shader.Set("toClip", view.ToClip);
        shader.Set("eye", view.Eye);
        shader.Set("forward", view.Forward);
        shader.Set("sunward", -lighting.sunDirection.Normalized);
        shader.Set("sun", lighting.sun.ToVector());
        shader.Set("skyAmbient", lighting.skyAmbient.ToVector());
        shader.Set("groundAmbient", lighting.groundAmbient.ToVector());
        shader.Set("rim", lighting.rim.ToVector());
        shader.Set("fog", lighting.fog.ToVector());
        // The second number is one over the fog's depth, so 20 to 120 gives 0.01. The floor keeps
        // an end at or before the start from dividing by zero or turning negative; it gives 100.
        shader.Set("fogRange", new Vector2(lighting.fogStart, 1 / MathF.Max(lighting.fogEnd - lighting.fogStart, 0.01f)));
        shadows.ApplyTo(shader);
    }

    // Noise that tiles: four copies of it, cross-faded so that opposite edges meet.
    private static Texture PaintRipples()
    {
        var pixels = new uint[RippleSide * RippleSide];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = new Vector2(i % RippleSide, i / RippleSide) / RippleSide;
            pixels[i] = Gpu.Pack(new(Tiling(at, 9.3f), Tiling(at, 17.7f), Tiling(at, 3.4f), 1));
        }
        var texture = new Texture(RippleSide, RippleSide, repeats: true);
        texture.Write(0, 0, RippleSide, RippleSide, pixels);
        return texture;

        static float Tiling(Vector2 at, float cells)
        {
            var (sum, squares) = (0f, 0f);
            for (var i = 0; i < 4; i++)
            {
                var copy = at - new Vector2(i % 2, i / 2);
                // The four weights add up to 1, and a copy's weight falls to 0 where it would show
                // a seam: at the right edge only the copy shifted by 1 is left, which reads the
                // same noise as the left edge.
                var weight = (1 - MathF.Abs(copy.X)) * (1 - MathF.Abs(copy.Y));
                sum += (Noise.Perlin(copy.X * cells, copy.Y * cells) - 0.5f) * weight;
                squares += weight * weight;
            }
            // Averaging flattens noise, most of all in the middle, where four weights of 0.25 have
            // squares that add up to 0.25; dividing by the root, 0.5, doubles the sum there and
            // evens out the contrast.
            return 0.5f + sum / MathF.Sqrt(squares);
        }
    }
}
