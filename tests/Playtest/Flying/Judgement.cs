namespace Kestrova.Playtest;

/// <summary>Chooses where to fly: of a fan of short moves, the one that best trades the shots it meets against aim and prizes.</summary>
internal static class Judgement
{
    /// <summary>Units a real second: a brisk hand, about as fast as the keys.</summary>
    public const float Speed = 36;

    /// <summary>How many shots a person keeps in mind at once.</summary>
    private const int Attention = 4;

    private const float LookAhead = 0.8f;
    private const float TimeSlice = 0.08f;
    private const float Clearance = 2.2f;
    private const float ShotSpeed = 70;

    private static readonly Vector2 s_Home = new(0, -4);

    private static readonly Vector2[] s_Moves =
    [
        Vector2.Zero,
        .. from reach in new[] { 2f, 6, 14 }
           from step in Enumerable.Range(0, 12)
           select reach * new Vector2(MathF.Cos(step * MathF.Tau / 12), MathF.Sin(step * MathF.Tau / 12)),
    ];

    /// <returns>The place, and the number of hits that flying there still risks.</returns>
    public static (Vector2 Place, float Danger) Choose(Vector2 plane, List<Contact> contacts)
    {
        var goal = Goal(plane, contacts);
        var shots = contacts
            .Where(contact => contact.Kind == Sight.Shot && contact.After(0.2f).GapTo(plane) < MathF.Max(contact.GapTo(plane), 5))
            .OrderBy(shot => shot.After(0.3f).GapTo(plane))
            .Take(Attention)
            .ToList();

        var best = (Place: plane, Danger: 0f, Cost: float.MaxValue);
        foreach (var move in s_Moves)
        {
            var place = Vector2.Clamp(plane + move, new(Constant.L_X + 1, Constant.B_Z + 3), new(Constant.R_X - 1, Constant.T_Z - 5));
            var danger = 0f;
            foreach (var shot in shots)
                danger += Risk(plane, place, shot);
            var cost = 100 * danger + MathF.Abs(place.X - goal.X) + 0.5f * MathF.Abs(place.Y - goal.Y) + 0.1f * move.Length();
            if (cost < best.Cost)
                best = (place, danger, cost);
        }
        return (best.Place, best.Danger);
    }

    // The best bargain of worth against distance: a prize to fly to, or an enemy to get under.
    private static Vector2 Goal(Vector2 plane, List<Contact> contacts)
    {
        var best = (Place: s_Home, Appeal: 0f);
        foreach (var contact in contacts)
        {
            var ahead = contact.Position.Y - plane.Y;
            var place = contact.Kind switch
            {
                Sight.Prize when contact.Position.Y < 12 * contact.Worth + 8 => contact.Position + contact.Velocity * 0.3f,
                Sight.Enemy when ahead > 0 && contact.Position.Y > s_Home.Y - 10 => Under(contact, ahead),
                Sight.Shot when ahead > 20 => Under(contact, ahead),
                _ => (Vector2?)null,
            };
            if (place is not { } goal || MathF.Abs(goal.X) > Constant.R_X + contact.Radius + 2)
                continue;
            var appeal = contact.Worth / (8 + Vector2.Distance(goal, plane) + 0.15f * MathF.Abs(ahead));
            if (appeal > best.Appeal)
                best = (goal, appeal);
        }
        return best.Place;
    }

    private static Vector2 Under(Contact target, float ahead) =>
        new(target.After(MathF.Min(ahead / ShotSpeed, 0.7f)).Position.X, MathF.Min(s_Home.Y, target.Position.Y - 14));

    // Near misses count a little, and a hit that is far off counts less, since there is still time to think again.
    private static float Risk(Vector2 from, Vector2 to, Contact shot)
    {
        var arrival = MathF.Max(Vector2.Distance(from, to) / Speed, 1e-3f);
        var worst = 0f;
        for (var time = TimeSlice; time <= LookAhead; time += TimeSlice)
        {
            var gap = shot.After(time).GapTo(Vector2.Lerp(from, to, MathF.Min(time / arrival, 1)));
            worst = MathF.Max(worst, Maths.InverseLerp(Clearance + 1.5f, Clearance - 1, gap) * (1 - 0.7f * time / LookAhead));
        }
        return worst * worst;
    }
}
