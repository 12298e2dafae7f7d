/*
 * Sets up three scenes around the gizmo drawers: marker objects with a decoy for the sphere
 * search, a turntable with a choice of planes, and moving units with their routes and states. Each
 * scene places its objects and ends with AddView, which adds the drawer for game components and
 * the view that renders the shapes. The line width is passed in for each scene.
 */
using Kestrova.Content.Models;
using Planes.SinglePlayer.Navigation;

namespace Kestrova.Tools;

/// <summary>The trial scenes that draw what a player never sees.</summary>
internal static class GizmoScenes
{
    public static void Markers(TrialSet set)
    {
        // Far enough back, and low enough, to see the whole of a search sphere.
        set.Camera.Owner.Place(new(0, 200, -200), Quaternion.Euler(44, 0, 0));
        set.Camera.farPlane = 800;

        Assets.Template($"{GameContent.Workbench}/markers").Copy(set.Scene);
        // The search casts on the players' layer but accepts only the enemy tag, so the decoy
        // needs both to be found.
        var decoy = set.Put(TrialSet.Craft("enemies/raider", 3), 0, 44, 180);
        (decoy.Tag, decoy.Layer) = (Tags.Enemy, Layers.Players);
        decoy.Add(new SphereCollider { isTrigger = true, radius = 3 });
        decoy.Add(TrialSet.Swinging(20, 8));
        AddView(set, lineWidth: 1);
    }

    public static void Turntable(TrialSet set)
    {
        var turntable = set.Point("Turntable", 0, 18);
        // The gizmo looks up the PlaneRotator on its own object when it draws, so the two must
        // share the turntable. It outlines nothing while no plane is displayed.
        turntable.Add<PlaneBoundsGizmo>();
        var rotator = turntable.Add<PlaneRotator>();
        set.Camera.Owner.Place(new(0, 20, -2), Quaternion.Euler(45, 0, 0));
        // The loop variable is new in each round, so every button keeps its own plane.
        foreach (var plane in Assets.Get<PlaneLibrary>("catalogues/planes").planeDefinitions)
            set.Button(plane.name, rotator, it => it.ChangePlaneModel(plane.displayPrefab));
        AddView(set, lineWidth: 0.08f);
    }

    public static void Guides(TrialSet set)
    {
        AddRoute(set, (-18, 28), (-18, 52), (18, 52), (18, 28));

        var hoverer = set.Put(TrialSet.Craft("enemies/drone"), -14, 12, 180);
        // This state is there for its colour; the sphere's radius comes from GameGizmos, while the
        // guard below brings its own in enemyStats.
        hoverer.Add(new PAIStateController { eyes = hoverer, currentState = new() { sceneGizmoColor = Palette.Cyan } });

        var guard = set.Put(TrialSet.Craft("enemies/wasp"), 2, 12, 90);
        guard.Add(new SteeringAgent { speed = 8, turnSpeed = 240 });
        var patrol = guard.Add(new StateController
        {
            eyes = guard,
            enemyStats = new() { lookSphereCastRadius = 4 },
            currentState = new() { actions = [new PatrolAction()], sceneGizmoColor = Color.Green },
        });
        // The same two points serve as the manager's waypoint list, 18 units apart on one line,
        // and the guard starts at the western one.
        List<SceneObject> round = [set.Point("East", 20, 12), set.Point("West", 2, 12)];
        set.Point("Patrols", 0, 0).Add(new PAIManager { stateController = [patrol], wayPointList = round });
        AddView(set, lineWidth: 0.3f);
    }

    /// <summary>A closed chain of waypoints, and a freighter that flies round it.</summary>
    private static void AddRoute(TrialSet set, params (float X, float Z)[] corners)
    {
        // The array makes each point just once. A lazy query would create new waypoints whenever
        // it was read, and the links would lead to the wrong ones.
        var waypoints = corners.Select(corner => set.Point("Waypoint", corner.X, corner.Z)).ToArray();
        foreach (var (index, waypoint) in waypoints.Index())
        {
            waypoint.Add(new SphereCollider { isTrigger = true, radius = 3 });
            // The remainder closes the chain: with four corners, index 3 links to (3 + 1) % 4 = 0.
            waypoint.Add(new Waypoint { m_NextWaypoint = waypoints[(index + 1) % waypoints.Length] });
        }

        var freighter = set.Put(TrialSet.Craft("enemies/freighter", 0.7f), -6, 36, -90);
        freighter.Layer = Layers.Npc;
        freighter.Add(new Body { isKinematic = true });
        freighter.Add<SphereCollider>();
        // The navigator also gives GameGizmos a red heading line to draw, and a green one once it
        // has a target.
        freighter.Add(new Navigator { m_MoveSpeed = 10, m_RotationSpeed = 2 });
    }

    private static void AddView(TrialSet set, float lineWidth)
    {
        var view = set.Point("Gizmos", 0, 0);
        view.Add<GameGizmos>();
        // The cube's mesh measures 1 on each side, so the scale that GizmoView.Cube sets is the
        // size in units.
        view.Add(new GizmoView
        {
            lineTemplate = new SceneObject("Line").Add(new Line { width = lineWidth, material = Assets.Material("materials/fx/blend") }),
            cubeTemplate = new SceneObject("Cube").Add(new MeshRenderer { mesh = Solids.Block(Color.White, 1, 1, 1, 0.08).ToMesh() }),
        });
    }
}
