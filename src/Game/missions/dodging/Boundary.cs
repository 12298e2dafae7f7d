namespace PAI;

/// <summary>The box on the play field that a dodging enemy keeps inside.</summary>
public sealed class Boundary(float xMin, float xMax, float zMin, float zMax)
{
    public float xMin = xMin;
    public float xMax = xMax;
    public float zMin = zMin;
    public float zMax = zMax;

    public Boundary() : this(-25, 25, -15, 68.5f)
    {
    }

    public Vector3 Hold(Vector3 position) => new(Maths.Clamp(position.X, xMin, xMax), 0, Maths.Clamp(position.Z, zMin, zMax));
}
