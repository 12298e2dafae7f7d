/*
 * Holds the index of the active theme, through which the getters read their effects and sounds.
 * SelectGroup moves it on a scene change, so callers that keep a group do not see later changes.
 */
namespace Planes.Effects;

/// <summary>The long-lived library of explosion themes. It follows the chosen map whenever the scene changes.</summary>
public sealed class ThemedEffectsLibrary : PersistentSingleton<ThemedEffectsLibrary>
{
    /// <summary>The first one holds until a map asks for another.</summary>
    public EffectsGroup[] m_EffectsGroups = [];

    private int m_ActiveEffectsGroup;

    /// <summary>
    /// Needs at least one group in the array, as the index starts at 0.
    /// </summary>
    public EffectsGroup GetEffectsGroupForMap() => m_EffectsGroups[m_ActiveEffectsGroup];

    public SoundClip? GetRandomExplosionSound(ExplosionClass explosionType) =>
        GetEffectsGroupForMap().For(explosionType).Sounds is { Length: > 0 } sounds ? Dice.Cosmetic.Pick(sounds) : null;

    public Effect? GetTankExplosionForMap() => GetEffectsGroupForMap().planeExplosion;

    public Effect? GetTurretExplosionForMap() => GetEffectsGroupForMap().turretExplosion;

    public SceneObject? GetTrackParticlesForMap() => GetEffectsGroupForMap().planeTrackParticles;

    protected override void OnFirstFrame() => Scenes.Changed += SelectGroup;

    protected override void OnDestroy()
    {
        // Left subscribed, the event would go on calling a destroyed library.
        Scenes.Changed -= SelectGroup;
        base.OnDestroy();
    }

    private void SelectGroup(string scene)
    {
        if (Match.Settings?.map is not { } map)
            return;
        for (var i = 0; i < m_EffectsGroups.Length; i++)
        {
            // An unknown group leaves the index as it was; if two entries match, the later one
            // wins.
            if (m_EffectsGroups[i].group != map.m_EffectsGroup)
                continue;
            m_ActiveEffectsGroup = i;
            Log.Info($"Selecting effectsGroup {map.m_EffectsGroup}");
        }
    }
}
