/*
 * Draws a cube centred on its owner, using the owner's position but not its rotation or scale.
 */
namespace Kestrova.Tools;

/// <summary>Shows where an invisible object stands.</summary>
public sealed class GizmoCube : Component, IGizmoDrawer
{
    public Color gizmoCubeColor = Color.White;
    public Vector3 gizmoCubeSize = new(4);

    public void OnDrawGizmos(IGizmos gizmos) => gizmos.Cube(Owner.Position, gizmoCubeSize, gizmoCubeColor);
}
