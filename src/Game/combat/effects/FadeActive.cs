/*
 * Alternates fadeObject between active and inactive in an endless routine, which begins with on
 * and reads fadeTime once, at its start.
 */
namespace Workshop;

/// <summary>Blinks an object on and off.</summary>
public sealed class FadeActive : Component
{
    public SceneObject fadeObject = null!;
    public float fadeTime = 0.2f;

    public IEnumerator<Wait?> FadeActiveObject()
    {
        var wait = Wait.Seconds(fadeTime);
        for (var isOn = true; ; isOn = !isOn)
        {
            fadeObject.Active = isOn;
            yield return wait;
        }
    }
}
