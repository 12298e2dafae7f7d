namespace Formation;

/// <summary>Fills the empty slots under its own object with enemies, on request.</summary>
public sealed class Formation : Component
{
    /// <summary>The formation whose slots it counts.</summary>
    public SceneObject formationParent = null!;

    public SceneObject enemyPrefab = null!;

    /// <summary>Makes one enemy for each slot, all of them loose at the world's origin.</summary>
    public IEnumerator<Wait?> SpawnEnemies()
    {
        yield return Wait.Seconds(0.5f);
        for (var made = 0; made < GetNumberOfTransform(); made++)
            enemyPrefab.Copy(Vector3.Zero, Quaternion.Identity);
    }

    public void SpawnEnemy()
    {
        if (NextFreePosition() is not { } slot)
            return;
        Log.Info("Spawn Enemy");
        enemyPrefab.Copy(slot.Position, slot.Rotation, slot);
    }

    public SceneObject? NextFreePosition() => Owner.Children.FirstOrDefault(IsPositionEmpty);

    public int GetNumberOfTransform() => formationParent.Children.Count;

    public bool IsEmpty() => formationParent.Children.All(IsPositionEmpty);

    public static bool IsPositionEmpty(SceneObject position) => position.Children.Count == 0;
}

/// <summary>Marks an enemy that a <see cref="Formation"/> has placed.</summary>
public sealed class FormationEnemy : Component;
