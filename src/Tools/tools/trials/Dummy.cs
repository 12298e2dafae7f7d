namespace Kestrova.Tools;

/// <summary>A target for trials: it never dies, and heeds nothing but the damage itself.</summary>
public abstract class Dummy : Component, IDamageObject
{
    public bool isAlive => true;

    public Vector3 GetPosition() => Owner.Position;

    public abstract void Damage(float damage, bool isCritical);

    public void CriticalHit()
    {
    }

    public void SetDamagedBy(int playerNumber, string explosionId)
    {
    }
}
