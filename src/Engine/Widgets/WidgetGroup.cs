namespace Kestrova.Engine;

/// <summary>Fades, locks or lets the pointer through everything on and under its object.</summary>
public sealed class WidgetGroup : Component
{
    public float alpha = 1;
    public bool interactable = true;
    public bool blocksPointer = true;
}
