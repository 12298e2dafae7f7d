namespace Kestrova.Tools;

/// <summary>Lays things out in rows that run to the right, each one step further down the field than the last.</summary>
public abstract class GridArranger : Component
{
    public SceneObject startPoint = null!;
    public float xOffset = 3;
    public float zOffset = 3;

    /// <summary>The things in a row.</summary>
    public int offsetCount = 10;

    /// <summary>The current row.</summary>
    public int vCount;

    /// <summary>The current column.</summary>
    public int hCount;

    /// <summary>Moves the objects onto the grid, from its first row.</summary>
    protected void Arrange(SceneObject[] objects)
    {
        vCount = 0;
        foreach (var (index, each) in objects.Index())
        {
            each.Position = NextPoint(index);
            if (hCount == 0)
                Log.Info("Vertical");
        }
    }

    protected Vector3 NextPoint(int index)
    {
        (vCount, hCount) = index % offsetCount == 0 ? (vCount + 1, 0) : (vCount, hCount + 1);
        return startPoint.Position + new Vector3(xOffset * hCount, 0, -zOffset * vCount);
    }
}
