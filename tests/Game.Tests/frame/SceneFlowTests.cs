/*
 * Runs the game's scene changes in a GameHost: competing requests, the stories on the world map,
 * and a networked game's way into its map and back to the lobby. Tests load a scene or ask for
 * one, then run the host until the current scene name or network state shows the outcome.
 */
namespace Kestrova.Game.Tests;

public sealed class SceneFlowTests : IDisposable
{
    private readonly GameHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_request_waits_for_the_opening_curtain_and_the_last_one_wins()
    {
        m_Host.LoadMission();

        // Both requests are made before a frame runs, so the first has no chance to start and the
        // lobby replaces the world map as the target.
        GameSettings.instance.EnterWorldMapScene();
        GameSettings.instance.ReturnToMenu(MenuPage.Home);

        Assert.Equal(1.5f, m_Host.RunUntil(() => Scenes.CurrentName == "LobbyScene"), 0.1f);
    }

    [Fact]
    public void The_world_map_plays_each_story_once_when_it_is_due()
    {
        Assert.True(EnterWorldMapAndSeeAStory());
        Assert.True(m_Host.ReadSave().GetAnimLevelData("Prolog").resultAnim);
        Assert.False(EnterWorldMapAndSeeAStory());

        // An achieved objective on the last level makes a second story due, which again plays on
        // one visit and not on the next.
        m_Host.Profile.GetLevelData(Scenes.Find<LevelSelect>(includeInactive: true)!.GetLastLevel().id).objectivesAchieved.Add(true);
        Assert.True(EnterWorldMapAndSeeAStory());
        Assert.False(EnterWorldMapAndSeeAStory());

        bool EnterWorldMapAndSeeAStory()
        {
            m_Host.Load("WorldMapScene");
            return Scenes.Find<LevelManager>()!.scenarioAnimation.IsRunning;
        }
    }

    [Fact]
    public void A_networked_game_enters_its_map_and_reaches_the_lobby_only_once_it_is_stopped()
    {
        m_Host.LoadMission();
        var map = Scenes.CurrentName;
        m_Host.GoToLobby();
        var network = m_Host.Spawn(new NetworkManager());
        // The manager has to outlive the change from lobby to map, or its state would be lost with
        // the lobby scene.
        network.Owner.SurvivesSceneLoads = true;

        network.StartSinglePlayerMode(null);
        Assert.Throws<InvalidOperationException>(() => network.StartSinglePlayerMode(null));
        network.ProgressToGameScene();
        m_Host.RunUntil(() => Scenes.CurrentName == map);
        Assert.Equal(NetworkState.InGame, network.state);

        // During a game this leads back to Pregame with the map still loaded. The same call
        // reaches the lobby after StopSingleplayerGame.
        network.ReturnToMenu(MenuPage.Home);
        m_Host.RunUntil(() => network.state == NetworkState.Pregame);
        Assert.Equal(map, Scenes.CurrentName);

        network.StopSingleplayerGame();
        network.ReturnToMenu(MenuPage.Home);
        m_Host.RunUntil(() => Scenes.CurrentName == "LobbyScene");
    }
}
