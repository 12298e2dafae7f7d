namespace Kestrova.Desktop.Tests;

/// <summary>A world in a real window, with a camera that looks straight down on 18 by 32 units, at 10 pixels a unit.</summary>
public sealed class Stage : IDisposable
{
    private (int Width, int Height, byte[] Pixels) m_Picture;

    public Stage(bool hasWindowManager = false)
    {
        Display = new();
        if (hasWindowManager)
            Display.StartWindowManager();
        Window = new(height: 320);
        Host = new();
        Camera = AddCamera(new() { background = Color.Blue });
    }

    public VirtualDisplay Display { get; }
    public GameWindow Window { get; }
    public HeadlessHost Host { get; }
    public Camera Camera { get; }

    public static Material Unlit => new() { shading = Shading.Unlit };

    /// <summary>A square of two units that faces up.</summary>
    public static Mesh Square(Color color, float glow = 0)
    {
        Vector3[] corners = [new(-1, 0, -1), new(-1, 0, 1), new(1, 0, 1), new(-1, 0, -1), new(1, 0, 1), new(1, 0, -1)];
        return new([.. corners.Select(corner => new Vertex(corner, Vector3.Up, color, glow))]);
    }

    public Camera AddCamera(Camera camera)
    {
        (camera.orthographic, camera.orthographicSize) = (true, 16);
        Host.Spawn(camera).Owner.Place(new(0, 50, 0), Quaternion.Euler(90, 0, 0));
        return camera;
    }

    public T Put<T>(T renderer, float x, float z, float y = 0) where T : Component
    {
        Host.Spawn(renderer).Owner.Position = new(x, y, z);
        return renderer;
    }

    /// <summary>Puts a widget on a canvas of its own, at an offset from the middle of the screen.</summary>
    public T Show<T>(T widget, Vector2 position, Vector2 size) where T : Component
    {
        var holder = new SceneObject(typeof(T).Name, new SceneObject("Canvas").Add<Canvas>().Owner);
        holder.Add(new Box { position = position, size = size });
        holder.Add(widget);
        Host.Spawn(holder.Root);
        return widget;
    }

    public void Draw()
    {
        Host.RunFrames();
        m_Picture = Window.Capture();
    }

    /// <summary>A pixel of the last picture, counted from the top left.</summary>
    public Color Pixel(int x, int y)
    {
        var at = (y * m_Picture.Width + x) * 4;
        return new(m_Picture.Pixels[at] / 255f, m_Picture.Pixels[at + 1] / 255f, m_Picture.Pixels[at + 2] / 255f);
    }

    /// <summary>The pixel over a point of the ground.</summary>
    public Color At(float x, float z) => Pixel((int)(m_Picture.Width / 2f + x * 10), (int)(m_Picture.Height / 2f - z * 10));

    public void Expect(Color expected, float x, float z) =>
        Assert.True(Vector4.Distance(expected.ToVector(), At(x, z).ToVector()) < 0.06f, $"At ({x}, {z}): {At(x, z)} instead of {expected}");

    /// <summary>Runs the window in real time until input from the display has had its effect.</summary>
    public void PollUntil(Func<bool> condition)
    {
        for (var i = 0; i < 2000 && !condition(); i++)
        {
            Thread.Sleep(5);
            Window.PollInput();
            Draw();
        }
        Assert.True(condition());
    }

    public void Dispose()
    {
        Window.Dispose();
        Display.Dispose();
        Host.Dispose();
    }
}
