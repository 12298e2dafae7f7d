namespace Planes.SinglePlayer;

/// <summary>The base of the controllers that make a hovering enemy manoeuvre.</summary>
public class MBAIController : Component
{
    public virtual void StartNPCAI()
    {
    }

    public virtual void StartNPCAI(SceneObject? referenceObject)
    {
    }
}
