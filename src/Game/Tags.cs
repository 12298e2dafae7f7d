namespace Planes;

/// <summary>The tags that tell a contact what it has struck.</summary>
public static class Tags
{
    public const string Untagged = SceneObject.Untagged;
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string PlayerBall = "PlayerBall";
    public const string EnemyBall = "EnemyBall";
    public const string Boundary = "Boundary";
    public const string WeaponParts = "WeaponParts";
    public const string FormPosition = "FormPosition";
}
