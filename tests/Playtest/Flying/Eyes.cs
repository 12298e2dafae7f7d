namespace Kestrova.Playtest;

/// <summary>
/// What the pilot sees: only what is on the screen, only after a moment to notice it, and speeds only by watching things move.
/// Each thing's course is misjudged in a way of its own, and its place the more the farther off it is.
/// </summary>
internal sealed class Eyes(RandomStream dice)
{
    private const float NoticeTime = 0.2f;
    private const float CourseError = 0.2f;
    private const float PlaceError = 0.6f;
    private const float PlaceErrorPerUnit = 0.03f;
    private const float BeamRadius = 0.5f;

    /// <summary>Shots visibly glance off anything with more defence than this.</summary>
    private const float Armoured = 200;

    private Dictionary<object, Track> m_Tracks = [];
    private Dictionary<object, Track> m_Earlier = [];

    public List<Contact> Contacts { get; } = [];

    public static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    public void Look(Camera camera, Vector2 plane)
    {
        (m_Tracks, m_Earlier) = (m_Earlier, m_Tracks);
        m_Tracks.Clear();
        Contacts.Clear();
        foreach (var collider in Physics.OverlapSphere(Constant.BASE_CENTER, 90, LayerMask.All))
        {
            if (Recognise(collider.Owner) is not var (kind, worth))
                continue;
            var bounds = collider.WorldBounds;
            if (Rect.Unit.Contains(camera.WorldToViewport(bounds.Center).AsVector2()))
                Watch(collider, collider.RunStamp, new(kind, Flat(bounds.Center), default, bounds.Extents.X, worth), plane);
        }

        foreach (var beam in Scenes.FindAll<SciFiBeamScript>().Where(beam => beam.isTriggered && beam.Owner.Tag == Tags.EnemyBall))
            WatchLine(beam, plane);
    }

    private static (Sight Kind, float Worth)? Recognise(SceneObject thing)
    {
        if (thing.Tag == Tags.EnemyBall)
            return (Sight.Shot, 0);
        if (thing.Find<EnemyMissile>() is { } missile)
            return (Sight.Shot, missile.useHealth ? 0.7f : 0);
        if (thing.Tag == Tags.Enemy && (thing.Find<Npc>() ?? thing.Find<ColliderLinker>()?.npcReceiver) is { isAlive: true } enemy)
            return enemy.defense > Armoured ? null : (Sight.Enemy, enemy.m_IsActiveDestroy ? 2.5f : enemy is TargetNpc ? 2 : 1);
        return (thing.Find<PickupBase>(), thing.Find<TargetZone>()) switch
        {
            (CurrencyPickup, _) => (Sight.Prize, 0.5f),
            (not null, _) => (Sight.Prize, 3),
            (_, Collectible) => (Sight.Prize, 8),
            (_, not null) when Scenes.FindAll<GetToLocation>().Any() => (Sight.Prize, 8),
            _ => null,
        };
    }

    // A beam is followed by its point nearest the plane, which is where a sweep matters.
    // It is known by its muzzle, so that an aiming line and the beam that follows it are one thing to the eye.
    private void WatchLine(Component beam, Vector2 plane)
    {
        var (origin, axis) = (Flat(beam.Owner.Position), Flat(beam.Owner.Forward).Normalized);
        if (Vector2.Dot(plane - origin, axis) is > 0 and var along)
            Watch(beam.Owner.Parent ?? beam.Owner, stamp: 0, new(Sight.Shot, origin + axis * along, default, BeamRadius, 0, axis), plane);
    }

    private void Watch(object thing, int stamp, Contact seen, Vector2 plane)
    {
        var now = Clock.RealTime;
        if (!m_Earlier.TryGetValue(thing, out var last) || last.Stamp != stamp)
        {
            m_Tracks[thing] = new(stamp, seen.Position, now, now, dice.InsideCircle * CourseError);
            return;
        }

        m_Tracks[thing] = last with { Position = seen.Position, Time = now };
        if (now - last.FirstSeen < NoticeTime)
            return;
        var velocity = (seen.Position - last.Position) / (now - last.Time);
        var blur = dice.InsideCircle * (PlaceError + PlaceErrorPerUnit * Vector2.Distance(seen.Position, plane));
        Contacts.Add(seen with { Position = seen.Position + blur, Velocity = velocity + last.Misjudged * velocity.Length() });
    }

    private readonly record struct Track(int Stamp, Vector2 Position, float Time, float FirstSeen, Vector2 Misjudged);
}
