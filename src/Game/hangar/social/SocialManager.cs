namespace Planes;

/// <summary>Carries the player's social name, which keeps its default while nobody is signed in.</summary>
public class SocialManager : PersistentSingleton<SocialManager>
{
    public string socialUserName = "Spaceship";

    /// <summary>For whatever signs the player in to run afterwards.</summary>
    [Transient] public Action? successAction;

    public string leaderboardID => GPGSIds.leaderboard_kestrova;

    public string GetSocialUserName() => socialUserName;

    public string GetSocialUserNameRenew() => socialUserName;

    public void DelayedSocialUserName(Action linkAction) => successAction = linkAction;

    /// <summary>The ranking reports every score here; signed out, there is no leaderboard to take it.</summary>
    public void ReportScoreToLeaderboard(long score)
    {
    }
}
