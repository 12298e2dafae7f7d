namespace Kestrova.Tools;

/// <summary>Fills the showcase's lists from the library, so that a new weapon or shot is on show as soon as it exists.</summary>
public static class ShowcaseLists
{
    public static WeaponProjectileMap Gather() => new()
    {
        weaponMaps = Weapons(Assets.Get<PlanePartsLibrary>("catalogues/parts")),
        weaponBodyMaps =
        [
            .. Assets.Get<PlaneLibrary>("catalogues/planes").planeDefinitions.Select(plane =>
                new PlaneWeaponMap { weaponBody = plane.displayPrefab.Get<PlaneDisplay>(), missiles = plane.defaultMissile[0] }),
        ],
        emss = [.. Under<EnemyMissile>("shots/enemy/").Where(shot => shot.Owner.Find<Projectile>() is not null)],
    };

    /// <summary>A weapon that is made from parts/FAMILY fires what lies under shots/player/FAMILY/.</summary>
    public static List<WeaponMap> Weapons(PlanePartsLibrary catalogue) =>
    [
        .. from part in catalogue.m_PlaneParts
           where part.IsWeapon()
           let missiles = Under<Missile>($"shots/player/{FamilyOf(part.Template().Owner)}/").OrderBy(WeaponMap.ColourOf).ToArray()
           where missiles.Length > 0
           select new WeaponMap { weaponParts = part.Template(), colorMis = missiles },
    ];

    private static string? FamilyOf(SceneObject template) =>
        Path.GetFileName(Assets.Library.NameOf(template) ?? (template.Origin is { } origin ? FamilyOf(origin) : null));

    private static IEnumerable<T> Under<T>(string prefix) where T : Component =>
        Assets.Library.NamesOf<SceneObject>(prefix).Select(name => Assets.Template(name).Find<T>()).OfType<T>();
}
