namespace Planes.Rules.SinglePlayer;

/// <summary>What a wave waits for before the next one; both events wait until its registered enemies are gone.</summary>
public enum WaveEvent
{
    None,
    Destroy,
    AnimationEnd,
}

/// <summary>How a platoon picks each enemy's template.</summary>
public enum HazardType
{
    Single,
    Random,
    Sequential,
}

/// <summary>How a formation enemy turns while it flies.</summary>
public enum RotationMode
{
    SpawnRoation,
    TargetRotation,
    LerpRotation,
    LookAtRotation,
}
