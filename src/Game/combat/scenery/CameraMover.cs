namespace EndlessTrack;

/// <summary>Carries the scenery camera forward, which is what makes the ground scroll.</summary>
public sealed class CameraMover : Component
{
    private const float CrawlSpeed = 0.05f;

    public float zSpeed = 0.1f;
    public bool startSlowStop;
    public float stopSpeed = 1;

    /// <summary>Eases down to a crawl, losing this share of the speed a second.</summary>
    public void SlowStop(float stopSpeed) => (this.stopSpeed, startSlowStop) = (stopSpeed, true);

    protected override void OnFrame()
    {
        if (startSlowStop)
        {
            zSpeed = Maths.Lerp(zSpeed, 0, stopSpeed * Clock.Delta);
            startSlowStop = zSpeed >= CrawlSpeed;
        }

        Owner.Position += Vector3.Forward * (zSpeed * Clock.Delta);
    }
}
