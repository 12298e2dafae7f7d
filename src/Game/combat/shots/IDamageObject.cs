namespace Planes.PlaneControllers;

/// <summary>Anything that takes damage. A direct hit looks for it on the struck collider's own object; a blast also on the ancestors.</summary>
public interface IDamageObject : IEntity
{
    bool isAlive { get; }

    Vector3 GetPosition();

    void Damage(float damage, bool isCritical);

    void CriticalHit();

    /// <summary>Names the source of the next damage.</summary>
    void SetDamagedBy(int playerNumber, string explosionId);
}
