namespace Planes.Effects;

/// <summary>The base of the flashes that change one property of a material when its model is hit.</summary>
public class DamageFlash : MaterialFlash
{
    public bool isAutoStart;

    protected override void OnFirstFrame()
    {
        if (isAutoStart)
            StartDamageFlash();
    }
}
