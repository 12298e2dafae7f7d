namespace Kestrova.Playtest;

internal enum Sight
{
    Shot,
    Enemy,
    Prize,
}

/// <summary>Something on the screen, on the plane of play (x across, y up the screen), with its speed in units a real second.</summary>
internal readonly record struct Contact(Sight Kind, Vector2 Position, Vector2 Velocity, float Radius, float Worth);

/// <summary>What the pilot sees: only what is on the screen, only after a moment to notice it, and speeds only by watching things move.</summary>
internal sealed class Eyes
{
    private const float ReactionTime = 0.25f;

    private Dictionary<Collider, Track> m_Tracks = [];
    private Dictionary<Collider, Track> m_Earlier = [];

    public List<Contact> Contacts { get; } = [];

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public void Look(Camera camera)
    {
        (m_Tracks, m_Earlier) = (m_Earlier, m_Tracks);
        m_Tracks.Clear();
        Contacts.Clear();
        var now = Clock.RealTime;
        foreach (var collider in Physics.OverlapSphere(Constant.BASE_CENTER, 90, LayerMask.All))
        {
            if (Recognise(collider) is not var (kind, worth))
                continue;
            var bounds = collider.WorldBounds;
            if (!Rect.Unit.Contains(camera.WorldToViewport(bounds.Center).AsVector2()))
                continue;

            var position = Flat(bounds.Center);
            var isKnown = m_Earlier.TryGetValue(collider, out var last) && last.Stamp == collider.RunStamp;
            m_Tracks[collider] = new(collider.RunStamp, position, now, isKnown ? last.FirstSeen : now);
            if (isKnown && now - last.FirstSeen >= ReactionTime)
                Contacts.Add(new(kind, position, (position - last.Position) / (now - last.Time), bounds.Extents.X, worth));
        }
    }

    private static (Sight Kind, float Worth)? Recognise(Collider collider)
    {
        var thing = collider.Owner;
        if (thing.Tag == Tags.EnemyBall || thing.Find<EnemyMissile>() is not null)
            return (Sight.Shot, 1);
        if (thing.Tag == Tags.Enemy && thing.FindInParents<Npc>() is { isAlive: true } enemy)
            return (Sight.Enemy, enemy is TargetNpc ? 2 : 1);
        if (thing.Find<PickupBase>() is { } pickup)
            return (Sight.Prize, pickup is CurrencyPickup ? 0.5f : 3);
        return thing.Find<TargetZone>() is not null ? (Sight.Prize, 8) : null;
    }

    private readonly record struct Track(int Stamp, Vector2 Position, float Time, float FirstSeen);
}
