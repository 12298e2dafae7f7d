namespace Kestrova.Desktop;

/// <summary>The depths of a camera's shadow casters as the sun sees them, by which its things shade each other.</summary>
internal sealed class SunShadows : IDisposable
{
    private const int Side = 1024;

    private readonly RenderTarget m_Map = new(new(Side), hasColors: false, hasDepths: true);
    private Matrix4x4 m_Planes;
    private float m_TexelSize;

    public bool IsOn { get; private set; }
    public Matrix4x4 ToClip { get; private set; }

    /// <summary>Points the map at the slice of the view that the lighting wants shadows in.</summary>
    public void Aim(in Viewpoint view, Lighting lighting)
    {
        var range = lighting.sunShadowRange;
        IsOn = range.Y > range.X;
        if (!IsOn)
            return;

        var toSun = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Quaternion.Look(lighting.sunDirection, view.Up + view.Forward)));
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var i = 0; i < 8; i++)
        {
            var corner = view.PointAt(new(i % 2 * 2 - 1, i / 2 % 2 * 2 - 1), i < 4 ? range.X : range.Y);
            corner = Vector3.Transform(corner - view.Eye, toSun);
            (min, max) = (Vector3.Min(min, corner), Vector3.Max(max, corner));
        }

        // The map moves in whole texels, or the edges of shadows would crawl as the camera travels.
        var size = Vector3.Round((max - min) / 4, MidpointRounding.ToPositiveInfinity) * 4;
        var texel = size / Side;
        min = Vector3.Round((min + Vector3.Transform(view.Eye, toSun)) / texel) * texel;
        max = min + size;
        m_TexelSize = MathF.Max(texel.X, texel.Y);
        ToClip = toSun * Matrix4x4.CreateOrthographicOffCenterLeftHanded(min.X, max.X, min.Y, max.Y, min.Z - size.Z / 4, max.Z)
            * Viewpoint.DepthToClip;
        m_Planes = Matrix4x4.Transpose(ToClip);
    }

    public bool Sees(Bounds bounds) => Viewpoint.Holds(m_Planes, bounds);

    public void BeginCasting()
    {
        m_Map.Begin();
        Gpu.Clear(Color.White);
        Gpu.Depth(test: true, write: true);
    }

    public void ApplyTo(ShaderProgram shader)
    {
        shader.Set("toSun", ToClip * Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f)));
        shader.Set("shadowTexel", m_TexelSize);
        shader.Set("shadowMap", m_Map.Picture, slot: 1);
    }

    public void Dispose() => m_Map.Dispose();
}
