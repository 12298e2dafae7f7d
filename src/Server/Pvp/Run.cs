using System.Text.Json.Serialization;

namespace Kestrova.Server;

/// <summary>A player's recorded flight of one mission, with the keys under which the game reads it.</summary>
internal sealed record Run(
    [property: JsonPropertyName("userId")] string UserId,
    [property: JsonPropertyName("countryCd")] int Country,
    [property: JsonPropertyName("missionLevel")] int MissionLevel,
    [property: JsonPropertyName("userLevel")] int UserLevel,
    [property: JsonPropertyName("userScore")] int UserScore,
    [property: JsonPropertyName("totalScore")] int TotalScore,
    [property: JsonPropertyName("raceRecordList")] int[] Waves,
    [property: JsonPropertyName("scoreRecordList")] int[] Scores)
{
    /// <summary>The user type of a real player's run, the only kind that is stored.</summary>
    public const int Recorded = 0;

    [JsonPropertyName("userType")]
    public int UserType => Recorded;

    [JsonPropertyName("totalRace")]
    public int LastWave => Waves[^1];
}
