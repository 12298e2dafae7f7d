// Not imported everywhere: its Action would hide the framework's.
namespace Planes.SinglePlayer.Navigation;

/// <summary>The state machine of an enemy that patrols, looks out and gives chase by a steering agent.</summary>
public sealed class StateController : StateRunner<State>
{
    public EnemyStats enemyStats = new();
    public SceneObject eyes = null!;

    public SteeringAgent navMeshAgent { get; private set; } = null!;
    public TankShooting? tankShooting { get; private set; }
    public List<SceneObject> wayPointList { get; private set; } = [];
    public int nextWayPoint { get; set; }
    public SceneObject? chaseTarget { get; set; }

    public void SetupAI(bool aiActivationFromTankManager, List<SceneObject> wayPointsFromTankManager)
    {
        wayPointList = wayPointsFromTankManager;
        navMeshAgent.Enabled = aiActive = aiActivationFromTankManager;
    }

    public void DriveTo(SceneObject place) => (navMeshAgent.Destination, navMeshAgent.IsHalted) = (place.Position, false);

    /// <summary>The player, if that is the first thing ahead within the range.</summary>
    public SceneObject? SeePlayer(float range) =>
        Physics.CastSphere(new(eyes.Position, eyes.Forward), enemyStats.lookSphereCastRadius, out var hit, range)
        && hit.Collider.Owner.Tag == Tags.Player
            ? hit.Collider.Owner
            : null;

    protected override void OnWake() => (navMeshAgent, tankShooting) = (Owner.Get<SteeringAgent>(), Owner.Find<TankShooting>());

    protected override void OnFrame()
    {
        if (aiActive)
            currentState?.UpdateState(this);
    }
}
