namespace Kestrova.Tools;

/// <summary>A bench of plain copies of an effect, to compare with pooled ones.</summary>
public sealed class OptInstantTest : GridBench
{
    public float moveArea = 10;

    protected override void OnFirstFrame()
    {
        foreach (var point in GridPoints)
            particleObj.Copy(point, particleObj.Rotation).SetParent(Owner);
    }

    protected override void OnFrame() => Shuttle(moveArea);
}
