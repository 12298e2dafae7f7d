namespace Kestrova.Tools;

/// <summary>Switches a group of objects on or off for a build.</summary>
public sealed class PreBuildProcess : Component
{
    /// <summary>Set while the last toggle has left them off.</summary>
    public bool toggle;

    [Transient] public SceneObject[] activeObjects = [];

    [Operation("Switches them on.")]
    public void ActivateObject() => Switch(true);

    [Operation("Switches them off.")]
    public void DeactivateObject() => Switch(false);

    [Operation("Switches them off and on by turns.")]
    public void ActivateObjectToggle()
    {
        Switch(toggle);
        toggle = !toggle;
    }

    private void Switch(bool isOn) => Array.ForEach(activeObjects, each => each.Active = isOn);
}
