namespace Planes.UI;

/// <summary>Shows the smoothed frame rate in the text on its own object, and stands still with game time.</summary>
public abstract class FrameRateReadout : Component
{
    private Text fpsText = null!;
    private float deltaTime;

    protected float accTime { get; private set; }

    protected virtual string Describe(float framesPerSecond) => $"FPS : {framesPerSecond:0}";

    protected override void OnFirstFrame() => fpsText = Owner.Get<Text>();

    protected override void OnFrame()
    {
        if (Clock.Delta == 0)
            return;
        accTime += Clock.Delta;
        deltaTime += (Clock.Delta - deltaTime) * 0.1f;

        // Smoothing ends a hair short of the true step, which must not round a steady 60 up to 61.
        fpsText.text = Describe(MathF.Ceiling(1 / deltaTime - 0.001f));
    }
}

/// <summary>A readout that also counts the seconds.</summary>
public sealed class ShowFPS : FrameRateReadout
{
    protected override string Describe(float framesPerSecond) => $"{base.Describe(framesPerSecond)}\nTIME : {MathF.Ceiling(accTime):0}";
}

/// <summary>A readout that also forces 60 frames a second, whatever the player has set.</summary>
public sealed class ShowFPS60 : FrameRateReadout
{
    protected override void OnFirstFrame()
    {
        App.TargetFrameRate = 60;
        base.OnFirstFrame();
    }
}
