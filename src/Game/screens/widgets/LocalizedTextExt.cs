namespace Planes.UI;

/// <summary>Translates the text on its own object.</summary>
public sealed class LocalizedTextExt : Component
{
    /// <summary>Off, the text's own content is the key.</summary>
    public bool useKey;

    public string keyString = "";

    private Text txtComponent = null!;

    protected override void OnWake()
    {
        txtComponent = Owner.Get<Text>();
        txtComponent.LocalizedTextExt();
    }

    protected override void OnFirstFrame() => txtComponent.text = (useKey ? keyString : txtComponent.text).LocalizedText();
}
