namespace Kestrova.Content;

/// <summary>The scene of every mission: the same match frame round the stage and the three scripts of the mission's folder.</summary>
internal static class MissionScene
{
    private static readonly string[] s_Scripts = ["normal", "hard", "nightmare"];

    public static void Build(SceneObject scene, string folder)
    {
        var staging = new Staging(scene);
        var stage = staging.Place(Assets.Template($"{folder}/stage"));
        var screens = MatchScreens.AddTo(scene);
        Dialogs.Curtain(screens.Canvas);
        new SceneObject("Pools", scene).Add<PoolManager>();
        AddField(scene);

        EnemyWaves[] scripts = [.. s_Scripts.Select(script => staging.Stage(Assets.Get<EnemyWaves>($"{folder}/{script}")))];
        var match = new SceneObject("Match", scene);
        match.Add(new CutScene { startAnims = [new() { scriptAnimator = AddEscort(scene) }] });
        match.Add(new GameManager
        {
            mainCamera = Assets.Template("cameras/play").Copy(scene).FindInChildren<Camera>()!,
            envCamera = stage.FindInChildren<Camera>(),
            m_PlanePrefab = Assets.Template("planes/player"),
            m_ExplosionManagerPrefab = Assets.Template("explosions/manager"),
            m_MultiplayerGameModal = Assets.Get<EndGameModal>("screens/result"),
            m_EndGameUiParent = screens.EndGameParent,
            m_SinglePlayerHud = screens.Objectives,
            m_EndScreen = screens.EndScreen,
            enemyWaveAry = scripts,
            enemyWaves = scripts[0],
        });
    }

    private static void AddField(SceneObject scene)
    {
        // Wide enough for the places out of sight where enemies appear.
        var boundary = new SceneObject("Boundary", scene) { Tag = Tags.Boundary, LocalPosition = new(0, 0, 30) };
        boundary.Add(new BoxCollider { isTrigger = true, size = new(108, 240, 144) });
        boundary.Add<DestroyByBoundary>();

        // Shots end under the HUD's bars, so that enemies get into the picture before they can be hit.
        var range = new SceneObject("ShotRange", scene) { Tag = Tags.Boundary, Layer = Layers.ShotRange, LocalPosition = new(0, 0, 18) };
        range.Add(new BoxCollider { isTrigger = true, size = new(88, 240, 108) });
        range.Add<DestroyByBoundary>();

        // What the pointer's ray and falling things land on.
        new SceneObject("Ground", scene) { Layer = Layers.Ground }.Add(new BoxCollider { center = new(0, -5, 0), size = new(2000, 10, 2000) });

        var spawns = new SceneObject("Spawns", scene);
        spawns.Add<SpawnManager>();
        new SceneObject("Start", spawns).Add<SpawnPoint>();
    }

    /// <summary>Two wingmen see the player off: they overtake from behind and climb away.</summary>
    private static ScriptAnimator AddEscort(SceneObject scene)
    {
        var escort = new SceneObject("Escort", scene) { LocalPosition = new(0, 4, -70) };
        foreach (var side in new[] { -1, 1 })
        {
            var wingman = Assets.Template("models/planes/harrier").Copy(escort);
            foreach (var nozzle in wingman.Children.Where(part => part.Name.StartsWith("Engine")))
                Assets.Template("effects/engine/player").Copy(nozzle);
            wingman.Add(Animator.Playing(new Clip(3).Eased(Ease.InOutSine)
                .Position("", (0, side * 9, 0, 0), (1.5f, side * 9, 0, 0), (3, side * 34, 6, 0, Ease.InQuad))
                .Rotation("", (1.3f, 0, 0, 0), (2.4f, 0, side * 22, side * -55))));
        }
        escort.Sounding("match/flyby");

        var route = new SceneObject("Route").Add(new BezierPath { points = [new(0, 4, -20), new(0, 6, 40), new(0, 14, 90)] });
        return escort.Add(new ScriptAnimator
        {
            objectToMove = escort,
            scriptAnim = new() { bezierPath = route.Owner, res = 5, pathMoveTime = 3, autoDestroy = true },
        });
    }
}
