namespace Planes;

/// <summary>Signs the player in to the social service, shows how that went, and opens its leaderboard.</summary>
public class SocialAPI : Component
{
    public Text socialID = null!;

    private static ISocial Social => Services.Get<ISocial>();

    public void ShowLeaderboard()
    {
        if (Social.User is not null)
            Social.ShowLeaderboard();
    }

    protected override void OnFirstFrame()
    {
        if (Social.User is null)
            Social.SignIn(ShowOutcome);
    }

    private void ShowOutcome(bool success)
    {
        socialID.text = "Authentication failed";
        if (success && Social.User is { } user)
        {
            Log.Info("Authentication successful");
            socialID.text = $"Username: {user.Name}\nUser ID: {user.Id}\nIsUnderage: {user.IsUnderage}";
        }

        Log.Info(socialID.text);
    }
}
