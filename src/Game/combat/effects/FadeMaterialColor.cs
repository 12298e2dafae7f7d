namespace Planes.Effects;

/// <summary>Fades its mesh in from the moment that <see cref="isFade"/> is set.</summary>
public sealed class FadeMaterialColor : Component
{
    /// <summary>Alpha gained a second.</summary>
    public float fadeSpeed = 0.1f;

    public bool isFade;

    private float? spawnTime;

    public void SetAlpha(float alpha)
    {
        var enemyMaterial = Owner.Get<MeshRenderer>().OwnMaterial;
        enemyMaterial.colors[Material.BaseColor] = enemyMaterial.GetColor(Material.BaseColor).WithAlpha(Maths.Clamp01(alpha));
    }

    protected override void OnFrame()
    {
        spawnTime = isFade ? spawnTime ?? Clock.Time : null;
        if (spawnTime is { } start)
            SetAlpha((Clock.Time - start) * fadeSpeed);
    }
}
