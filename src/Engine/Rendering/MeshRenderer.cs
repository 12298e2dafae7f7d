namespace Kestrova.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    /// <summary>Something simpler that casts the shadow in the mesh's place.</summary>
    public Mesh? shadowMesh;

    public Bounds WorldBounds => (mesh?.Bounds ?? default).Transformed(Owner.Matrix);
}
