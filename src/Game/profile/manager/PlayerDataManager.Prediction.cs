using System.Text;

namespace Planes.Data;

public partial class PlayerDataManager
{
    private const int LongestPredictedSequence = 20;

    /// <summary>Impacts and muzzle flashes are short-lived, so fewer are out at once than shots.</summary>
    private const float EffectShare = 0.3f;

    /// <summary>A gun waits at least a frame between volleys, however fast its stats say it fires.</summary>
    private const int MostVolleysASecond = 60;

    /// <summary>Adds what the main gun, the mounted weapons and the active skills may have in flight at once.</summary>
    public void GetPredictPoolDic(Dictionary<SceneObject, int> predictPoolDic, StringBuilder? statisticsSB)
    {
        var plane = PlaneLibrary.instance.GetPlaneDataForIndex(selectedPlane);
        plane.SetLevel(GetPlayerLevel());
        var fireRate = plane.attrs.GetLvAttribute(AttributeType.FireRate);
        GetProjectilePoolPredict(predictPoolDic, plane.defaultMissile[0].Owner, plane.displayPrefab.Get<PlaneDisplay>().fireSet, fireRate);

        foreach (var part in m_Data.equippedParts.Where(part => part.partsId != 0))
        {
            var weapon = PlanePartsLibrary.instance.GetPartsForData(part);
            if (weapon.partsType != PartsType.Weapon)
                continue;
            var pattern = new FireSet { shotSpawn = weapon.partsPrefab[0].shotSpawn, sequeCount = weapon.partsPrefab[0].sequeCount };

            // Once for the part and once for its mirrored twin.
            for (var side = 0; side < 2; side++)
                GetProjectilePoolPredict(predictPoolDic, weapon.GetColorMissile(part.attachedGem.gemId).Owner, pattern, fireRate);
        }

        foreach (var skill in ActiveSkillLibrary.instance.skillDefinitions)
            skill.skillPrefab?.GetPredictPoolDic(predictPoolDic, null);
    }

    /// <summary>Adds the needs of one gun.</summary>
    /// <param name="attrACPS">Its volleys a second.</param>
    public void GetProjectilePoolPredict(
        Dictionary<SceneObject, int> predictPoolDic,
        SceneObject missileObject,
        FireSet fireSet,
        float attrACPS)
    {
        if (missileObject.Find<Projectile>() is not { } projectile)
            return;
        var shots = Maths.RoundToInt(Math.Min(attrACPS, MostVolleysASecond)) * fireSet.shotSpawn.Length * Math.Min((int)fireSet.sequeCount, LongestPredictedSequence);
        PredictEffects(predictPoolDic, projectile, shots, Maths.CeilToInt(shots * EffectShare));
        Poolable.SummedUpAddDic(predictPoolDic, missileObject, shots);
        Log.Info($"Fire Object Count : {missileObject.Name}/{shots}");
        if (!projectile.usingShot)
            return;

        var subShots = projectile.shotCount * shots;
        if (projectile.shotOBJ is { } subShot)
        {
            Predict(predictPoolDic, subShot, subShots, "Shot Fire Other Object Count");
            PredictEffects(predictPoolDic, subShot.Find<Projectile>(), subShots, Maths.CeilToInt(subShots * EffectShare));
        }
        else
        {
            Predict(predictPoolDic, missileObject, subShots, "Shot Fire This Object Count");
            PredictEffects(predictPoolDic, projectile, subShots, Maths.RoundToInt(subShots * EffectShare));
        }
    }

    public void PlayerOBJPoolDebug()
    {
        var prediction = new Dictionary<SceneObject, int>();
        GetPredictPoolDic(prediction, null);
        PoolManager.instance.AddPredictPoolByDic(prediction);
    }

    // The first template that a projectile lists travels with it; the rest are its impact and muzzle.
    private static void PredictEffects(Dictionary<SceneObject, int> table, Projectile? projectile, int travelling, int shortLived)
    {
        var templates = new List<SceneObject>();
        projectile?.GetPredictPoolList(templates, null);
        foreach (var (i, template) in templates.Index())
        {
            if (i == 0)
                Predict(table, template, travelling, "Fire Projectile Count");
            else
                Predict(table, template, shortLived, "Fire Impact, Muzzle Count");
        }
    }

    private static void Predict(Dictionary<SceneObject, int> table, SceneObject template, int count, string heading)
    {
        Poolable.MaxCalcAddDic(table, template, count);
        Log.Info($"{heading} : {template.Name}/{count}");
    }
}
