namespace Planes.Arsenal;

/// <summary>Finds the player's plane for things that also work where there is no match.</summary>
internal static class LocalPlane
{
    public static PlaneManager? Find() =>
        GameManager.s_Instance.Exists && GameManager.s_Instance.localPlayer.Exists ? GameManager.s_Instance.localPlayer : null;
}
