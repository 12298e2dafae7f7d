namespace Kestrova.Tools;

/// <summary>Takes the helper shapes of one frame, in world space.</summary>
public interface IGizmos
{
    void Line(Vector3 from, Vector3 to, Color color);

    void WireSphere(Vector3 center, float radius, Color color);

    void Cube(Vector3 center, Vector3 size, Color color);
}

/// <summary>A component that shows a designer something which a player never sees.</summary>
public interface IGizmoDrawer
{
    void OnDrawGizmos(IGizmos gizmos);
}
