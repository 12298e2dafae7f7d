namespace Planes.Network;

/// <summary>One participant of a PVP match: the player's own run, a recorded rival or a computer rival.</summary>
public sealed class NetUsRecord
{
    public const int Recorded = 0;
    public const int Computer = 1;

    /// <summary>The user type of the player's own row in the result ranking.</summary>
    public const int LocalPlayer = 99;

    public string? userId;
    public int countryCd;
    public int missionLevel;
    public int userLevel;
    public int userType;

    /// <summary>The last wave number reached.</summary>
    public int totalRace;

    /// <summary>The strength figure of the player's profile.</summary>
    public int userScore;

    public int totalScore;
    public List<int> raceRecordList = [];
    public List<int> scoreRecordList = [];

    public string LevelAndId => $"LV{userLevel}.{userId}";

    /// <summary>Who the player is, with no run yet.</summary>
    public static NetUsRecord OfLocalPlayer()
    {
        var profile = PlayerDataManager.s_Instance;
        return new()
        {
            userId = profile.currentUserId,
            countryCd = CountryLibrary.s_Instance.GetCountryOrUnknown(profile.country).numeric,
            userLevel = profile.GetPlayerLevel(),
            userType = LocalPlayer,
            userScore = profile.GetSpecScore(),
        };
    }
}

/// <summary>The rivals of one PVP match. The one at position k is shown in row k + 1 of the score board.</summary>
public sealed class NetDataSet
{
    public List<NetUsRecord> netUsRecordList = [];
}
