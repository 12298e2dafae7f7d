namespace Kestrova.Content.Models;

/// <summary>
/// Painted triangles that never change: every operation gives a new shape, and <c>+</c> joins two.
/// Measures are doubles throughout the vocabulary, so that a model's many numbers need no suffix.
/// </summary>
public sealed partial class Shape(IEnumerable<Face> faces)
{
    private const float SmallestArea = 1e-7f;

    public static Shape Empty { get; } = new([]);

    public IReadOnlyList<Face> Faces { get; } = [.. faces.Where(face => face.Area > SmallestArea)];

    public Bounds Bounds => Faces.Count == 0
        ? default
        : Faces.Aggregate(new Bounds(Faces[0].A, Faces[0].A), (box, face) => box.Including(face.A).Including(face.B).Including(face.C));

    /// <summary>What a closed shape holds; negative when it is inside out.</summary>
    public float Volume => Faces.Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6;

    public static Shape operator +(Shape a, Shape b) => new(a.Faces.Concat(b.Faces));

    public static Shape Join(params IEnumerable<Shape> shapes) => new(shapes.SelectMany(shape => shape.Faces));

    /// <summary>Joins the shapes made for each index from 0.</summary>
    public static Shape Each(int count, Func<int, Shape> make) => Join(Enumerable.Range(0, count).Select(make));

    public Shape At(double x, double y, double z) => At(new Vector3((float)x, (float)y, (float)z));

    public Shape At(Vector3 offset) => Warped(point => point + offset);

    public Shape Turned(double pitch, double yaw, double roll) =>
        Placed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler((float)pitch, (float)yaw, (float)roll)));

    /// <summary>Turned about x; 90 points the nose down.</summary>
    public Shape Pitched(double degrees) => Turned(degrees, 0, 0);

    /// <summary>Turned about y; 90 points the nose along +x.</summary>
    public Shape Yawed(double degrees) => Turned(0, degrees, 0);

    /// <summary>Turned about z; 90 lifts the +x side straight up.</summary>
    public Shape Rolled(double degrees) => Turned(0, 0, degrees);

    public Shape Scaled(double factor) => Scaled(factor, factor, factor);

    public Shape Scaled(double x, double y, double z) => Placed(Matrix4x4.CreateScale((float)x, (float)y, (float)z));

    public Shape Placed(Matrix4x4 placement)
    {
        var placed = Warped(point => Vector3.Transform(point, placement));
        return placement.GetDeterminant() < 0 ? placed.InsideOut() : placed;
    }

    /// <summary>Moves every corner by a rule, which must not mirror.</summary>
    public Shape Warped(Func<Vector3, Vector3> move) =>
        new(Faces.Select(face => new Face(move(face.A), move(face.B), move(face.C), face.Paint)));

    /// <summary>The mirror image across x = 0.</summary>
    public Shape Flipped() => Scaled(-1, 1, 1);

    /// <summary>This half together with its mirror image.</summary>
    public Shape Mirrored() => this + Flipped();

    /// <summary>Copies evenly spread about the y axis, the first turned by <paramref name="startYaw"/>.</summary>
    public Shape Around(int count, double startYaw = 0) => Each(count, i => Yawed(startYaw + 360.0 * i / count));

    /// <summary>Copies evenly spread about the z axis, like the barrels of a rotary gun.</summary>
    public Shape AroundZ(int count, double startRoll = 0) => Each(count, i => Rolled(startRoll + 360.0 * i / count));

    /// <summary>Copies in a line, each one step from the last.</summary>
    public Shape Row(int count, double x, double y, double z) => Each(count, i => At(x * i, y * i, z * i));

    /// <summary>This shape, or nothing when the condition fails.</summary>
    public Shape When(bool condition) => condition ? this : Empty;

    public Shape InsideOut() => new(Faces.Select(face => face with { B = face.C, C = face.B }));

    public Mesh ToMesh()
    {
        var vertices = new Vertex[Faces.Count * 3];
        for (var i = 0; i < Faces.Count; i++)
        {
            var (a, b, c, paint) = Faces[i];
            var corner = new Vertex(a, Faces[i].Normal, paint.Color, paint.Glow, paint.Accent);
            (vertices[i * 3], vertices[i * 3 + 1], vertices[i * 3 + 2]) = (corner, corner with { Position = b },
            corner with { Position = c });
        }
        return new(vertices);
    }
}
