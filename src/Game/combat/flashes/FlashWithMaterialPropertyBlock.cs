namespace Planes.Effects;

/// <summary>The hit flash of enemies. It overrides the colour of one renderer, so that all of them keep sharing their material.</summary>
public class FlashWithMaterialPropertyBlock : Component
{
    private const int SeriesRepeats = 10;
    private const float SeriesGap = 0.5f;

    /// <summary>The colour that a flash starts with. It multiplies the model's own, so channels above 1 brighten.</summary>
    public Color toColor = Color.White;

    public float flashTime = 0.15f;
    public Renderer _renderer = null!;

    private Color fromColor;
    private float fadeTime;

    public bool isFlashStart { get; private set; }

    public virtual void StartFlash()
    {
        isFlashStart = true;
        fadeTime = flashTime;
    }

    public virtual void FlashUpdate()
    {
        fadeTime -= Clock.Delta;
        if (fadeTime >= 0)
            _renderer.SetColor(Material.BaseColor, Color.Lerp(fromColor, toColor, fadeTime / flashTime));
        else
            EndFlash();
    }

    /// <summary>Freezes a running flash at its brightest, or else lets one run out.</summary>
    public void StartFlashToggle()
    {
        _renderer.SetColor(Material.BaseColor, isFlashStart ? toColor : fromColor);
        isFlashStart = !isFlashStart;
    }

    public IEnumerator<Wait?> DelayStartFlash(float delayTime)
    {
        yield return Wait.Seconds(delayTime);
        StartFlash();
        for (var i = 0; i < SeriesRepeats; i++)
        {
            yield return YieldInstructionCache.WaitForSeconds(SeriesGap);
            StartFlash();
        }
    }

    protected override void OnWake() => fromColor = _renderer.material.GetColor(Material.BaseColor);

    protected override void OnFrame()
    {
        if (isFlashStart)
            FlashUpdate();
    }

    // The killing hit starts a flash too, which would otherwise greet the enemy's next life.
    protected override void OnDisable()
    {
        if (isFlashStart)
            EndFlash();
    }

    private void EndFlash()
    {
        _renderer.ClearOverrides();
        isFlashStart = false;
    }
}

/// <summary>The hit flash of an enemy whose model is posed by an animation.</summary>
public sealed class FlashWithMaterialPropertyBlockSkin : FlashWithMaterialPropertyBlock;
