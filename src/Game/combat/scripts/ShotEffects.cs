namespace Planes.Arsenal;

/// <summary>The three effects of a flying shot: one that travels with it, a muzzle flash and an impact.</summary>
internal static class ShotEffects
{
    private const float MuzzleSeconds = 0.75f;
    private const float ImpactSeconds = 2;

    private static readonly Quaternion s_Backward = Quaternion.Euler(180, 0, 0);

    /// <summary>The travelling copy is taken at a shot's first launch and stays its child while the shot is pooled.</summary>
    public static void RestartTravelling(SceneObject shot, SceneObject? template, ref SceneObject? copy)
    {
        if (!copy.Exists && template is not null)
        {
            copy = Poolable.TryGetPoolable(template, shot.Position, shot.Rotation);
            copy.SetParent(shot);
        }

        var effect = copy?.Find<PoolableEffect>();
        effect?.TurnOffAllSystems();
        effect?.TurnOnAllSystems();
    }

    public static void ShowMuzzle(SceneObject shot, SceneObject? template) =>
        PoolableEffect.Show(template, shot.Position, shot.Rotation * s_Backward, MuzzleSeconds);

    public static void ShowImpactOnce(SceneObject shot, SceneObject? template, ref bool hasCollided)
    {
        if (!hasCollided)
            PoolableEffect.Show(template, shot.Position, Quaternion.Identity, ImpactSeconds);
        hasCollided = true;
    }

    public static void Predict(List<SceneObject> templates, params SceneObject?[] effects) =>
        templates.AddRange(effects.OfType<SceneObject>());
}
