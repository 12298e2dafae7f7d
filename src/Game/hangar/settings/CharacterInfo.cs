/*
 * Rebuilds the whole card from the profile each time it is enabled, so changes made while it was
 * hidden show up. Fixed lines go into one text, and the records become rows copied from a
 * template.
 */
namespace Planes.UI;

/// <summary>The pilot's card: country, id, level and records.</summary>
public class CharacterInfo : Component
{
    public Text profileText = null!;

    /// <summary>The template of a row with a text inside.</summary>
    public SceneObject keyValueText = null!;

    public SceneObject keyValueParent = null!;

    public void SetupInfo()
    {
        var profile = PlayerDataManager.instance;
        profileText.SetLocalized(
            $"Country : {CountryLibrary.instance.GetCountryOrUnknown(profile.country).fullName}\r\n"
            + $"ID : {profile.currentUserId}\r\n"
            + $"Level : {profile.GetPlayerLevel()}\r\n"
            + $"<color=#00FF00>Player Score</color> : {profile.GetSpecScore()}\r\n");

        // Removes the rows of the last showing, which would otherwise pile up.
        keyValueParent.DestroyChildren();
        AddRow(STR.HIGH_SCORE, profile.highestScore);
        AddRow(STR.TOTAL_MEDAL, profile.GetTotalMedalCount());
    }

    protected override void OnEnable() => SetupInfo();

    /// <summary>
    /// Takes a text key and localizes it here; the template must hold a Text among its children.
    /// </summary>
    private void AddRow(string key, int value) =>
        keyValueText.Copy(keyValueParent).FindInChildren<Text>()!.SetLocalized($"{key.LocalizedText()} : {value}");
}
