namespace Planes.Utilities;

/// <summary>Hides an object that is only there for authoring.</summary>
public class WhenGameMode : Component
{
    protected override void OnFirstFrame() => Owner.Active = false;
}
