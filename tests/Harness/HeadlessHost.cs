using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Kestrova.Harness;

/// <summary>
/// Runs a world without a window, on a manual clock, with a seed and a scratch data folder.
/// An exception in any handler or routine is thrown again from the next call that runs a frame, or from disposing.
/// </summary>
public class HeadlessHost : IDisposable
{
    private readonly Queue<Exception> m_Faults = [];
    private readonly bool m_OwnsDataFolder;

    /// <param name="dataFolder">Pass one to keep the player's files between two runs.</param>
    public HeadlessHost(AssetLibrary? library = null, long seed = 1, string? dataFolder = null)
    {
        Library = library ?? new();
        World = new(seed, Library.BuildScene);
        m_OwnsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("kestrova-").FullName;
        Faults.Reported += m_Faults.Enqueue;
        Log.Enabled = true;
        Log.Sink = (_, line) => LogLines.Add(line);

        Services.Provide(new Folders(DataFolder, Path.Combine(AppContext.BaseDirectory, "content")));
        Services.Provide<ISettings>(Settings);
        Services.Provide<TimeProvider>(Calendar);
        Services.Provide<IWeb>(Web);
        Services.Provide<IFileSystem>(Files);
        Services.Provide<IDevice>(Device);
        Services.Provide<IKeyValueStore>(new KeyValueFile(Files, DataFolder));
        Services.Provide<UrlOpener>(Browser);
        Services.Provide<IStore>(Store);
        Services.Provide<IAdverts>(Adverts);
        Services.Provide<ISocial>(Social);
    }

    public World World { get; }
    public AssetLibrary Library { get; }
    public string DataFolder { get; }
    public TestSettings Settings { get; } = new();
    public TestCalendar Calendar { get; } = new();
    public TestWeb Web { get; } = new();

    public TestFileSystem Files { get; } = new();

    public TestDevice Device { get; } = new();

    public TestBrowser Browser { get; } = new();

    public TestStore Store { get; } = new();

    public TestAdverts Adverts { get; } = new();

    public TestSocial Social { get; } = new();
    public List<string> LogLines { get; } = [];

    /// <summary>The real time that each frame stands for.</summary>
    public float FrameSeconds { get; set; } = 1 / 60f;

    public Action? BeforeFrame { get; set; }

    /// <summary>Runs after every frame; a window draws here.</summary>
    public Action? AfterFrame { get; set; }

    /// <summary>Puts a new object with these components into the world; they wake together.</summary>
    public T Spawn<T>(T component, params Component[] others) where T : Component
    {
        var template = new SceneObject(typeof(T).Name);
        foreach (var each in others.Prepend(component))
            template.Add(each);
        Spawn(template);
        return component;
    }

    /// <summary>Puts this very tree, not a copy of it, into the world, so that the test's references into it stay good.</summary>
    public SceneObject Spawn(SceneObject tree)
    {
        var usher = SceneObject.Spawn("Usher");
        usher.Active = false;
        tree.SetParent(usher, keepWorldPose: false);
        tree.SetParent(null, keepWorldPose: false);
        usher.Destroy();
        return tree;
    }

    /// <summary>Loads a scene and runs its first frame.</summary>
    public void Load(string scene)
    {
        Scenes.Load(scene);
        RunFrames(2);
    }

    public void RunFrames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            BeforeFrame?.Invoke();
            World.RunFrame(FrameSeconds);
            AfterFrame?.Invoke();
            ThrowFault();
        }
    }

    /// <summary>Runs for some seconds of real time.</summary>
    public void Run(float seconds) => RunFrames(Maths.RoundToInt(seconds / FrameSeconds));

    /// <summary>Runs until the condition holds, and returns the real seconds that took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float timeLimit = 30,
        [CallerArgumentExpression(nameof(condition))] string description = "")
    {
        var start = Clock.RealTime;
        while (!condition())
        {
            if (Clock.RealTime - start > timeLimit)
                throw new TimeoutException($"Still not so after {timeLimit} s in {Scenes.CurrentName}: {description}");
            RunFrames();
        }
        return Clock.RealTime - start;
    }

    public void Click(Vector2 position) => Drag(position, position, frames: 0);

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        World.Input.MovePointer(from);
        World.Input.SetButton(true);
        RunFrames();
        for (var i = 1; i <= frames; i++)
        {
            World.Input.MovePointer(Vector2.Lerp(from, to, i / (float)frames));
            RunFrames();
        }
        World.Input.SetButton(false);
        RunFrames();
    }

    public void Press(Key key)
    {
        World.Input.SetKey(key, true);
        RunFrames();
        World.Input.SetKey(key, false);
        RunFrames();
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        World.Dispose();
        Faults.Reported -= m_Faults.Enqueue;
        Log.Sink = null;
        if (m_OwnsDataFolder && Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
        ThrowFault();
    }

    private void ThrowFault()
    {
        if (!m_Faults.TryDequeue(out var fault))
            return;
        m_Faults.Clear();
        ExceptionDispatchInfo.Throw(fault);
    }
}
