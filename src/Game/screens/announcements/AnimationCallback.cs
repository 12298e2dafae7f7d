namespace Planes.UI;

/// <summary>Wants to hear of an event in another object's animation.</summary>
public interface IAnimCallback
{
    void AnimationCallback(Action? callAction);
}

/// <summary>Forwards an event of its own object's animation to the object that asked for it.</summary>
public sealed class AnimationCallback : Component
{
    public SceneObject animInterface = null!;

    private IAnimCallback? animCallback;

    public void AnimFunctionCall() => (animCallback ??= animInterface.Find<IAnimCallback>())?.AnimationCallback(null);
}
