namespace Kestrova.Content;

/// <summary>What the clips of every boss are made of. A boss is flown by its clips alone: they key its place on the field.</summary>
public static class BossMoves
{
    /// <summary>Where a boss waits, out of sight.</summary>
    public const float WingsZ = 112;

    /// <summary>Where it fights.</summary>
    public const float StationZ = 47;

    /// <summary>How long the entrance takes; the boss's colliders and guns should wait as long.</summary>
    public const float EntranceSeconds = 3.5f;

    private const float CheckInterval = 0.25f;

    /// <summary>Glides in from above the field to its station.</summary>
    public static Clip Entrance() => Steady(EntranceSeconds).Position("", (0, 0, 0, WingsZ), (EntranceSeconds, 0, 0, StationZ, Ease.OutCubic));

    /// <summary>A stretch of the fight. It keeps asking the controller whether the health calls for another phase.</summary>
    public static Clip Phase(float seconds)
    {
        var clip = Steady(seconds);
        for (var time = CheckInterval; time <= seconds; time += CheckInterval)
            clip.Call(time, nameof(NpcAICtrl.PopAnimation));
        return clip;
    }

    /// <summary>Takes every shot and escort with it, then shudders and sinks while the explosions wander over it.</summary>
    /// <param name="radius">How far from its centre they wander.</param>
    public static Clip Death(float radius, float seconds = 1.5f)
    {
        const int Jolts = 12;
        ClipKey[] Jolting(Func<int, Vector3> pose) => [.. Enumerable.Range(0, Jolts + 1).Select(i => (ClipKey)(seconds * i / Jolts, pose(i)))];
        return new Clip(seconds)
            .Call(0, nameof(NpcAICtrl.FindObjectsDestroy))
            .Turn("", Jolting(i => new(i * 1.6f, i * 1.2f, i % 2 == 0 ? i * 1.6f : i * 0.8f)))
            .Scale("", (0, 1), (seconds * 0.8f, 0.92f), (seconds, 0.6f, Ease.InQuad))
            .Position("Blast", Jolting(i => Quaternion.Euler(0, i * 137, 0) * new Vector3(0, 2, i >= Jolts - 3 ? 0 : radius)));
    }

    /// <summary>The usual death of a boss that is <c>Sized</c>.</summary>
    public static Clip SizedDeath(float radius, float size) =>
        Death(radius).Scale("", (0, size), (1.2f, size * 0.92f), (1.5f, size * 0.5f, Ease.InQuad));

    /// <summary>Places on the field, counted from the boss's station.</summary>
    public static ClipKey[] Stops(params (float Time, float X, float Z)[] stops) =>
        [.. stops.Select(stop => (ClipKey)(stop.Time, stop.X, 0, StationZ + stop.Z))];

    extension(Clip clip)
    {
        /// <summary>
        /// Swings once to each side of its station and back, leaning into the turns and dipping towards the player at the sides.
        /// </summary>
        public Clip Patrolling(float reach, float dip = 0, float bank = 7)
        {
            const int Steps = 48;
            ClipKey[] Round(Func<float, Vector3> pose) =>
                [.. Enumerable.Range(0, Steps + 1).Select(i => (ClipKey)(clip.Length * i / Steps, pose(MathF.Tau * i / Steps), Ease.Linear))];
            return clip
                .Position("", Round(angle => new(reach * MathF.Sin(angle), 0, StationZ - dip * MathF.Sin(angle) * MathF.Sin(angle))))
                .Turn("", Round(angle => new(0, 0, bank * MathF.Cos(angle))));
        }

        /// <summary>For a boss that fights larger than its model.</summary>
        public Clip Sized(float size) => clip.Scale("", (0, size));

        /// <summary>Keeps breakable parts from pulsing at each hit.</summary>
        public Clip Unshaken(params string[] parts) => parts.Aggregate(clip, (held, part) => held.Scale(part, (0, 1)));

        /// <summary>Adds tracks for each of the parts numbered from 1, given its path and its yaw on their circle.</summary>
        public Clip Around(string path, int count, Func<Clip, string, float, Clip> tracks) =>
            Enumerable.Range(0, count).Aggregate(clip, (all, i) => tracks(all, $"{path}{i + 1}", 360f * i / count));

        /// <summary>
        /// Turns the right part by these angles and its left twin by their mirror image; the "#" in the path stands for R and L.
        /// </summary>
        public Clip TurnPair(string path, params ClipKey[] keys) => clip
            .Turn(path.Replace('#', 'R'), keys)
            .Turn(path.Replace('#', 'L'), [.. keys.Select(key => key with { Value = key.Value * new Vector4(1, -1, -1, 1) })]);

        /// <summary>As <see cref="TurnPair"/>, for offsets.</summary>
        public Clip MovePair(string path, params ClipKey[] keys) => clip
            .Move(path.Replace('#', 'R'), keys)
            .Move(path.Replace('#', 'L'), [.. keys.Select(key => key with { Value = key.Value * new Vector4(-1, 1, 1, 1) })]);
    }

    // Holding the scale hides the pulse that each hit gives an enemy, which on a boss under steady fire is a blur.
    private static Clip Steady(float seconds) => new Clip(seconds).Scale("", (0, 1)).Eased(Ease.InOutSine);
}
