namespace Kestrova.Content.Missions.Canyon;

/// <summary>The canyon's bosses attack on cue: their clips start each fire group, so a blow always follows its wind-up.</summary>
internal static class CanyonMoves
{
    /// <summary>How long a warning shows before what it announces.</summary>
    public const float WarningSeconds = 1;

    /// <summary>The group of a boss's "Cues" gun that draws its aiming lines.</summary>
    public const int Sight = 0;

    /// <summary>The keys of one stroke, so many times over.</summary>
    public static ClipKey[] Strokes(int count, float period, params ClipKey[] stroke) =>
        [.. Enumerable.Range(0, count).SelectMany(i => stroke.Select(key => key with { Time = key.Time + i * period }))];

    /// <summary>Swings between two poses all through a clip.</summary>
    public static ClipKey[] Beating(float seconds, int count, Vector3 from, Vector3 to) =>
        [.. Enumerable.Range(0, 2 * count + 1).Select(i => (ClipKey)(seconds * i / (2 * count), i % 2 == 0 ? from : to))];

    extension(Clip clip)
    {
        /// <summary>Starts a fire group at each of the times, in place of the one before.</summary>
        public Clip Cue(int group, params float[] times) =>
            times.Aggregate(clip, (cued, time) => cued.Call(time, nameof(NpcAICtrl.ChangeFireGroup), group));

        /// <summary>Shows a part for the moment that leads up to each of the times, and hides it otherwise.</summary>
        public Clip Warning(string path, params float[] times) =>
            clip.Active(path, [(0, false), .. times.SelectMany(time => new ClipKey[] { (time - WarningSeconds, true), (time, false) })]);
    }
}
