/*
 * Copies each template into the current scene and sorts the copies by what they contain. A box
 * without a canvas of its own gets a new canvas, a copy that brings a camera or canvas stays as it
 * is, and the others are gathered for Arrange. Arrange sizes a grid to the screen's shape, adds a
 * camera that takes in the whole grid, and centres the exhibits around the origin in the plane
 * that faces it.
 */
namespace Kestrova.Playtest;

/// <summary>
/// Puts templates on show: widgets on a canvas, those that bring a camera as they are, and the rest in a grid, in reading order.
/// </summary>
/// <param name="cell">The width of a cell, or 0 to fit the largest model.</param>
internal sealed class Showcase(float pitch, float yaw, float cell)
{
    private const float FieldOfView = 25;
    private const float CellWithoutModels = 14;

    public void Show(SceneObject[] templates)
    {
        var exhibits = new List<SceneObject>();
        foreach (var copy in templates.Select(template => template.Copy()))
        {
            copy.Active = true;
            if (copy.Find<Box>() is not null && copy.Find<Canvas>() is null)
                copy.SetParent(SceneObject.Spawn("Canvas").Add<Canvas>().Owner, keepWorldPose: false);
            else if (copy.FindInChildren<Camera>() is null && copy.FindInChildren<Canvas>() is null)
                exhibits.Add(copy);
        }
        if (exhibits.Count > 0)
            Arrange(exhibits);
    }

    /// <summary>
    /// Measures from the exhibit's position, not the middle of its model, because the position is
    /// what lands in the cell's centre. Bounds from -1 to 3 along X reach 3, so the width is 6.45:
    /// twice the reach and a margin. Height is ignored.
    /// </summary>
    private static float WidthOf(SceneObject exhibit) => exhibit.FindAllInChildren<MeshRenderer>()
        .Select(renderer => renderer.WorldBounds)
        .Select(box => Vector3.Max(Vector3.Abs(box.Min - exhibit.Position), Vector3.Abs(box.Max - exhibit.Position)))
        .Select(reach => MathF.Max(reach.X, reach.Z) * 2.15f)
        .DefaultIfEmpty(CellWithoutModels)
        .Max();

    private void Arrange(List<SceneObject> exhibits)
    {
        var width = cell > 0 ? cell : exhibits.Max(WidthOf);
        // Ten exhibits on a 16:9 screen give 4 columns and, rounded up, 3 rows. The minimum of 1
        // keeps the division for the rows valid on a narrow screen.
        var columns = Math.Max(Maths.RoundToInt(MathF.Sqrt(exhibits.Count * Screen.Width / Screen.Height)), 1);
        var rows = (exhibits.Count + columns - 1) / columns;

        // Must be asked before the showcase camera is added, or it would find that one.
        var isFirstCamera = Scenes.Find<Camera>() is null;
        var camera = SceneObject.Spawn("Showcase");
        camera.Tag = Camera.MainTag;
        camera.EulerAngles = new(pitch, 0, 0);
        // The larger need decides: 3 rows outweigh 4 columns, which at 16:9 take only 2.25 cells
        // of height.
        var height = MathF.Max(rows, columns * Screen.Height / Screen.Width) * width;
        // Half the height over the tangent of half the angle makes the grid fill the view. That is
        // about 2.26 heights away, between the near and far planes set below.
        camera.Position = -camera.Forward * height / 2 / MathF.Tan(FieldOfView / 2 * Maths.DegToRad);
        camera.Add(new Camera
        {
            fieldOfView = FieldOfView,
            nearPlane = height / 4,
            farPlane = height * 8,
            depth = 10,
            layers = LayerMask.All.Without(Layers.Scenery),
            background = isFirstCamera ? Color.Hex(0x16283C) : Color.Clear,
        });

        foreach (var (i, exhibit) in exhibits.Index())
        {
            // Four columns sit at -1.5, -0.5, 0.5 and 1.5 cells. The row is subtracted along Up,
            // so later rows come lower.
            exhibit.Position = (camera.Right * (i % columns - (columns - 1) / 2f) - camera.Up * (i / columns - (rows - 1) / 2f)) * width;
            exhibit.TurnAbout(Vector3.Up, yaw);
        }
    }
}
