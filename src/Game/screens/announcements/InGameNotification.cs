namespace Planes.UI;

/// <summary>A line of text that removes itself after a few seconds.</summary>
public sealed class InGameNotification : Component
{
    public float m_Lifetime = 3;

    public void SetNotificationText(string message) => Owner.Get<Text>().text = message;

    protected override void OnWake() => Owner.Destroy(m_Lifetime);
}
