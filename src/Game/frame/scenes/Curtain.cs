namespace Planes;

/// <summary>What the scene flow does with the scene's loading curtain.</summary>
internal static class Curtain
{
    /// <summary>Asked each frame while a scene change waits: closes the curtain, after any fade it is in, and tells when it is shut.</summary>
    public static bool Close()
    {
        var curtain = LoadingModal.s_Instance;
        if (!curtain.Exists || curtain.readyToTransition)
            return true;
        if (curtain.fader.currentFade == Fade.None)
            curtain.FadeIn();
        return false;
    }

    /// <summary>Reveals a new scene over some seconds of real time.</summary>
    public static void Open(Action? opened = null, float seconds = 1)
    {
        if (LoadingModal.s_Instance.Exists)
            LoadingModal.s_Instance.fader.StartFade(Fade.Out, seconds, opened);
        else
            opened?.Invoke();
    }

    public static void BringToFront()
    {
        if (LoadingModal.s_Instance.Exists)
            LoadingModal.s_Instance.Owner.MoveToLast();
    }
}
