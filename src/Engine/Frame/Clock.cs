namespace Kestrova.Engine;

/// <summary>The time of the running world, in seconds. Game time is real time multiplied by the scale.</summary>
public static class Clock
{
    /// <summary>The game time of one fixed step.</summary>
    public const float Step = 0.02f;

    /// <summary>Game time since launch.</summary>
    public static float Time => (float)Current.Game;

    public static float RealTime => (float)Current.Real;

    /// <summary>The game time of this frame; inside a step, of the step.</summary>
    public static float Delta => Current.InStep ? Step : Current.GameDelta;

    public static float RealDelta => Current.RealDelta;

    /// <summary>Takes effect in the next frame and carries across scene loads. Frames go on at 0.</summary>
    public static float Scale
    {
        get => Current.Scale;
        set => Current.Scale = MathF.Max(value, 0);
    }

    public static int Frame => Current.Frame;

    private static FrameClock Current => World.Current.Clock;
}
