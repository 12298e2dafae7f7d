using PAI;

namespace Planes.SinglePlayer;

/// <summary>Something that decides where an enemy dodges to.</summary>
internal interface IDodger
{
    float ChooseX(SceneObject enemy);

    void SteerFor(float x);
}

/// <summary>The sideways dodge that the manoeuvre controllers and the dodge action share.</summary>
internal static class Dodging
{
    /// <summary>Dodges and rests in turn, for ever.</summary>
    public static IEnumerator<Wait?> Run(IDodger dodger, SceneObject enemy, Vector2 startWait, Vector2 maneuverTime, Vector2 maneuverWait)
    {
        yield return RandomWait.Between(startWait);
        while (true)
        {
            dodger.SteerFor(dodger.ChooseX(enemy));
            yield return RandomWait.Between(maneuverTime);
            dodger.SteerFor(enemy.Position.X);
            yield return RandomWait.Between(maneuverWait);
        }
    }

    /// <summary>Some way over on the other side of the centre line.</summary>
    public static float Cross(SceneObject enemy, float dodge) => Dice.Rules.Range(1, dodge) * (enemy.Position.X >= 0 ? -1 : 1);

    /// <summary>Level with the target. A template cannot name the player's plane, so that stands in for a missing one.</summary>
    public static float Follow(SceneObject enemy, SceneObject? target) => (target.Exists ? target : Match.Plane?.Owner ?? enemy).Position.X;

    public static void Steer(SceneObject enemy, float targetX, float moveSpeed, Banking banking, Boundary boundary)
    {
        if (Clock.Delta <= 0)
            return;
        var previousX = enemy.Position.X;
        enemy.Position = enemy.Position.WithX(Maths.Lerp(previousX, targetX, moveSpeed * Clock.Delta));
        banking.Apply(enemy, previousX);
        enemy.Position = boundary.Hold(enemy.Position);
    }
}
