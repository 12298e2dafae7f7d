namespace Planes.UI;

/// <summary>The curtain that covers a scene change. Each scene has its own.</summary>
public class LoadingModal : Modal
{
    private const float SeeThroughAlpha = 0.5f;

    public float m_FadeTime = 0.5f;

    /// <summary>Test it with <c>Exists</c>.</summary>
    public static LoadingModal s_Instance { get; set; } = null!;

    public FadingGroup fader => field ??= Owner.Get<FadingGroup>();

    /// <summary>True while the screen is fully covered.</summary>
    public bool readyToTransition => fader.currentFade == Fade.None && Owner.Active;

    public void FadeIn()
    {
        Show();
        fader.StartFade(Fade.In, m_FadeTime);
    }

    public void FadeOut()
    {
        Show();
        fader.StartFade(Fade.Out, m_FadeTime, CloseModal);
    }

    protected override void OnWake()
    {
        if (s_Instance.Exists)
        {
            Log.Info("<color=lightblue>Trying to create a second instance of LoadingModal</color");
            Owner.Destroy();
        }
        else
        {
            s_Instance = this;
        }
    }

    /// <summary>Whether this scene's curtain stands between the player and the screen, for the keys as for the pointer.</summary>
    public static bool IsCovering => s_Instance.Exists && s_Instance.Owner.ActiveInTree && s_Instance.IsOpaque;

    // What the player can already see through an opening curtain answers to a click.
    private bool IsOpaque => fader.currentFade != Fade.Out || m_CanvasGroup is not { alpha: <= SeeThroughAlpha };

    protected override void OnLateFrame() => m_CanvasGroup?.blocksPointer = IsOpaque;

    protected override void OnDestroy()
    {
        if (s_Instance == this)
            s_Instance = null!;
    }
}
