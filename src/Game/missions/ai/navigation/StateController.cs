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

/// <summary>The gun of a patrol. It is unarmed: firing has no effect.</summary>
public class TankShooting : Component
{
    public virtual void Fire(float launchForce, float fireRate)
    {
    }
}

/// <summary>How far a patrol sees, and how it searches and attacks.</summary>
public sealed class EnemyStats : Asset
{
    public float moveSpeed = 1;
    public float lookRange = 40;
    public float lookSphereCastRadius = 1;
    public float attackRange = 1;
    public float attackRate = 1;
    public float attackForce = 15;
    public int attackDamage = 50;
    public float searchDuration = 4;
    public float searchingTurnSpeed = 120;
}
