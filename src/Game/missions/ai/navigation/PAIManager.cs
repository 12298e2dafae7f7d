/*
 * Calls SetupAI on the first frame, as it needs the agent from OnWake; all controllers share one
 * way point list.
 */
namespace Planes.SinglePlayer.Navigation;

/// <summary>Sets a scene's patrols going.</summary>
public sealed class PAIManager : Component
{
    public List<SceneObject> wayPointList = [];
    public StateController[] stateController = [];

    protected override void OnFirstFrame()
    {
        foreach (var controller in stateController)
            controller.SetupAI(true, wayPointList);
    }
}
