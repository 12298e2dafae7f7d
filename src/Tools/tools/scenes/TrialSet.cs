namespace Kestrova.Tools;

/// <summary>What every trial scene stands on: scenery, the play camera, pools, a heading, the log and room for buttons.</summary>
public sealed class TrialSet
{
    private const int ButtonsInRow = 3;
    private const float RowHeight = 96;

    private static readonly string[] s_SceneryChatter = ["Segment", "Spare Segment", "Selected Track"];

    private readonly SceneObject m_Canvas;
    private readonly List<SceneObject> m_Rows = [];

    public TrialSet(SceneObject scene, TrialScene trial)
    {
        Scene = scene;
        Assets.Template($"scenery/{trial.Landscape}").Copy(scene);
        Camera = Assets.Template("cameras/play").Copy(scene).FindInChildren<Camera>()!;
        Point("Layers", 0, 0).Add<LayerMatrix>();
        Pools = Point("Pools", 0, 0).Add<PoolManager>();

        m_Canvas = scene.Canvas("Controls");
        m_Canvas.Surface("Shade", "fade", Area.Row(0, 420), Palette.Night.WithAlpha(0.9f));
        m_Canvas.Value("Title", Area.Row(24, 72, Containers.Margin), TextStyle.Title.Left, trial.Name);
        Caption = m_Canvas.Value("Caption", Area.Row(96, 44, Containers.Margin), TextStyle.Caption.Left.In(Palette.Cyan), trial.Summary);
        var log = m_Canvas.Value("Log", Area.Row(148, 150, Containers.Margin), TextStyle.Caption.TopLeft.Rimmed);
        m_Canvas.Add(new LogView { label = log, ignored = s_SceneryChatter });
        m_Canvas.Button("Restart", Area.TopRight(Containers.Margin, 20, 260, 72), "Restart").Bind(m_Canvas, _ => Scenes.Load(trial.Name));
    }

    public SceneObject Scene { get; }
    public Camera Camera { get; }
    public PoolManager Pools { get; }

    /// <summary>The line under the heading.</summary>
    public Text Caption { get; }

    /// <summary>An empty object on the field.</summary>
    public SceneObject Point(string name, float x, float z, float yaw = 0) =>
        new(name, Scene) { LocalPosition = new(x, 0, z), LocalEulerAngles = new(0, yaw, 0) };

    /// <summary>Puts a template itself on the field.</summary>
    public SceneObject Put(SceneObject thing, float x, float z, float yaw = 0)
    {
        thing.SetParent(Scene);
        thing.Place(new(x, 0, z), Quaternion.Euler(0, yaw, 0));
        return thing;
    }

    /// <summary>A path through points given as x and z.</summary>
    public SceneObject Path(string name, params (float X, float Z)[] points) =>
        Point(name, 0, 0).Add(new BezierPath { points = [.. points.Select(point => new Vector3(point.X, 0, point.Z))] }).Owner;

    /// <summary>A new template: one of the game's models, such as "enemies/dart", with its engines lit and nothing else on it.</summary>
    public static SceneObject Craft(string model, float scale = 1)
    {
        var craft = Assets.Template($"models/{model}").CopyAsTemplate();
        var flame = Assets.Template(model.StartsWith("planes/", StringComparison.Ordinal) ? "effects/engine/player" : "effects/engine/enemy");
        foreach (var nozzle in craft.Children.Where(part => part.Name.StartsWith("Engine", StringComparison.Ordinal)))
            flame.Copy(nozzle);
        craft.LocalScale = new(scale);
        return craft;
    }

    /// <summary>Swings an object from side to side about its place.</summary>
    public static Animator Swinging(float reach, float seconds) => Animator.Playing(Swing(reach, seconds));

    public static Clip Swing(float reach, float seconds) => new Clip(seconds).Looping().Move(
        "", (0, 0, 0, 0), (seconds / 4, reach, 0, 0, Ease.OutSine), (seconds * 3 / 4, -reach, 0, 0, Ease.InOutSine),
            (seconds, 0, 0, 0, Ease.InSine));

    /// <summary>Adds a button at the bottom of the screen; they fill rows from below.</summary>
    public void Button<T>(string words, T target, Action<T> call) where T : Entity
    {
        if (m_Rows is [] or [.., { Children.Count: ButtonsInRow }])
            m_Rows.Add(m_Canvas.EvenRow("Buttons", Area.Footer(32 + m_Rows.Count * (RowHeight + Containers.Gap), RowHeight, Containers.Margin)));
        m_Rows[^1].Button(words, Area.Middle(320, RowHeight), words).Bind(target, call);
    }
}
