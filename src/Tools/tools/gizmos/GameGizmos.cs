/*
 * Draws the scene's navigation and AI state through whatever IGizmos it is handed. It searches for
 * waypoints, navigators and both kinds of state controller on each call and keeps nothing between
 * calls, so new, moved or removed objects show up at the next draw. The local functions Link and
 * ShowState hold the checks for a missing end or state.
 */
using Planes.SinglePlayer.Navigation;

namespace Kestrova.Tools;

/// <summary>Draws the gizmos of the game's waypoints and state machines, which know nothing of the tools.</summary>
public sealed class GameGizmos : Component, IGizmoDrawer
{
    private const float HeadingLength = 8;
    private const float StateRadius = 4;

    public void OnDrawGizmos(IGizmos gizmos)
    {
        foreach (var waypoint in Scenes.FindAll<Waypoint>())
            Link(waypoint.Owner, waypoint.m_NextWaypoint, Color.White);

        foreach (var navigator in Scenes.FindAll<Navigator>())
        {
            var body = navigator.Owner;
            Link(body, navigator.m_Target, Color.Green);
            gizmos.Line(body.Position, body.Position + body.Forward * HeadingLength, Color.Red);
        }

        foreach (var runner in Scenes.FindAll<PAIStateController>())
            ShowState(runner.eyes, StateRadius, runner.currentState?.sceneGizmoColor);

        foreach (var patrol in Scenes.FindAll<StateController>())
            ShowState(patrol.eyes, patrol.enemyStats.lookSphereCastRadius, patrol.currentState?.sceneGizmoColor);

        void Link(SceneObject from, SceneObject? to, Color color)
        {
            // A waypoint without a successor or a navigator without a target gets no line.
            if (to.Exists)
                gizmos.Line(from.Position, to.Position, color);
        }

        void ShowState(SceneObject? eyes, float radius, Color? stateColor)
        {
            // The colour is null when a controller has no current state, so neither that nor
            // missing eyes draws a sphere.
            if (eyes.Exists && stateColor is { } color)
                gizmos.WireSphere(eyes.Position, radius, color);
        }
    }
}
