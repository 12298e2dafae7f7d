namespace Kestrova.Engine;

/// <summary>
/// One run of the game. A host, with or without a window, makes it, feeds it input, calls <see cref="RunFrame"/> and disposes of it.
/// </summary>
public sealed class World : IDisposable
{
    private static World? s_Current;

    private readonly Dictionary<Type, object> m_Locals = [];

    /// <param name="buildScene">Makes the scene of a name: a template whose children become the roots.</param>
    public World(long seed, Func<string, SceneObject> buildScene)
    {
        if (s_Current is not null)
            throw new InvalidOperationException("Another world is still running; dispose of it first.");
        s_Current = this;
        RulesDice = new(seed);
        CosmeticDice = new(~seed);
        Scene = new(buildScene);
        Routines = new(Clock);
    }

    public static World Current => s_Current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => s_Current is not null;

    /// <summary>Where the host writes the pointer and the keys.</summary>
    public InputFeed Input { get; } = new();

    public int TargetFrameRate { get; internal set; } = 60;
    public bool QuitRequested { get; internal set; }

    internal FrameClock Clock { get; } = new();
    internal HandlerLists Handlers { get; } = new();
    internal PhysicsSpace Physics { get; } = new();
    internal LiveParticles LiveParticles { get; } = new();
    internal RoutineScheduler Routines { get; }
    internal SceneState Scene { get; }
    internal RandomStream RulesDice { get; }
    internal RandomStream CosmeticDice { get; }

    /// <summary>The running world's one instance of a class, made on first use: the place for state that would otherwise be static.</summary>
    public static T Local<T>() where T : class, new()
    {
        var locals = Current.m_Locals;
        if (!locals.TryGetValue(typeof(T), out var local))
            locals[typeof(T)] = local = new T();
        return (T)local;
    }

    /// <summary>Moves the world on by one frame that took the given real time.</summary>
    public void RunFrame(float seconds)
    {
        Clock.BeginFrame(seconds);
        Input.BeginFrame();

        Handlers.RunFirstFrames();
        PointerRouter.Current.Run();
        Handlers.RunFirstFrames();
        while (Clock.TakeStep())
        {
            Handlers.Run(Phase.Step);
            Physics.Step();
            Handlers.RunFirstFrames();
        }
        Physics.Interpolate(Clock.StepFraction);

        Handlers.Run(Phase.Frame);
        Routines.Run();
        Handlers.Run(Phase.Animate);

        // What was made in this frame sets itself up before it is first drawn.
        Handlers.RunFirstFrames();
        Handlers.Run(Phase.LateFrame);
        Handlers.Run(Phase.Settle);
        LiveParticles.Run();

        Scene.EndFrame();
        Faults.Guard(this, static _ => Canvases.LayOut());
    }

    /// <summary>Tells the listeners that the window was minimised or restored.</summary>
    public void SetPaused(bool isPaused)
    {
        foreach (var listener in Scenes.FindAll<IPauseListener>())
            Faults.Guard(listener, listener => listener.OnAppPause(isPaused));
    }

    /// <summary>Runs every disable and destroy handler.</summary>
    public void Dispose()
    {
        if (s_Current != this)
            return;
        Scene.UnloadEverything();
        foreach (var local in m_Locals.Values.OfType<IDisposable>().ToArray())
            local.Dispose();
        s_Current = null;
    }
}
