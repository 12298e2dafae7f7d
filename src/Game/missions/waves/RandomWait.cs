namespace Planes.Rules.SinglePlayer;

/// <summary>Waits whose length content gives as a range.</summary>
internal static class RandomWait
{
    public static Wait Between(Vector2 range) => Wait.Seconds(Dice.Rules.Range(range.X, range.Y));
}
