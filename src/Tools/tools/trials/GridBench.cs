namespace Kestrova.Tools;

/// <summary>A load test that holds a grid of copies and shuttles it along z, by a fixed step in each frame.</summary>
public abstract class GridBench : Component
{
    public SceneObject particleObj = null!;
    public float xOffset = 3;
    public float zOffset = 3;

    /// <summary>How far left the first column lies.</summary>
    public int xStartSize = 23;

    /// <summary>How far up the field the first row lies.</summary>
    public int zStartSize = 48;

    public int xSize = 10;
    public int zSize = 20;
    public float moveSpeed = -0.5f;

    /// <summary>Where it stood before its last step.</summary>
    [Transient] public float moveOffset;

    protected IEnumerable<Vector3> GridPoints =>
        from column in Enumerable.Range(0, xSize)
        from row in Enumerable.Range(0, zSize)
        select new Vector3(xOffset * column - xStartSize, 0, zStartSize - zOffset * row);

    protected void Shuttle(float reach)
    {
        moveOffset = Owner.Position.Z;
        if (MathF.Abs(moveOffset) >= reach)
            moveSpeed = -moveSpeed;
        Owner.Position = new(0, 0, moveOffset + moveSpeed);
    }
}
