/*
 * Presents a won part, gem or other reward, or a failed attempt, in one reusable dialog. Each
 * overload opens the dialog, fills the skin for its kind of item and hands a title to Announce,
 * which sets the texts and effects for success or failure.
 */
namespace Planes.UI;

/// <summary>Shows what came out of a loot box or the forge.</summary>
public class OpenItemModal : Modal
{
    public Text m_Description = null!;
    public Text m_ItemTitle = null!;
    public Skin m_ItemSkin = null!;
    public SceneObject m_SuccessTitle = null!;
    public SceneObject m_FailedTitle = null!;
    public SceneObject m_OpenParticle = null!;
    public SceneObject m_OpenPartcileExp = null!;
    public string successMsg = "";
    public string failMsg = "";

    public void SetupOpenItemModal(PlanePartsDefinition partsDef)
    {
        Log.Info($"Item Name : {partsDef.name}");
        SetupOpenItemModal(partsDef, success: true);
    }

    public void SetupOpenItemModal(PlanePartsDefinition partsDef, bool success)
    {
        Show();
        m_ItemSkin.SetupSkin(0, partsDef);
        Announce(partsDef.GetCombinedName(), success);
    }

    public void SetupOpenItemModal(PartsGemDefinition gemDef, bool success = true)
    {
        Log.Info($"Item Name : {gemDef.name}");
        Show();
        m_ItemSkin.SetupSkin(0, gemDef);
        Announce(gemDef.GetCombinedName(), success);
    }

    public void SetupOpenItemModal(LootBoxVarietyType outcome, int amount, bool success, Sprite? sprite)
    {
        Show();
        m_ItemSkin.SetupSkin(0, outcome, "", amount, sprite);
        // A success with an amount of 50 is titled "50" followed by the translated outcome name; a
        // failure shows the bare enum name without an amount.
        Announce(success ? $"{amount} {outcome.ToString().LocalizedText()}" : outcome.ToString(), success);
    }

    // Left on, the burst and its fanfare would start with the next showing, before that is known to be a success.
    protected override void OnDisable() => m_OpenPartcileExp.Active = false;

    private void Announce(string title, bool success)
    {
        // Both outcomes write all of these switches, so nothing from the previous showing remains
        // on beside the new result.
        m_SuccessTitle.Active = m_OpenParticle.Active = m_OpenPartcileExp.Active = success;
        m_FailedTitle.Active = !success;
        m_ItemTitle.SetLocalized(title);
        m_Description.LocalizedTextExt(success ? successMsg : failMsg);
    }
}
