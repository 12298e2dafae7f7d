namespace Kestrova.Playtest;

/// <summary>How one play of a mission went.</summary>
/// <param name="Medals">The objectives that were met in a won mission.</param>
/// <param name="Coins">All that the profile gained.</param>
/// <param name="WaveSeconds">Game time until the boss showed, or until the end if none did.</param>
/// <param name="LowestHealth">The worst moment, as a share of full health.</param>
internal sealed record MissionResult(
    int Mission,
    string Difficulty,
    bool Won,
    int Medals,
    int Score,
    int Coins,
    int GameSeconds,
    int WaveSeconds,
    double LowestHealth,
    double WallSeconds);
