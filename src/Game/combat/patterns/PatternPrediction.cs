using System.Text;

namespace Planes.Arsenal;

/// <summary>Works out how many shots and effects one fire pattern keeps in the air, and raises the pool prediction to that.</summary>
internal readonly struct PatternPrediction(Dictionary<SceneObject, int> counts, StringBuilder? statistics, bool isLogged)
{
    private const int MostSequences = 20;

    public void Add(FirePattern pattern)
    {
        var sequences = Math.Min((int)pattern.SequenceCount, MostSequences);
        if (pattern.ShotTemplate is not { } shot || shot.Find<ProjectileBase>() is not { } script || sequences <= 0)
            return;

        var volleys = pattern.fireRate < Constant.poolScreenRate ? Maths.CeilToInt(Constant.poolScreenRate - pattern.fireRate) : 1;
        var shots = pattern.shotSpawn.Length * sequences * volleys;
        if (script.usingShot)
        {
            var subShot = script.shotOBJ ?? shot;
            Raise(subShot, shots * script.shotCount, subShot == shot ? "Shot Fire This Object Count : " : "Shot Fire Other Object Count : ");
            if (subShot.Find<ProjectileBase>() is not { } subScript)
                return;
            AddEffects(subScript, shots * script.shotCount);
        }

        AddEffects(script, shots);
        Raise(shot, shots, "Fire Object Count : ");
    }

    // The first of a script's templates travels with every shot; the others are its impact and its muzzle flash.
    private void AddEffects(ProjectileBase script, int shots)
    {
        var templates = new List<SceneObject>();
        script.GetPredictPoolList(templates, statistics);
        for (var i = 0; i < templates.Count; i++)
        {
            if (i == 0)
                Raise(templates[i], shots, "Fire Projectile Count : ");
            else
                Raise(templates[i], Maths.CeilToInt(Constant.poolParticleRate * shots), "Fire Impact, Muzzle Count : ");
        }
    }

    private void Raise(SceneObject template, int count, string label)
    {
        Poolable.MaxCalcAddDic(counts, template, count);
        if (isLogged)
            Log.Info($"{label}{template.Name}/{count}");
    }
}
