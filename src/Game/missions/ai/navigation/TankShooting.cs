namespace Planes.SinglePlayer.Navigation;

/// <summary>The gun of a patrol. It is unarmed: firing has no effect.</summary>
public class TankShooting : Component
{
    public virtual void Fire(float launchForce, float fireRate)
    {
    }
}
