namespace Planes.Network;

/// <summary>How far a networked game has come.</summary>
public enum NetworkState
{
    Inactive,
    Pregame,
    Connecting,
    InLobby,
    InGame,
}

/// <summary>How the players of a networked game were brought together.</summary>
public enum NetworkGameType
{
    Matchmaking,
    Direct,
    Singleplayer,
}

/// <summary>A scene flow that also tracks the state of a session, for play over a network.</summary>
public class NetworkManager : Singleton<NetworkManager>
{
    private PendingChange m_SceneChangeMode;

    private enum PendingChange
    {
        None,
        Game,
        Menu,
    }

    public NetworkState state { get; private set; }

    public NetworkGameType gameType { get; private set; }

    public bool isSinglePlayer => gameType == NetworkGameType.Singleplayer;

    /// <param name="callback">Not run: a game for one has nothing to wait for.</param>
    public void StartSinglePlayerMode(Action? callback)
    {
        if (state != NetworkState.Inactive)
            throw new InvalidOperationException("Network currently active. Disconnect first.");
        state = NetworkState.Pregame;
        gameType = NetworkGameType.Singleplayer;
    }

    public void StopSingleplayerGame()
    {
        if (state == NetworkState.InLobby)
            Log.Warning("Single player game in lobby state. This should never happen");
        state = NetworkState.Inactive;
    }

    public void ProgressToGameScene() => m_SceneChangeMode = PendingChange.Game;

    public void ReturnToMenu(MenuPage returnPage)
    {
        MainMenuUI.s_ReturnPage = returnPage;
        m_SceneChangeMode = PendingChange.Menu;
        if (LoadingModal.s_Instance.Exists)
            LoadingModal.s_Instance.FadeIn();
    }

    protected override void OnFrame()
    {
        if (m_SceneChangeMode == PendingChange.None || !Curtain.Close())
            return;

        if (m_SceneChangeMode == PendingChange.Game)
        {
            Scenes.Load(GameSettings.instance.map.m_SceneName);
            state = NetworkState.InGame;
        }
        else if (state == NetworkState.Inactive)
        {
            Scenes.Load(GameSettings.s_LobbySceneName);
        }
        else
        {
            state = isSinglePlayer ? NetworkState.Pregame : NetworkState.InLobby;
        }

        m_SceneChangeMode = PendingChange.None;
    }
}
