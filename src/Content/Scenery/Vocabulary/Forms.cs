namespace Kestrova.Content.Models.Scenery;

/// <summary>Forms with as few faces as will do for things that are seen from far above, and by the hundred.</summary>
internal static class Forms
{
    /// <summary>One face of four corners, which run clockwise as it is seen.</summary>
    public static Shape Quad(Paint paint, Vector3 a, Vector3 b, Vector3 c, Vector3 d) => new([new(a, b, c, paint), new(a, c, d, paint)]);

    /// <summary>A rectangle that lies flat about the origin.</summary>
    public static Shape Tile(Paint paint, double width, double length)
    {
        var (x, z) = ((float)width / 2, (float)length / 2);
        return Quad(paint, new(-x, 0, -z), new(-x, 0, z), new(x, 0, z), new(x, 0, -z));
    }

    /// <summary>A rectangle that stands on the origin and faces -z.</summary>
    public static Shape Pane(Paint paint, double width, double height) => Tile(paint, width, height).Pitched(-90).At(0, height / 2, 0);

    /// <summary>A cone with no underside.</summary>
    public static Shape Cone(Paint paint, int sides, double radius, double height) =>
        Solids.Lathe(sides, paint, (0, radius), (height, 0)).Open();

    /// <summary>Walls under a gabled roof whose ridge runs along z.</summary>
    public static Shape House(Paint walls, Paint roof, double width, double height, double length) =>
        Solids.Block(walls, width, height, length).Open()
        + Solids.Loft([(0, 1), (1, 0), (-1, 0)], roof, (-length * 0.56, width * 0.6, width * 0.38), (length * 0.56, width * 0.6, width * 0.38))
            .Open().At(0, height, 0);

    /// <summary>Without the faces that look down, which no camera sees.</summary>
    public static Shape Open(this Shape shape) => new(shape.Faces.Where(face => face.Normal.Y > -0.7f));
}
