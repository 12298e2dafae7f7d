/*
 * Sets up two wave prototypes as trial scenes. Platoon gives FEnemyWaves a member template and
 * three stages, while Formations gives a SpawnManager one enemy template with three layouts and
 * sets a separate slot filler beside it. Both draw their layouts from Slots, which puts a fresh
 * copy on the field. ShootOneDown serves Platoon's button and reports a member to the waves before
 * removing it.
 */
using Formation;
using Unit;

namespace Kestrova.Tools;

/// <summary>The scenes of the two wave prototypes.</summary>
internal static class PrototypeScenes
{
    /// <summary>
    /// The number selects the layouts vee-8 and ring-8 by name, sets the middle stage's bezierRes
    /// and is the innermost kill target. Another value needs layouts of that size under
    /// formations/.
    /// </summary>
    private const int PlatoonSize = 8;

    public static void Platoon(TrialSet set)
    {
        var player = set.Put(TrialSet.Craft("planes/kestrel"), 0, -8);
        // Where a stage sets animTriggerId, it has to match "Play", the state name under which
        // Slots stores the layout's motion.
        FormationOne[] stages =
        [
            new()
            {
                formationId = "Wedge",
                pathObject = [set.Path("Left", (-12, 92), (-24, 56), (-10, 26), (0, 38)),
                    set.Path("Right", (12, 92), (24, 56), (10, 26), (0, 38))],
                pathMoveTime = 2.5f,
                formationList = Slots(set, $"vee-{PlatoonSize}", TrialSet.Swing(5, 4)),
                animTriggerId = "Play",
                attackCount = 1,
                attackInterval = 0.5f,
                attachPath = set.Path("Dive", (18, 34), (14, 20), (4, 14)),
                attackObject = player,
                attackPathTime = 1.2f,
                groupSpeed = 32,
                delayTime = 4,
            },
            new()
            {
                formationId = "Ribbon",
                bezierFormation = set.Path("Ribbon", (-23, 30), (-11, 46), (11, 30), (23, 46)),
                bezierRes = PlatoonSize,
                blankTransform = new("Slot"),
                groupSpeed = 3,
                moveMode = Unit.MoveMode.Lerp,
                rotateMode = RotateMode.SpawnRoation,
                delayTime = 3,
            },
            new()
            {
                formationId = "Wheel",
                formationList = Slots(set, $"ring-{PlatoonSize}", new Clip(4).Looping().Spin("", new(0, 360, 0))),
                animTriggerId = "Play",
                afterAnimTime = 1,
                groupSpeed = 32,
                delayTime = 8,
            },
        ];

        var waves = set.Point("Waves", 0, 0).Add(new FEnemyWaves
        {
            platoon = new() { npc = TrialSet.Craft("enemies/wasp").Add<NpcMover>(), spawnPos = set.Point("Spawn", 0, 96, 180), formOne = stages },
            waveKillLog = new() { targetCount = 1, killLogList = [new() { targetCount = 1, killLogList = [new() { targetCount = PlatoonSize }] }] },
        });
        set.Button("Shoot one down", waves, ShootOneDown);
    }

    public static void Formations(TrialSet set)
    {
        // The path takes its name from TargetMover.EntryPath, so the two cannot drift apart
        // through a repeated string.
        set.Point("Entry", 0, 0).Add(new NamedPath
        {
            pathName = TargetMover.EntryPath,
            points = [new(-26, 0, 80), new(-20, 0, 40), new(0, 0, 22), new(20, 0, 40), new(12, 0, 68), new(0, 0, 70), new(0, 0, 62)],
        });
        set.Point("Spawner", 0, 0).Add(new Formation.SpawnManager
        {
            spawnPoint = set.Point("Spawn", -28, 96, 180),
            enemyPrefab = TrialSet.Craft("enemies/bat").Add(new TargetMover { speed = 2.5f, isLerp = true }).Owner,
            formationParent = Slots(set, "vee-7"),
            nextFormationParents = [Slots(set, "ring-7"), Slots(set, "cup-7")],
        });

        // Slots has already put the line at z 46, so this second Put moves it to z 0 and keeps the
        // half turn.
        var reserve = set.Put(Slots(set, "line-5"), 0, 0, 180);
        var filler = reserve.Add(new Formation.Formation
        {
            formationParent = reserve,
            enemyPrefab = TrialSet.Craft("enemies/drone").Add<FormationEnemy>().Owner,
        });
        set.Button("Fill a slot", filler, formation => formation.SpawnEnemy());
    }

    /// <summary>One of the game's slot layouts, with a motion for the trigger "Play". Unlike the game's, it stays on "Stop".</summary>
    private static SceneObject Slots(TrialSet set, string layout, Clip? motion = null)
    {
        var slots = set.Put(Assets.Template($"formations/{layout}").CopyAsTemplate(), 0, 46, 180);
        // The layout's own animator goes before a new one is added, or the object would carry two.
        // With no motion given, the slots are left without one.
        slots.Find<Animator>()?.Destroy();
        if (motion is not null)
            slots.Add(new Animator().State("Play", motion).State("Stop", new Clip(1)));
        return slots;
    }

    private static void ShootOneDown(FEnemyWaves waves)
    {
        // With no member in the scene, as after the last one is shot, the button does nothing.
        if (Scenes.Find<NpcMover>() is not { } member)
            return;
        Assets.Template("effects/blast/small").Copy(member.Owner.Position, Quaternion.Identity);
        // The waves are told while the member still exists; the blast reads its position before
        // the removal for the same reason.
        waves.DestroyNpcTag(member);
        member.Owner.Destroy();
    }
}
