namespace Kestrova.Engine;

/// <summary>The clocks of one world. They move only when the host says how long a frame took.</summary>
internal sealed class FrameClock
{
    /// <summary>Frame times are single-precision, so their sum may fall a hair short of the round number it stands for.</summary>
    public const double Tolerance = 1e-5;

    // After a stall the game slows down rather than leaping ahead.
    private const float LongestFrame = 0.1f;

    private double m_Unstepped;

    public float Scale { get; set; } = 1;
    public double Game { get; private set; }
    public double Real { get; private set; }
    public float GameDelta { get; private set; }
    public float RealDelta { get; private set; }
    public int Frame { get; private set; }
    public bool InStep { get; private set; }
    public float StepFraction => Maths.Clamp01((float)(m_Unstepped / Clock.Step));

    public void BeginFrame(float seconds)
    {
        Frame++;
        RealDelta = MathF.Min(seconds, LongestFrame);
        GameDelta = RealDelta * Scale;
        Real += seconds;
        Game += GameDelta;
        m_Unstepped += GameDelta;
    }

    public bool TakeStep()
    {
        InStep = m_Unstepped >= Clock.Step - Tolerance;
        if (InStep)
            m_Unstepped -= Clock.Step;
        return InStep;
    }
}
