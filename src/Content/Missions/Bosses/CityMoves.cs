namespace Kestrova.Content.Missions;

/// <summary>What the city's bosses share: their clips cue their guns, so that every volley follows the pose that announces it.</summary>
internal static class CityMoves
{
    /// <summary>A value that swings once about its middle in the given time, starting from the middle.</summary>
    public static ClipKey[] Swing(float seconds, Vector3 middle, Vector3 reach) =>
    [
        (0, middle),
        (seconds / 4, middle + reach, Ease.OutSine),
        (seconds * 3 / 4, middle - reach, Ease.InOutSine),
        (seconds, middle, Ease.InSine),
    ];

    extension(Clip clip)
    {
        /// <summary>Starts a fire group afresh whenever the clip starts or loops.</summary>
        public Clip Cueing(int fireGroup, string gun = "") => clip.Call(0, nameof(AdvancedWeaponCtrl.StartFire), fireGroup, gun);

        /// <summary>Adds tracks for each of the parts numbered from 1, given its path and its yaw on their circle.</summary>
        public Clip Around(string path, int count, Func<Clip, string, float, Clip> tracks) =>
            Enumerable.Range(0, count).Aggregate(clip, (all, i) => tracks(all, $"{path}{i + 1}", 360f * i / count));
    }
}
