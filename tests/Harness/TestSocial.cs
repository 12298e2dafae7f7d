namespace Kestrova.Harness;

/// <summary>A social service that signs in whom the test names.</summary>
public sealed class TestSocial : ISocial
{
    /// <summary>Who a sign-in gives; with nobody, it fails.</summary>
    public SocialUser? Account { get; set; }

    public SocialUser? User { get; private set; }

    public int LeaderboardsShown { get; private set; }

    public void SignIn(Action<bool> done)
    {
        User = Account;
        done(User is not null);
    }

    public void ShowLeaderboard() => LeaderboardsShown++;
}
