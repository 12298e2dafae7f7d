namespace Planes;

/// <summary>The stages of a match.</summary>
public enum GameState
{
    Inactive,
    TimedTransition,
    StartUp,
    Preplay,
    Preround,
    Playing,
    RoundEnd,
    EndGame,
    PostGame,
}
