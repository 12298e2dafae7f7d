using Raylib_cs;
using SkiaSharp;

namespace Kestrova.Desktop;

/// <summary>
/// The portrait window. It shows whichever world is running and can feed it input, but never runs it, so a playtest or a tool
/// can put one on a headless host: <c>host.AfterFrame = window.Draw</c>. A process has one window at a time.
/// </summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float MonitorShare = 0.9f;

    private readonly FrameRenderer m_Renderer;

    /// <param name="height">In pixels; by default most of the monitor's.</param>
    /// <param name="followsDisplay">Whether showing a frame waits for the display's next refresh.</param>
    public GameWindow(int? height = null, bool followsDisplay = false)
    {
        LibraryLog.Listen();
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.AlwaysRunWindow | ConfigFlags.HiddenWindow;
        Raylib.SetConfigFlags(flags | (followsDisplay ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(WidthFor(height ?? 960), height ?? 960, "Kestrova");
        LibraryLog.Quieten();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WidthFor(320), 320);
        if (height is null)
            FitMonitor();
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        Raylib.PollInputEvents();
        m_Renderer = new();
        Supersamples = !LibraryLog.DrawsInSoftware;
    }

    /// <summary>True after the poll that saw the player close the window.</summary>
    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public FrameStatistics LastFrame { get; private set; }

    /// <summary>Whether a small window's scene is drawn finer and scaled down, for cleaner edges. Off where there is no graphics card.</summary>
    public bool Supersamples { get; set; }

    private static Letterbox Box => new(new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));

    public void SetIcon(Sprite icon)
    {
        const int Side = 128;
        using var source = SKImage.FromPixelCopy(new(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Premul), icon.Paint());
        using var square = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(square);
        canvas.Clear();
        canvas.DrawImage(source, SKRect.Create(Side, Side)
            .AspectFit(source.Info.Size), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        Raylib.SetWindowIcon(new()
        {
            Data = (void*)square.GetPixels(),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        });
    }

    /// <summary>Paints a library's sprites in the background, so that no screen or match waits for one.</summary>
    public Task PaintAhead(AssetLibrary library) => m_Renderer.Sprites.Fill([.. library.NamesOf<Sprite>().ToArray().Select(library.Get<Sprite>)]);

    /// <summary>Hands what the player did since the last poll to the running world.</summary>
    public void PollInput() => WindowInput.Poll(World.Current.Input);

    /// <summary>Shows the running world as it stands.</summary>
    public void Draw()
    {
        LastFrame = Render(Box);
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Does all the work of <see cref="Draw"/> but the card's own, and so fills in <see cref="LastFrame"/> quickly.</summary>
    public void Rehearse()
    {
        Gpu.IsRehearsing = true;
        LastFrame = Render(Box);
        Gpu.IsRehearsing = false;
    }

    /// <summary>Shows the running world and returns the window's pixels: rows from the top, four bytes each.</summary>
    public (int Width, int Height, byte[] Pixels) Capture()
    {
        var box = Box;
        var (width, height) = ((int)box.Window.X, (int)box.Window.Y);
        LastFrame = Render(box);
        var data = Rlgl.ReadScreenPixels(width, height);
        var pixels = new ReadOnlySpan<byte>(data, width * height * 4).ToArray();
        Raylib.MemFree(data);
        Raylib.SwapScreenBuffer();
        return (width, height, pixels);
    }

    /// <summary>Shows the running world and saves the picture as a PNG file.</summary>
    public void SavePicture(string path)
    {
        var (width, height, pixels) = Capture();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var image = SKImage.FromPixelCopy(new(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        m_Renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static int WidthFor(int height) => Maths.RoundToInt(height * Screen.Width / Screen.Height);

    private FrameStatistics Render(Letterbox box) => m_Renderer.Draw(box, box.Picture.Height switch
    {
        <= 1100 when Supersamples => 2,
        <= 1500 when Supersamples => 1.5f,
        _ => 1,
    });

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var screen = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        var size = new Letterbox(screen * MonitorShare).Picture.Size;
        var corner = Raylib.GetMonitorPosition(monitor) + (screen - size) / 2;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }
}
