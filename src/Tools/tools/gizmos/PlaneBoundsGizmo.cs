namespace Kestrova.Tools;

/// <summary>On a turntable, outlines the box that the preview's camera is fitted round.</summary>
public sealed class PlaneBoundsGizmo : Component, IGizmoDrawer
{
    public void OnDrawGizmos(IGizmos gizmos)
    {
        var rotator = Owner.Get<PlaneRotator>();
        if (!rotator.m_CurrentPlaneDisplay.Exists)
            return;

        // A corner's three bits say on which side it lies along each axis, and an edge joins two corners that differ in one.
        var box = rotator.Measure(rotator.m_CurrentPlaneDisplay);
        for (var corner = 0; corner < 8; corner++)
        {
            foreach (var axis in (int[])[1, 2, 4])
            {
                if ((corner & axis) == 0)
                    gizmos.Line(Corner(corner), Corner(corner | axis), Color.White);
            }
        }

        Vector3 Corner(int bits) => box.Center + box.Size * (new Vector3(bits & 1, bits >> 1 & 1, bits >> 2) - new Vector3(0.5f));
    }
}
