/*
 * Looks up its key once, on the first frame, and prefers a WorldText to a Text; later language
 * changes leave it unchanged.
 */
namespace Planes;

/// <summary>Translates the fixed label on its object.</summary>
public class LocalizedText : Component
{
    public string key = "";

    protected override void OnFirstFrame()
    {
        if (Owner.Find<WorldText>() is { } inWorld)
            inWorld.text = LocalizationManager.Translate(key);
        else
            Owner.Get<Text>().text = LocalizationManager.Translate(key);
    }
}
