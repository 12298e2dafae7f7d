namespace Kestrova.Engine;

/// <summary>The desktop's social service: it signs in nowhere.</summary>
public sealed class SignedOutSocial : ISocial
{
    public SocialUser? User => null;

    public void SignIn(Action<bool> done) => done(false);

    public void ShowLeaderboard() => Log.Warning("There is no leaderboard to show while signed out.");
}
