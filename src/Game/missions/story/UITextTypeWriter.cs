namespace Planes.UI;

/// <summary>Types a text letter by letter, to the sound on its object if there is one.</summary>
public sealed class UITextTypeWriter : Component
{
    public const float SecondsPerLetter = 0.05f;

    private static readonly Wait s_Pause = Wait.Seconds(0.5f);

    public ParticleSystemRestart? effectParticle;

    private Text txt = null!;
    private string story = "";
    private Routine? typeCoroutine;

    public bool isWriteEnd { get; private set; }

    public void StartTypeWriteText(string newText)
    {
        typeCoroutine?.Stop();
        story = newText;
        txt.text = "";
        typeCoroutine = StartRoutine(PlayText());
    }

    /// <summary>Types out again what the text shows now.</summary>
    public void StartTypeWriteText() => StartTypeWriteText(txt.text);

    protected override void OnWake() => txt = Owner.Get<Text>();

    protected override void OnDisable() => typeCoroutine?.Stop();

    private IEnumerator<Wait?> PlayText()
    {
        effectParticle?.Restart(3);
        isWriteEnd = false;
        yield return s_Pause;

        // Paced by the clock, not by a wait per letter: those would each round up to a frame, and the cut would not wait that long.
        var start = Clock.Time;
        for (var typed = 0; typed <= story.Length; typed = 1 + (int)((Clock.Time - start) / SecondsPerLetter))
        {
            if (typed != txt.text.Length)
            {
                txt.text = story[..typed];
                Owner.Find<SoundSource>()?.Play();
            }
            yield return null;
        }
        txt.text = story;
        isWriteEnd = true;
    }
}
