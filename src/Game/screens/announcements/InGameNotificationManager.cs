namespace Planes.UI;

/// <summary>Stacks passing lines of text under its own object.</summary>
public sealed class InGameNotificationManager : Singleton<InGameNotificationManager>
{
    public InGameNotification notificationPrefab = null!;

    public void Notify(string message) => notificationPrefab.Copy(Owner).SetNotificationText(message);
}
