namespace Kestrova.Engine;

/// <summary>
/// The root of a tree of widgets that covers the screen. Disabling it hides the tree and takes it from the pointer while its
/// objects go on running. Under another canvas it is only such a switch.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>A higher one is drawn later and gets the pointer first.</summary>
    public int sortingOrder;

    internal bool IsRoot => Owner.Parent?.FindInParents<Canvas>() is null;

    protected override void OnEnable() => World.Local<Roster<Canvas>>().Add(this);
}
