namespace Kestrova.Engine;

/// <summary>A service that knows players by name and keeps leaderboards.</summary>
public interface ISocial
{
    /// <summary>Null while nobody is signed in.</summary>
    SocialUser? User { get; }

    /// <param name="done">Told whether it worked.</param>
    void SignIn(Action<bool> done);

    void ShowLeaderboard();
}

/// <summary>A player who has signed in.</summary>
public sealed record SocialUser(string Name, string Id, bool IsUnderage);
