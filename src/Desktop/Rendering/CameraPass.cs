/*
 * Renders one camera at a time in a fixed order, with queues that are reused from camera to
 * camera. Draw aims the sun shadows first, because Gather asks them which casters matter while it
 * sorts the renderers into casters, solids, water and see-through things. Casters are drawn before
 * the scene's picture is begun, and the other queues after it. LightingOf is separate, so that a
 * caller can find the lighting of a camera without drawing it.
 */
namespace Kestrova.Desktop;

/// <summary>Draws what one camera sees into the scene's picture: shadows, solids, water, then all that is see-through.</summary>
internal sealed class CameraPass : IDisposable
{
    // A drop shadow lies this far behind its caster, and this far aside along the sunlight.
    private const float DropDepth = 15;
    private const float DropAside = 6;

    private static readonly Lighting s_Daylight = new();

    private readonly MeshShaders m_Shaders = new();
    private readonly SunShadows m_SunShadows = new();
    private readonly PostEffects m_Post;
    private readonly MeshQueue m_Casters;
    private readonly MeshQueue m_Solids;
    private readonly MeshQueue m_Water;
    private readonly BlendedQueue m_Blended;

    public CameraPass(MeshCache meshes, QuadBatch quads, DrawItemPainter flats, PostEffects post)
    {
        (m_Post, m_Casters, m_Solids, m_Water) = (post, new(meshes), new(meshes), new(meshes));
        m_Blended = new(meshes, m_Shaders, quads, flats);
    }

    public static Lighting LightingOf(Camera camera)
    {
        if (camera.Owner.Find<Lighting>() is { IsRunning: true } own)
            return own;
        foreach (var lighting in Lighting.All)
        {
            // A lighting that shares its owner with a camera is passed over, so that it does not
            // light the picture of another camera.
            if (lighting.Owner.Find<Camera>() is null)
                return lighting;
        }
        return s_Daylight;
    }

    /// <param name="below">The lighting of the picture that this camera draws over, if any.</param>
    /// <param name="marksGlow">False when the picture's alpha has to say what is covered.</param>
    public void Draw(Camera camera, Rect area, Lighting? below, bool marksGlow)
    {
        var view = new Viewpoint(camera, area);
        var lighting = LightingOf(camera);
        m_SunShadows.Aim(view, lighting);
        Gather(view);

        Gpu.Blend(false);
        if (m_SunShadows.IsOn)
        {
            m_SunShadows.BeginCasting();
            m_Shaders.UseSilhouette(m_SunShadows.ToClip);
            m_Casters.Flush();
        }
        else if (below is { shadowStrength: > 0 } && camera.background.A <= 0 && !m_Casters.IsEmpty)
        {
            // Reached only with a fully transparent background, so the colours of the picture
            // below are kept rather than cleared further down.
            DropShadows(view, below);
        }
        // Needed on every path: when neither kind of shadow is drawn, the casters would otherwise
        // carry over to the next camera.
        m_Casters.Clear();

        m_Post.Scene.Begin(area);
        // Any alpha above zero clears to the opaque colour. Over a picture below, a transparent
        // background clears only the depth, so that what was drawn there does not hide what this
        // camera draws.
        if (camera.background.A > 0)
            Gpu.Clear(camera.background.WithAlpha(1));
        else if (below is not null)
            Gpu.ClearDepth();

        Gpu.Blend(false);
        Gpu.Depth(test: true, write: true);
        m_Shaders.UseLit(view, lighting, m_SunShadows, marksGlow);
        m_Solids.Flush();
        if (!m_Water.IsEmpty)
        {
            m_Shaders.UseWater(view, lighting, m_SunShadows);
            m_Water.Flush();
        }
        // Comes last, so that whatever shows through is already in the picture.
        m_Blended.Flush(view);
    }

    public void Dispose()
    {
        m_Shaders.Dispose();
        m_SunShadows.Dispose();
    }

    private void DropShadows(in Viewpoint view, Lighting below)
    {
        // The sun's direction is flattened to the ground before it is scaled: (0.6, -0.8, 0)
        // becomes (1, 0, 0) and shifts the shadow by 6 along X.
        var shift = view.Forward * DropDepth + below.sunDirection.WithY(0).Normalized * DropAside;
        m_Post.BeginShadowMask();
        // The shift stands on the left, so it moves the casters in world space before the camera
        // projects them.
        m_Shaders.UseSilhouette(Matrix4x4.CreateTranslation(shift) * view.ToClip);
        m_Casters.Flush();
        m_Post.DropShadowMask(view.Area, below.shadowStrength);
    }

    private void Gather(in Viewpoint view)
    {
        foreach (var renderer in Renderer.All)
        {
            if (!view.Camera.layers.Contains(renderer.Owner.Layer) || renderer.IsOnCanvas)
                continue;
            switch (renderer)
            {
                case MeshRenderer { mesh: { } mesh } model:
                    GatherMesh(model, mesh, view);
                    break;
                case SpriteRenderer sprite:
                    var placement = sprite.Owner.DrawMatrix;
                    if (view.Sees(EffectPainter.BoundsOf(sprite, placement)))
                        m_Blended.Add(sprite, view.DepthOf(placement.Translation));
                    break;
                // Has to stand before the default, which would otherwise queue mesh renderers
                // without a mesh and systems without live particles as see-through things.
                case MeshRenderer or Particles { Live.IsEmpty: true }:
                    break;
                case Particles { look: ParticleLook.Mesh, IsBlended: false } system:
                    m_Solids.Add(system);
                    break;
                default:
                    // What arrives here, such as ribbons and blended particles, is not tested
                    // against the view, and is sorted by its owner's position.
                    m_Blended.Add(renderer, view.DepthOf(renderer.Owner.Position));
                    break;
            }
        }
    }

    private void GatherMesh(MeshRenderer renderer, Mesh mesh, in Viewpoint view)
    {
        var placement = renderer.Owner.DrawMatrix;
        var bounds = mesh.Bounds.Transformed(placement);
        var isSeen = view.Sees(bounds);
        // Decided before the return below, since a caster outside the view can still throw a sun
        // shadow into it. Without sun shadows, only casters in view count.
        if (renderer.castsShadow && (m_SunShadows.IsOn ? m_SunShadows.Sees(bounds) : isSeen))
            m_Casters.Add(renderer.shadowMesh ?? mesh, placement, default);
        if (!isSeen)
            return;

        if (renderer.IsBlended)
            m_Blended.Add(renderer, view.DepthOf(bounds.Center));
        else
            (renderer.material.shading == Shading.Water ? m_Water : m_Solids).Add(mesh, placement, renderer.Look);
    }
}
