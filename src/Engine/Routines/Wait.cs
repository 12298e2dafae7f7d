namespace Kestrova.Engine;

/// <summary>What a routine yields. It is resumed in a later frame at the earliest. Timed waits hold no state and can be shared.</summary>
public abstract class Wait
{
    /// <summary>Game time: it stretches with the time scale.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, isReal: false);

    public static Wait RealSeconds(float seconds) => new Timed(seconds, isReal: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition);

    /// <summary>Asked once a frame, with the clocks as they stood when the routine began to wait.</summary>
    protected internal abstract bool IsOver(double gameTimeAtStart, double realTimeAtStart);

    private sealed class Timed(float seconds, bool isReal) : Wait
    {
        protected internal override bool IsOver(double gameTimeAtStart, double realTimeAtStart)
        {
            var clock = World.Current.Clock;
            return (isReal ? clock.Real - realTimeAtStart : clock.Game - gameTimeAtStart) >= seconds - FrameClock.Tolerance;
        }
    }

    private sealed class Condition(Func<bool> holds) : Wait
    {
        protected internal override bool IsOver(double gameTimeAtStart, double realTimeAtStart) => holds();
    }
}
