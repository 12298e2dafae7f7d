namespace Planes.SinglePlayer;

/// <summary>How an enemy leans into sideways movement: degrees of roll per unit of speed, eased in at a rate.</summary>
internal readonly record struct Banking(float Yaw, float Tilt, float Rate)
{
    /// <summary>Leans by the way the enemy has come in this frame. A frame without time has no speed, and changes nothing.</summary>
    public void Apply(SceneObject enemy, float previousX)
    {
        if (Clock.Delta <= 0)
            return;
        var roll = (enemy.Position.X - previousX) / Clock.Delta * Tilt;
        enemy.Rotation = Quaternion.LerpClamped(enemy.Rotation, Quaternion.Euler(0, Yaw, roll), Rate * Clock.Delta);
    }
}
