using System.Runtime.InteropServices;

namespace Kestrova.Engine;

/// <summary>A corner of a triangle.</summary>
/// <param name="Glow">From 0 (lit by the sun) to 1 (shines by itself and blooms).</param>
/// <param name="Accent">From 0 to 1: how far the colour is multiplied by the material's <see cref="Material.AccentColor"/>.</param>
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, float Glow = 0, float Accent = 0);

/// <summary>
/// Unchanging triangles, three vertices each and none shared, since every face is flat-shaded.
/// The front of the triangle a, b, c is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class Mesh : Asset
{
    private readonly Vertex[]? m_Vertices;
    private readonly Action<List<Vertex>>? m_Make;

    public Mesh(Vertex[] vertices) => (m_Vertices, Bounds) = (vertices, Measure(vertices));

    /// <summary>A mesh too large to keep in memory, such as a landscape: a window makes it when its renderer first runs.</summary>
    /// <param name="make">Adds the vertices to the end of a list, within the bounds. It may run on any thread.</param>
    public Mesh(Bounds bounds, Action<List<Vertex>> make) => (m_Make, Bounds) = (make, bounds);

    /// <summary>Whether every reading of <see cref="Vertices"/> makes them anew.</summary>
    public bool IsDeferred => m_Make is not null;

    public ReadOnlySpan<Vertex> Vertices => m_Vertices ?? Made();

    public int TriangleCount => Vertices.Length / 3;

    public Bounds Bounds { get; }

    /// <summary>One mesh of all the pieces, each moved by its matrix.</summary>
    public static Mesh Merge(IEnumerable<(Mesh Mesh, Matrix4x4 Placement)> pieces)
    {
        var merged = new List<Vertex>();
        foreach (var (mesh, placement) in pieces)
        {
            var start = merged.Count;
            Matrix4x4.Invert(placement, out var inverse);
            var forNormals = Matrix4x4.Transpose(inverse);
            foreach (var v in mesh.Vertices)
                merged.Add(v with { Position = Vector3.Transform(v.Position, placement), Normal = Vector3.TransformNormal(v.Normal, forNormals).Normalized });

            // A mirror turns triangles inside out.
            if (placement.GetDeterminant() < 0)
            {
                for (var i = start; i < merged.Count; i += 3)
                    merged.Reverse(i, 2);
            }
        }
        return new([.. merged]);
    }

    /// <summary>
    /// Adds the vertices to the end of a list. Whoever makes many deferred meshes can fill one list after another, which soon
    /// holds the largest of them, rather than leave a heap of grown and copied arrays behind each one.
    /// </summary>
    public void MakeInto(List<Vertex> vertices)
    {
        if (m_Make is null)
            vertices.AddRange(m_Vertices!);
        else
            m_Make(vertices);
    }

    private ReadOnlySpan<Vertex> Made()
    {
        var vertices = new List<Vertex>();
        m_Make!(vertices);
        return CollectionsMarshal.AsSpan(vertices);
    }

    private static Bounds Measure(Vertex[] vertices)
    {
        var bounds = vertices.Length == 0 ? default : new Bounds(vertices[0].Position, vertices[0].Position);
        foreach (var v in vertices)
            bounds = bounds.Including(v.Position);
        return bounds;
    }
}
