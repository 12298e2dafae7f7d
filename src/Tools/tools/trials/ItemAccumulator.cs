namespace Kestrova.Tools;

/// <summary>Pours out copies of an item, one after another, where it stands.</summary>
public sealed class ItemAccumulator : Component
{
    public SceneObject item = null!;
    public int itemCount = 50;

    /// <summary>The seconds between two copies.</summary>
    public float drawTime = 0.1f;

    public void GeneratorItemCall() => StartRoutine(Pour());

    private IEnumerator<Wait?> Pour()
    {
        for (var made = 0; made < itemCount; made++)
        {
            item.Copy(Owner.Position, Owner.Rotation);
            yield return Wait.Seconds(drawTime);
        }
    }
}
