namespace Kestrova.Engine;

/// <summary>A list of world points that anything in the scene can ask for by name.</summary>
public sealed class NamedPath : Component
{
    public string pathName = "";
    public Vector3[] points = [];

    /// <summary>The points of the running path of that name, each shifted by the offset; none when there is no such path.</summary>
    public static Vector3[] PointsOf(string name, Vector3 offset = default)
    {
        foreach (var path in World.Local<Roster<NamedPath>>())
        {
            if (path.pathName == name)
                return [.. path.points.Select(point => point + offset)];
        }
        return [];
    }

    protected override void OnEnable() => World.Local<Roster<NamedPath>>().Add(this);
}
