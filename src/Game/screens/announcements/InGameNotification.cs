namespace Planes.UI;

/// <summary>A line of text that removes itself after a few seconds.</summary>
public sealed class InGameNotification : Component
{
    public float m_Lifetime = 3;

    private Text m_NotificationText => Owner.Get<Text>();

    public void SetNotificationText(string message) => m_NotificationText.text = message;

    protected override void OnWake() => Owner.Destroy(m_Lifetime);
}
