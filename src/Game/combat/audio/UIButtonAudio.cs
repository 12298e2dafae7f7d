namespace Planes.Audio;

/// <summary>Gives a button its click sound; bind the button to <see cref="OnClick"/>.</summary>
public sealed class UIButtonAudio : Component
{
    public SoundClip? m_OverrideClip;

    public void OnClick()
    {
        if (UIAudioManager.instanceExists)
            UIAudioManager.instance.PlayButtonEffect(m_OverrideClip);
    }
}
