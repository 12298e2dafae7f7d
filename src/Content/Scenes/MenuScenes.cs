/*
 * Registers the builders of the title, lobby and world map under their scene names, and supplies
 * the loading curtain that the three of them add.
 */
namespace Kestrova.Content;

/// <summary>The three scenes outside a match.</summary>
internal sealed class MenuScenes : IContentPack
{
    /// <summary>
    /// Far above the lobby's overlays at 1, so that the curtain covers them too.
    /// </summary>
    public const int CurtainOrder = 100;

    public void Register(AssetLibrary library)
    {
        library.AddScene(GameContent.FirstScene, TitleScene.Build);
        library.AddScene(GameSettings.s_LobbySceneName, LobbyScene.Build);
        library.AddScene(GameSettings.s_LevelSceneName, WorldMapScene.Build);
    }

    public static LoadingModal AddCurtain(SceneObject scene) => Dialogs.Curtain(scene.Canvas("CurtainCanvas", CurtainOrder));
}
