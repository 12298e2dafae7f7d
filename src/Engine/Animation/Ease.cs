namespace Kestrova.Engine;

/// <summary>How a change is spread over its time: "In" starts gently, "Out" ends gently.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,
    InOutCubic,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,

    OutBounce,

    /// <summary>Holds the old value and jumps at the very end.</summary>
    Jump,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    extension(Ease ease)
    {
        /// <summary>The share of the change that is done after a share of the time, which is held between 0 and 1.</summary>
        public float At(float t) => t <= 0 ? 0 : t >= 1 ? 1 : ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => t * (2 - t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
            Ease.InOutCubic => t < 0.5f ? Ease.InCubic.At(t * 2) / 2 : 1 - Ease.InCubic.At(2 - t * 2) / 2,
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            Ease.OutBack => 1 - Ease.InBack.At(1 - t),
            Ease.OutBounce => Bounce(t),
            Ease.Jump => 0,
            _ => t,
        };
    }

    // A fall and three ever smaller hops, each a parabola.
    private static float Bounce(float t)
    {
        var (peakTime, peakHeight) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var fromPeak = t * 2.75f - peakTime;
        return peakHeight + fromPeak * fromPeak;
    }
}
