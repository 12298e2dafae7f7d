namespace Planes.Utilities;

/// <summary>Strips components that the shipped game does without.</summary>
public class MobileDisable : Component
{
    public Component?[] m_ObjectsToDisable = [];

    protected override void OnWake()
    {
        foreach (var component in m_ObjectsToDisable)
            component?.Destroy();
    }
}
