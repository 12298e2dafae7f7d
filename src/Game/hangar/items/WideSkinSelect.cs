/*
 * Destroys the child cells of its own object each time it is disabled, so whatever shows it again
 * must build the cells anew; otherwise it only hands out the references it holds.
 */
namespace Planes.UI;

/// <summary>Holds wide cells, and drops them when it is hidden.</summary>
public class WideSkinSelect : Component
{
    public WideSkin m_SkinPrefab = null!;
    public RouletteModal? m_RouletteModal;
    public Modal? m_SelectionModal;
    public Button? m_RouletteButton;
    public LobbyCustomization? m_Customization;

    public RouletteModal? rouletteModal => m_RouletteModal;
    public Modal? selectionModal => m_SelectionModal;
    public LobbyCustomization? customization => m_Customization;

    public void Clear() => Owner.DestroyChildren();

    protected override void OnDisable() => Clear();
}
