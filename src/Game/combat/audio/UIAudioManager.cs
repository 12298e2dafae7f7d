/*
 * Plays interface sounds through the one SoundSource that OnWake finds on the owner, so nothing
 * can be played before that has run. PlaySound swaps the source's clip and restarts it, while the
 * coin and round-start sounds are laid over it as one-shots that leave the clip alone.
 */
namespace Planes.Audio;

/// <summary>The long-lived player of interface sounds. Each cuts off the one before, except the coin and the round start.</summary>
public sealed class UIAudioManager : PersistentSingleton<UIAudioManager>
{
    public SoundClip? m_DefaultButtonSound;
    public SoundClip? m_CloseButtonSound;
    public SoundClip? m_EquipEffect;
    public SoundClip? m_RoundStartEffect;
    public SoundClip? m_VictoryEffect;
    public SoundClip? m_FailureEffect;
    public SoundClip? m_CoinEffect;

    private SoundSource m_ButtonSource = null!;

    /// <summary>
    /// A button without a clip of its own passes null and gets the default here; PlaySound itself
    /// makes no such substitution.
    /// </summary>
    public void PlayButtonEffect(SoundClip? overrideSound = null) => PlaySound(overrideSound ?? m_DefaultButtonSound);

    public void PlaySound(SoundClip? sound)
    {
        m_ButtonSource.clip = sound;
        m_ButtonSource.Play();
    }

    public void PlayCloseSound() => PlaySound(m_CloseButtonSound);

    public void PlayEquipSound() => PlaySound(m_EquipEffect);

    public void PlayVictorySound() => PlaySound(m_VictoryEffect);

    public void PlayFailureSound() => PlaySound(m_FailureEffect);

    public void PlayRoundStartSound() => m_ButtonSource.PlayOneShot(m_RoundStartEffect);

    public void PlayCoinSound() => m_ButtonSource.PlayOneShot(m_CoinEffect);

    protected override void OnWake()
    {
        base.OnWake();
        m_ButtonSource = Owner.Get<SoundSource>();
    }
}
