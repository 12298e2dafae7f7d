/*
 * Turns the shapes that drawers ask for into pooled line and mesh components. In each late frame
 * it takes back the shapes of the last frame, then calls the scene's drawers with itself as the
 * canvas, so a shape stays visible only while its drawer repeats it. Both templates must be set
 * before the pools make their first copy.
 */
namespace Kestrova.Tools;

/// <summary>Draws the gizmos of the running scene, with lines and meshes that it reuses from frame to frame.</summary>
public sealed class GizmoView : Component, IGizmos
{
    private const int CircleSteps = 64;

    public Line lineTemplate = null!;
    public MeshRenderer cubeTemplate = null!;

    private ComponentPool<Line> m_Lines = null!;
    private ComponentPool<MeshRenderer> m_Cubes = null!;

    public void Line(Vector3 from, Vector3 to, Color color) => Stroke([from, to], color);

    public void WireSphere(Vector3 center, float radius, Color color)
    {
        foreach (var axis in (Vector3[])[Vector3.Right, Vector3.Up, Vector3.Forward])
        {
            // The extra point closes the circle: steps are 5.625 degrees apart, and step 64 lands
            // on 360, where step 0 began.
            var turns = Enumerable.Range(0, CircleSteps + 1).Select(step => Quaternion.AboutAxis(axis, 360f * step / CircleSteps));
            Stroke([.. turns.Select(turn => center + turn * axis.Perpendicular * radius)], color);
        }
    }

    public void Cube(Vector3 center, Vector3 size, Color color)
    {
        var cube = m_Cubes.Get();
        (cube.Owner.Position, cube.Owner.LocalScale) = (center, size);
        cube.SetColor(Material.BaseColor, color);
    }

    protected override void OnWake()
    {
        m_Lines = new(() => lineTemplate.Copy(Owner));
        m_Cubes = new(() => cubeTemplate.Copy(Owner));
    }

    protected override void OnLateFrame()
    {
        // Returning must come before drawing, or this frame's shapes would be taken back at once.
        m_Lines.ReturnAll();
        m_Cubes.ReturnAll();
        Scenes.FindAll<IGizmoDrawer>().ForEach(drawer => drawer.OnDrawGizmos(this));
    }

    private void Stroke(Vector3[] points, Color color)
    {
        var line = m_Lines.Get();
        (line.points, line.color) = (points, color);
    }
}
