namespace Planes;

/// <summary>Translates the fixed label on its object.</summary>
public class LocalizedText : Component
{
    public string key = "";

    protected override void OnFirstFrame() => Owner.Get<Text>().text = LocalizationManager.Translate(key);
}
