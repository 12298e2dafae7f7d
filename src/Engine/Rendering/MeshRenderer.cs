namespace Kestrova.Engine;

/// <summary>Draws a mesh where its object stands.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh? mesh;

    public Bounds WorldBounds => (mesh?.Bounds ?? default).Transformed(Owner.Matrix);
}
