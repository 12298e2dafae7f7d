namespace Planes;

/// <summary>The ids of the leaderboards, which are settings.</summary>
public static class GPGSIds
{
    public static string leaderboard_kestrova => Services.Get<ISettings>()["LEADERBOARD_ID"] ?? "";

    public static string leaderboard_kestrova_shooter => Services.Get<ISettings>()["SHOOTER_LEADERBOARD_ID"] ?? "";
}
