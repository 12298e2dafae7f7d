namespace Kestrova.Engine;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class App
{
    /// <summary>Frames a second; 0 or less leaves it to the display.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>Closes the program after this frame, running every destroy handler.</summary>
    public static void Quit() => World.Current.QuitRequested = true;
}

/// <summary>A component that wants to know when the window is minimised and restored.</summary>
public interface IPauseListener
{
    void OnAppPause(bool isPaused);
}
