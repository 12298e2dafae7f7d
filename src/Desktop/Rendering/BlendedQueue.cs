/*
 * Collects the blended renderers of a camera through Add and paints them in sorted order in Flush,
 * which leaves the lists empty for the next camera. What decides the order is packed into one
 * number, so sorting the keys sorts the renderers. Meshes and quads gather in separate batches, so
 * Flush empties one before the other goes on; otherwise the sorted order would be lost on the
 * screen.
 */
namespace Kestrova.Desktop;

/// <summary>
/// The see-through things of one camera, drawn by sorting order, then by queue, then meshes before quads, then from back to
/// front.
/// </summary>
internal sealed class BlendedQueue(MeshCache cache, MeshShaders shaders, QuadBatch quads, DrawItemPainter flats)
{
    private const int IndexBits = 18;
    private const int DepthBits = 17;
    private const int RankBits = 13;

    private readonly List<Renderer> m_Renderers = [];
    private readonly List<long> m_Keys = [];
    private readonly MeshQueue m_Meshes = new(cache);
    private readonly EffectPainter m_Effects = new(quads);

    public void Add(Renderer renderer, float depth)
    {
        // From the top, a key holds 13 bits of sorting order, 13 of queue, 1 for quads, 17 of
        // depth and 18 of index: 62 bits, so it stays positive.
        var key = (long)Rank(renderer.sortingOrder) << RankBits | (long)Rank(renderer.material.renderQueue);
        key = key << 1 | (IsMesh(renderer) ? 0L : 1L);
        // Depth counts in steps of 1/64 and is inverted, so that far sorts first: depth 10 is
        // stored as 131071 - 640 = 130431. Depths from about 2048 on tie, and the index then keeps
        // the order of adding.
        key = key << DepthBits | (1L << DepthBits) - 1 - Math.Clamp((int)(depth * 64), 0, (1 << DepthBits) - 1);
        m_Keys.Add(key << IndexBits | (long)m_Renderers.Count);
        m_Renderers.Add(renderer);
    }

    public void Flush(in Viewpoint view)
    {
        m_Keys.Sort();
        var testsDepth = true;
        foreach (var key in m_Keys)
        {
            var renderer = m_Renderers[(int)(key & (1 << IndexBits) - 1)];
            if (!IsMesh(renderer) || testsDepth != renderer.sortingOrder <= 0)
                FlushMeshes(view, testsDepth);
            testsDepth = renderer.sortingOrder <= 0;
            quads.Begin(view.ToClip, testsDepth);
            Paint(renderer, view);
        }
        FlushMeshes(view, testsDepth);
        quads.Flush();
        m_Keys.Clear();
        m_Renderers.Clear();
    }

    /// <summary>
    /// Moves zero to the middle so that negative values sort first: -1 becomes 4095 and 0 becomes
    /// 4096. Values outside -4096 to 4095 tie with the nearest end.
    /// </summary>
    private static int Rank(int value) => Math.Clamp(value + (1 << RankBits - 1), 0, (1 << RankBits) - 1);

    private static bool IsMesh(Renderer renderer) => renderer is MeshRenderer or Particles { look: ParticleLook.Mesh };

    private void Paint(Renderer renderer, in Viewpoint view)
    {
        switch (renderer)
        {
            case MeshRenderer { mesh: { } mesh }:
                m_Meshes.Add(mesh, renderer.Owner.DrawMatrix, renderer.Look);
                break;
            case Particles { look: ParticleLook.Mesh } system:
                m_Meshes.Add(system);
                break;
            case Particles system:
                m_Effects.Paint(system, view);
                break;
            case SpriteRenderer sprite:
                m_Effects.Paint(sprite, view);
                break;
            case FlatRenderer flat:
                flats.PaintInWorld(flat, view);
                break;
            case Ribbon ribbon:
                m_Effects.Paint(ribbon, view);
                break;
        }
    }

    private void FlushMeshes(in Viewpoint view, bool testsDepth)
    {
        if (m_Meshes.IsEmpty)
            return;
        // Quads still waiting were sorted before these meshes, so they go out first.
        quads.Flush();
        Gpu.Blend(true);
        Gpu.Depth(testsDepth, write: false);
        shaders.UseBlended(view);
        m_Meshes.Flush(isTwoSided: true);
    }
}
