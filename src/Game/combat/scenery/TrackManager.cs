namespace EndlessTrack;

/// <summary>One stretch of the endless ground.</summary>
public sealed class TrackSegment : Component;

/// <summary>Keeps a chain of ground segments ahead of the camera by swapping those left behind for spares.</summary>
public sealed class TrackManager : Component
{
    /// <summary>The carrier of the scenery camera.</summary>
    public SceneObject trackCamera = null!;

    /// <summary>How far the camera travels between two passes; a multiple of the segments' length.</summary>
    public float limitZPos = 100;

    public float terrainZLength = 50;

    /// <summary>The parent and parking place of the spare segments.</summary>
    public SceneObject? spareZone;

    /// <summary>Shifts everything back after each pass, so that coordinates stay small.</summary>
    public bool toOriginal = true;

    /// <summary>Draws spares at random rather than in turn.</summary>
    public bool isRandomize = true;

    private List<TrackSegment> trackSegments = [];
    private List<TrackSegment> spareTrackSegments = [];
    private int placeCount;
    private float nextLimitZPos;

    public int spareIndex { get; private set; } = -1;

    /// <summary>The chain, from the rear to the front.</summary>
    public IReadOnlyList<TrackSegment> Segments => trackSegments;

    public int RandomNum() => spareIndex = Dice.Cosmetic.Range(0, spareTrackSegments.Count);

    public int SequencialNum() => spareIndex = spareIndex + 1 < spareTrackSegments.Count ? spareIndex + 1 : 0;

    protected override void OnFirstFrame()
    {
        nextLimitZPos = limitZPos;
        placeCount = Maths.FloorToInt(limitZPos / terrainZLength);
        trackSegments = Owner.FindAllInChildren<TrackSegment>();
        spareTrackSegments = spareZone?.FindAllInChildren<TrackSegment>() ?? [];
        Log.Info($"Segment : {trackSegments.Count}");
        Log.Info($"Spare Segment : {spareTrackSegments.Count}");
    }

    protected override void OnFrame()
    {
        if (trackCamera.Position.Z <= nextLimitZPos || trackSegments.Count == 0)
            return;
        for (var i = 0; i < placeCount; i++)
            ReplaceOldest();

        if (!toOriginal)
        {
            nextLimitZPos += limitZPos;
            return;
        }

        trackCamera.Position = trackCamera.Position.WithZ(0);
        foreach (var segment in trackSegments)
            segment.Owner.Position += Vector3.Back * limitZPos;
    }

    // Without spares, the oldest segment itself moves to the front.
    private void ReplaceOldest()
    {
        var frontZ = trackSegments[^1].Owner.Position.Z + terrainZLength;
        var oldest = trackSegments[0];
        var newest = spareTrackSegments.Count == 0 ? oldest : SwapForSpare(oldest);
        trackSegments.RemoveAt(0);
        trackSegments.Add(newest);
        newest.Owner.SetParent(Owner);
        newest.Owner.Position = Owner.Position.WithZ(frontZ);
    }

    private TrackSegment SwapForSpare(TrackSegment retired)
    {
        var slot = isRandomize ? RandomNum() : SequencialNum();
        Log.Info($"Selected Track Index : {slot}");
        var spare = spareTrackSegments[slot];
        spareTrackSegments[slot] = retired;
        retired.Owner.SetParent(spareZone);
        retired.Owner.Position = spareZone!.Position;
        return spare;
    }
}
