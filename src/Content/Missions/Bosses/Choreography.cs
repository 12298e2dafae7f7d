namespace Kestrova.Content;

/// <summary>
/// For bosses whose poses must keep time with their guns: the clip starts each fire group, so a blow always follows its wind-up.
/// </summary>
internal static class Choreography
{
    /// <summary>How long a warning shows before what it announces.</summary>
    public const float WarningSeconds = 1;

    /// <summary>The group of a boss's "Cues" gun that draws its aiming lines.</summary>
    public const int Sight = 0;

    /// <summary>A looping phase in whose time the delays of the fire group count.</summary>
    public static Clip Measure(float seconds, int fireGroup) => BossMoves.Phase(seconds).Looping().Cue(fireGroup, 0);

    extension(Clip clip)
    {
        /// <summary>Has the controller start a fire group at each of the times, in place of the one before.</summary>
        public Clip Cue(int group, params float[] times) =>
            times.Aggregate(clip, (cued, time) => cued.Call(time, nameof(NpcAICtrl.ChangeFireGroup), group));

        /// <summary>
        /// Starts a fire group of one gun, by default the manual one on the boss's child "Cues", without telling the controller.
        /// </summary>
        public Clip Firing(float time, int group, string gun = "Cues") => clip.Call(time, nameof(AdvancedWeaponCtrl.StartFire), group, gun);

        /// <summary>Starts a gun's fire group afresh whenever the clip starts or loops.</summary>
        public Clip Cueing(int group, string gun = "") => clip.Firing(0, group, gun);

        /// <summary>Shows a part for the moment that leads up to each of the times, and hides it otherwise.</summary>
        public Clip Warning(string path, params float[] times) =>
            clip.Active(path, [(0, false), .. times.SelectMany(time => new ClipKey[] { (time - WarningSeconds, true), (time, false) })]);
    }
}
