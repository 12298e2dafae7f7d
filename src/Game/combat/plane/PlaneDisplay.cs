/*
 * Shows, hides and blows up the plane's model, and test-fires its main gun in the hangar. In a
 * match PlaneManager copies the model, calls Init and then mounts the parts; PlaneHealth later
 * drives visibility, shield bubble, damage flash and the death display. Without Init the model
 * stands alone, as in the hangar, where DebugFire runs a Gun as a routine and a second routine
 * ends it. The weapons mounted by the other half of the class, in m_FireParts, are switched here
 * too.
 */
namespace Planes.PlaneControllers;

/// <summary>The model of a plane type, in a match and in the hangar. It carries the mounted parts and the main gun's pattern.</summary>
public sealed partial class PlaneDisplay : Component
{
    private const float ExplosionSeconds = 5;

    public FireSet fireSet = new();
    public SceneObject[] m_FireTransform = [];
    public MeshRenderer? m_Shadow;
    public MeshExplosion? m_MeshBreaker;
    public SceneObject? m_Explosion;
    public Particles? m_NitroParticles;
    public SceneObject? m_ShieldBubble;
    public Particles[] m_TrackTrailParticles = [];
    public DamageColorFlash? m_DamageFlash;

    private Routine? fireCoroutine;
    private Routine? m_DemoEnd;

    /// <summary>Absent in the hangar.</summary>
    public PlaneManager? m_PlaneManager { get; private set; }

    /// <summary>
    /// Must run before the parts are mounted, because Fit moves divided parts to the manager's
    /// object only if it is already known.
    /// </summary>
    public void Init(PlaneManager manager) => m_PlaneManager = manager;

    public SceneObject[] GetFireTransform() => m_FireTransform;

    /// <summary>Switches the model and every weapon part, also those that have left it for the plane's root.</summary>
    public void SetVisibleParts(bool active)
    {
        Owner.Active = active;
        foreach (var part in m_FireParts)
            part.Owner.Active = active;
    }

    /// <summary>
    /// Unlike SetVisibleParts, this also switches the shadow, but not weapon parts that hang on the
    /// plane's root. Switching on does not play the trails; ReEnableTrackParticles does that.
    /// </summary>
    public void SetVisibleObjectsActive(bool active)
    {
        if (!active)
            StopTrackParticles();
        Owner.Active = active;
        SetSceneObjectActive(m_Shadow?.Owner, active);
    }

    public static void SetSceneObjectActive(SceneObject? obj, bool active)
    {
        // An absent object is skipped, so callers can pass optional fields that were left unset.
        if (obj.Exists)
            obj.Active = active;
    }

    public void StopTrackParticles()
    {
        foreach (var trail in m_TrackTrailParticles)
        {
            trail.Clear();
            trail.Stop();
        }
    }

    public void ReEnableTrackParticles() => Array.ForEach(m_TrackTrailParticles, trail => trail.Play());

    public void SetShieldBubbleActive(bool active) => SetSceneObjectActive(m_ShieldBubble, active);

    public void SetNitroParticlesActive(bool active)
    {
        // Play is called only when the particles are idle, so asking again during a boost does not
        // restart them.
        if (!active)
            m_NitroParticles?.Stop();
        else if (m_NitroParticles is { IsPlaying: false })
            m_NitroParticles.Play();
    }

    public void StartDamageFlash() => m_DamageFlash?.StartDamageFlash();

    public void PlayerDeathDisplay()
    {
        ShowExplosion();
        MeshExplosionExplode();
    }

    /// <summary>
    /// The copy is what gets destroyed after the delay; m_Explosion stays as the template for the
    /// next time.
    /// </summary>
    public void ShowExplosion() => m_Explosion?.Copy(Owner.Position, Quaternion.Identity).Destroy(ExplosionSeconds);

    public void MeshExplosionExplode() => m_MeshBreaker?.Explode();

    /// <summary>The box around all that is solid and shown, for the hangar's camera.</summary>
    public Bounds GetPlaneBounds()
    {
        // A box with no extent on some axis, such as a flat quad of size (4, 0, 4), is left out.
        // If nothing remains this throws, so the model must be active and show a solid mesh.
        var boxes = Owner.FindAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Enabled && renderer.Owner.ActiveInTree)
            .Select(renderer => renderer.WorldBounds)
            .Where(box => Vector3.GreaterThanAll(box.Size, Vector3.Zero))
            .ToList();
        return boxes.Count > 0
            ? boxes.Aggregate((all, box) => all.Including(box))
            : throw new InvalidOperationException($"{Owner} shows no mesh to measure.");
    }

    public SceneObject? OverlapSphere() => EnemySearch.Nearest(Owner.Position, fireSet.searchRadius);

    /// <summary>Fires a plane type's main gun for a few seconds in the hangar; asking again starts the time anew.</summary>
    public void DebugFire(int selectedIndex)
    {
        fireCoroutine?.Stop();
        // The old timer has to go as well: it stops whatever fireCoroutine holds when it runs out,
        // and would cut the new demo short.
        m_DemoEnd?.Stop();
        var type = PlaneStats.TypeAt(selectedIndex);
        var flatBonus = PlayerDataManager.instance.GetBonusAttributeVal(AttributeType.FireRate, 0);
        // The attribute is a rate, while fireSet takes its reciprocal: 4 plus a bonus of 1 gives
        // 0.2.
        fireSet.fireRate = 1 / (type.attrs.GetLvAttribute(AttributeType.FireRate) + flatBonus);

        var gun = new Gun(Owner, fireSet, type.defaultMissile[0], ShotStats.Of(type.attrs)) { UnaimedEnd = Owner, UsesFirePaths = true };
        fireCoroutine = StartRoutine(gun.FireRun());
        m_DemoEnd = StartRoutine(DelayStopFire());
    }

    public void CombineMesh() => CombineMeshSameMaterial.MergeInto(Owner);

    private IEnumerator<Wait?> DelayStopFire()
    {
        yield return YieldInstructionCache.WaitForSeconds(Gun.DemoSeconds);
        fireCoroutine?.Stop();
    }
}
