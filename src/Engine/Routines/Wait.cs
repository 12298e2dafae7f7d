namespace Kestrova.Engine;

/// <summary>What a routine yields. It is resumed in a later frame at the earliest. Timed waits hold no state and can be shared.</summary>
public abstract class Wait
{
    /// <summary>Game time: it stretches with the time scale.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Asked once a frame, with the game time at which the routine began to wait.</summary>
    internal abstract bool IsOver(double startTime);

    private sealed class Timed(float seconds) : Wait
    {
        internal override bool IsOver(double startTime) => World.Current.Clock.Game - startTime >= seconds - FrameClock.Tolerance;
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        internal override bool IsOver(double startTime) => holds();
    }
}
