namespace Kestrova.Game.Tests.Missions;

/// <summary>A world with pools and nothing else, and the bare templates that a script needs.</summary>
internal sealed class Skirmish : HeadlessHost
{
    public Skirmish()
    {
        FrameSeconds = 0.02f;
        Spawn(new PoolManager());
        RunFrames();
    }

    /// <summary>The enemies that are out, by their place in the script.</summary>
    public static List<Npc> Enemies => [.. Scenes.FindAll<Npc>().OrderBy(npc => (npc.companyId, npc.platoonId, npc.npcId))];

    public static SceneObject Enemy(string name = "Enemy", Npc? npc = null, params Component[] others)
    {
        var enemy = new SceneObject(name);
        foreach (var component in (Component[])[npc ?? new(), new SphereCollider { isTrigger = true }, new Poolable(), new FormationNpc(), .. others])
            enemy.Add(component);
        return enemy;
    }

    public static SceneObject Path(Vector3 start, Vector3 end) =>
        new SceneObject("Path") { LocalPosition = start }.Add(new BezierPath { points = [Vector3.Zero, end - start] }).Owner;

    public static Platoon Flight(SceneObject enemy, int count = 1, float seconds = 10)
    {
        var path = Path(new(0, 0, 80), new(0, 0, -20));
        return new() { hazard = enemy, wavePath = path, spawnPoint = path, platoonCount = count, pathMoveTime = seconds };
    }

    public static void AssertNear(Vector3 expected, Vector3 actual, float within = 0.15f) =>
        Assert.True(Vector3.Distance(expected, actual) <= within, $"Expected {expected}, found {actual}.");

    /// <summary>A row of slots in the scene, 5 apart from x 0.</summary>
    public SceneObject Slots(int count, float z = 50)
    {
        var slots = new SceneObject("Slots") { LocalPosition = new(0, 0, z) };
        for (var i = 0; i < count; i++)
            new SceneObject($"Slot{i}", slots).LocalPosition = new(i * 5, 0, 0);
        return Spawn(slots);
    }

    public FormationInfo Stage(int slots, params SceneObject[] entries) => new()
    {
        formationList = Slots(slots),
        pathObject = entries.Length > 0 ? entries : [Path(new(0, 0, 90), new(0, 0, 60))],
        pathInterval = 0.1f,
        pathMoveTime = 0.5f,
        groupSpeed = 60,
        delayTime = 2,
    };

    /// <summary>Starts a script and runs until its first enemies are out.</summary>
    public EnemyWaves Direct(params Company[] waves) => Direct(new EnemyWaves { battalion = waves });

    public EnemyWaves Direct(EnemyWaves director)
    {
        Spawn(director).StartAI();
        RunFrames(2);
        return director;
    }
}
