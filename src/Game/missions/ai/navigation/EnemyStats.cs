namespace Planes.SinglePlayer.Navigation;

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
