namespace Kestrova.Engine;

/// <summary>A clip under the name that an <see cref="Animator"/> plays it by.</summary>
public sealed class AnimatorState
{
    public string name = "";
    public Clip clip = null!;

    /// <summary>The state that follows when the clip ends; without one, the last pose is left standing.</summary>
    public string? next;

    /// <summary>The seconds over which the clip takes over from the pose that it finds.</summary>
    public float blend;
}

/// <summary>Says which state a trigger leads to, where that is not the state of the same name.</summary>
public sealed class AnimatorTrigger
{
    public string name = "";
    public string to = "";

    /// <summary>The only state in which it holds; any when not set.</summary>
    public string? from;
}
