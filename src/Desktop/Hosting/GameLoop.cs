using Kestrova.Server;

namespace Kestrova.Desktop;

/// <summary>Runs the current world in real time in a window.</summary>
public static class GameLoop
{
    /// <summary>Written to the log once the first frame is on the screen.</summary>
    public const string ReadyLine = "The first frame is drawn.";

    private const int MinimisedPollRate = 20;

    /// <summary>Returns when the window is closed, the game quits, or the system asks the program to end.</summary>
    /// <param name="ends">Signals to end by; without them, the loop listens for the signals itself while it runs.</param>
    public static void Run(GameWindow window, Speakers? speakers = null, Action? afterFrame = null, EndRequests? ends = null)
    {
        using var ownEnds = ends is null ? new EndRequests() : null;
        ends ??= ownEnds!;

        var world = World.Current;
        var pacer = new FramePacer();
        var isPaused = false;
        while (!window.IsClosing && !world.QuitRequested && !ends.IsRequested)
        {
            var seconds = pacer.Wait(isPaused ? MinimisedPollRate : world.TargetFrameRate);
            window.PollInput();
            if (window.IsMinimised != isPaused)
            {
                isPaused = !isPaused;
                world.SetPaused(isPaused);
                speakers?.SetPaused(isPaused);
            }
            if (isPaused)
                continue;

            world.RunFrame(seconds);
            speakers?.Follow();
            window.Draw();
            if (Clock.Frame == 1)
                Log.Sink?.Invoke(LogLevel.Info, ReadyLine);
            afterFrame?.Invoke();
        }
    }
}
