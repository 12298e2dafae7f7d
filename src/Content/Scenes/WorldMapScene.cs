/*
 * Assembles the mission map: scenery and route, a camera on a movable rig, then the interface on
 * one canvas. AddMissions creates the LevelSelect, which the LevelManager and the difficulty
 * button need, and the header in turn needs the manager, so the order of these calls matters. The
 * rig is shared by the scroller, the level selection and the story player, which thus act on the
 * same view.
 */
namespace Kestrova.Content;

/// <summary>The route through the five worlds, from which every mission is chosen and started.</summary>
internal static class WorldMapScene
{
    public static void Build(SceneObject scene)
    {
        var missions = Assets.Get<SinglePlayerMapList>("lists/missions");
        Assets.Template("scenery/worldmap").Copy(scene);
        WorldRoute.AddTo(scene, missions.Count);

        // Moving the rig carries the camera along at a fixed offset. From 40 up and 18 back,
        // pitched 50 degrees down, it looks at a point on level ground about 15.6 ahead of the
        // rig.
        var rig = new SceneObject("CameraRig", scene).Add<TargetMove>().Owner;
        var eye = new SceneObject("Camera", rig) { Tag = Camera.MainTag, LocalPosition = new(0, 40, -18), LocalEulerAngles = new(50, 0, 0) };
        var camera = eye.Add(new Camera { background = Palette.Night });

        var canvas = scene.Canvas("Canvas");
        var map = canvas.Group("Map");
        var select = AddMissions(map, missions, rig, camera);
        var manager = new SceneObject("LevelManager", scene).Add(new LevelManager { levelSelect = select });
        AddHeader(map, manager);
        AddDifficulty(map, select);

        // Created after the map, so that dialogs come later on the canvas and lie over it.
        // Briefings are given this group as their parent.
        var dialogs = select.m_LevelGameModalParent = canvas.Group("Dialogs");
        select.m_SelectLevelGameModalRef = Briefing.Template();
        select.m_MultiPlayerWaitingModal = WaitingScreen.AddTo(dialogs);
        select.m_WaitingModal = dialogs.Group("WaitingOverlay").Hidden().Add<WaitingModalSetup>().Owner;
        select.m_AlertModal = Dialogs.Alert(canvas);

        // Comes after the map is filled, as the story player takes the map along with the rig and
        // the camera's shake.
        manager.scenarioAnimation = StoryPlayer.AddTo(scene, rig, eye.Add<CameraShake2>(), map);
        MenuScenes.AddCurtain(scene);
    }

    private static LevelSelect AddMissions(SceneObject map, SinglePlayerMapList missions, SceneObject rig, Camera camera)
    {
        var route = map.Group("Missions");
        // The list must hold at least one mission, since count - 1 picks the last. Scrolling ends
        // 10 short of that mission because the camera looks ahead of its rig.
        route.Add(new MapScroller { cameraRig = rig, maxZ = WorldRoute.PointOf(missions.Count - 1).Z - 10, dragScale = 0.042f });
        for (var i = 0; i < missions.Count; i++)
            MissionMarker.AddTo(route, i, camera);
        return route.Add(new LevelSelect { m_MapList = missions, m_PVPList = Assets.Get<PVPList>("lists/pvp"), cameraRig = rig });
    }

    private static void AddHeader(SceneObject map, LevelManager manager)
    {
        map.Shade(320, 0.95f);
        map.IconButton("Home", Area.TopLeft(Containers.Margin, 32, 96, 96), "home")
            .Bind(manager, it => it.GoBackHome()).Owner.Add<BackButton>();
        map.Label("Missions", Area.Row(32, 96, 160, 560), TextStyle.Title.Left);
        Wallet.Medals(map, Area.TopRight(356, 40, 190, 80));
        Wallet.Coins(map, Wallet.PageCorner);
    }

    private static void AddDifficulty(SceneObject map, LevelSelect select)
    {
        map.Floor(320, 0.9f);
        var button = map.BlankButton("Difficulty", Area.Bottom(48, 680, 136)).Bind(select, it => it.ChangeLevelDifficulty()).Owner;
        button.Label("Difficulty", Area.Row(14, 40, 40, 280), TextStyle.Caption.Left);
        select.m_LevelDifText = button.Value("Level", Area.Row(52, 68, 40, 280), TextStyle.Title.Sized(46).Left);
        button.Icon("next", Area.Right(24, 44, 44), Palette.Cyan);

        // From left to right the skulls sit 208, 148 and 88 from the right edge, in green, amber
        // and red. The coloured icon lies inside a dark one, and the coloured icons alone go into
        // m_LevelDifStars, so hiding one leaves its dark shape as an empty slot.
        Color[] heat = [Palette.Green, Palette.Amber, Palette.Red];
        select.m_LevelDifStars = [.. heat.Select((color, index) => button
            .Icon("skull", Area.Right(208 - index * 60, 52, 52), Palette.Night.WithAlpha(0.6f)).Owner
            .Icon("skull", Area.Whole, color))];
    }
}
