namespace Kestrova.Content;

/// <summary>
/// Puts a script into a scene. Its file can only name templates, while a running script needs its boss, its formations and whatever
/// it animates to stand in the scene: they are copied in here, and what the file left out is filled from its paths.
/// </summary>
internal sealed class Staging(SceneObject scene)
{
    private readonly Dictionary<SceneObject, SceneObject> m_Placed = [];

    /// <summary>The scene's one copy of a template, or of an object under one.</summary>
    public SceneObject Place(SceneObject template)
    {
        if (template.IsWithin(scene))
            return template;
        if (template.Parent is { } parent)
            return Place(parent).Children[template.SiblingIndex];
        if (!m_Placed.TryGetValue(template, out var placed))
            m_Placed[template] = placed = template.Copy(scene);
        return placed;
    }

    public EnemyWaves Stage(EnemyWaves template)
    {
        var script = template.Copy(scene);
        if (script.boss is not null)
            script.boss = Place(script.boss).Hidden();
        foreach (var wave in script.battalion)
        {
            if (wave.waveAnim is { } anim)
                (anim.animator, anim.scriptAnimator) = (Place(anim.animator), Place(anim.scriptAnimator));
            foreach (var platoon in wave.company.Where(platoon => !platoon.isSpawnPath && platoon.wavePath is not null))
                platoon.spawnPoint ??= StartOf(platoon.wavePath!);

            // Each platoon gets slots of its own, as they fly off with it.
            foreach (var formation in wave.fCompany)
                new Staging(scene).Stage(formation);
        }
        return script;
    }

    private void Stage(PlatoonFormation formation)
    {
        foreach (var stage in formation.formInfo)
        {
            stage.pathObject = [.. stage.pathObject.Select(StartOf)];
            stage.formationList = stage.formationList is null ? null : Place(stage.formationList);
            stage.bezierFormation = stage.bezierFormation is null ? null : Place(stage.bezierFormation);
            stage.animator = Place(stage.animator) ?? stage.formationList?.Find<Animator>();
        }
        formation.spawnPos ??= formation.formInfo[0].pathObject.FirstOrDefault();
    }

    /// <summary>The same path on an object that stands at its start, which is where enemies are put before they set off.</summary>
    private static SceneObject StartOf(SceneObject path)
    {
        var curve = path.Get<BezierPath>();
        var start = path.ToWorld(curve.points[0]);
        var moved = new SceneObject(path.Name) { LocalPosition = start, LocalRotation = Npc.FacingDown };
        moved.Add(new BezierPath { points = [.. curve.points.Select(point => moved.ToLocal(path.ToWorld(point)))], isClosed = curve.isClosed });
        return moved;
    }

    private T? Place<T>(T? component) where T : Component => component is null ? null : Place(component.Owner).Get<T>();
}
