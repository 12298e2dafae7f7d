namespace Kestrova.Engine.Tests;

/// <summary>A world with one canvas, and short ways to put boxes on it.</summary>
public abstract class WidgetBench : IDisposable
{
    protected static readonly Vector2 Centre = Screen.Size / 2;

    protected WidgetBench() => Root = Host.Spawn(new Canvas()).Owner;

    protected HeadlessHost Host { get; } = new();
    protected SceneObject Root { get; }

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected SceneObject Place(string name, float width, float height, SceneObject? parent = null) =>
        new SceneObject(name, parent ?? Root).Add(new Box { size = new(width, height) }).Owner;

    protected static DrawItem[] Drawn()
    {
        var list = new DrawList();
        Canvases.Draw(list);
        return list.Items.ToArray();
    }

    /// <summary>A view 400 high in the middle of the screen, onto buttons "Row0", "Row1"... that are 100 high.</summary>
    protected ScrollView List(int rows)
    {
        var view = Place("List", 400, 400);
        var content = Place("Content", 400, 0, view);
        content.Add(new StackLayout { stretchAcross = true });
        content.Add<FitContent>();
        for (var i = 0; i < rows; i++)
            Place($"Row{i}", 0, 100, content).Add<Button>().Owner.Add<Image>();

        var scroll = view.Add(new ScrollView { content = content.Get<Box>() });
        Host.RunFrames();
        return scroll;
    }
}
