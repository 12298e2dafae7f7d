namespace Planes.UI;

/// <summary>The pages of the hangar menu.</summary>
public enum MenuPage
{
    Home,
    WorldStage,
    Lobby,
    CustomizationPage,
}
