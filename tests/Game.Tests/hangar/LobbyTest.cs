namespace Kestrova.Game.Tests;

/// <summary>A test that begins on the hangar's home page, with a new profile.</summary>
public abstract class LobbyTest : IDisposable
{
    protected LobbyTest() => Host.GoToLobby();

    protected GameHost Host { get; } = new();

    protected PlayerDataManager Profile => Host.Profile;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    protected static T Shown<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is shown.");

    protected void Click(params string[] buttons)
    {
        foreach (var button in buttons)
            Host.ClickButton(button);
    }
}
