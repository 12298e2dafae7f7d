namespace Kestrova.Content;

/// <summary>Poses the twelve nested links of Rimecoil. Its root always faces down the field; the head and the body turn on it.</summary>
internal static class SerpentBody
{
    private const int LinkCount = 12;
    private const float FirstLinkLength = 3;
    private const float Taper = 0.96f;
    private const int KeysASecond = 12;

    /// <summary>The path of each segment, from the neck to the tip of the tail.</summary>
    public static string[] Segments { get; } =
        [.. Enumerable.Range(0, LinkCount + 1).Select(depth => "Tail" + string.Concat(Enumerable.Repeat("/Link", depth)))];

    extension(Clip clip)
    {
        /// <summary>Sends waves down a body that trails up the field.</summary>
        /// <param name="bend">The most that one link turns against the next, in degrees.</param>
        public Clip Slithering(int waves, float bend)
        {
            foreach (var (i, segment) in Segments.Index())
            {
                float Yaw(float share) => i == 0
                    ? 180 + bend * 1.2f * MathF.Sin(MathF.Tau * waves * share - 2)
                    : bend * MathF.Sin(MathF.Tau * waves * share - i * 0.7f + 2.9f);
                clip.Rotation(segment, clip.Keyed(share => new(0, Yaw(share), 0)));
            }
            return clip;
        }

        /// <summary>Swims once round a closed course at an even speed, each segment following in the track of the head.</summary>
        public Clip Swimming(params (float X, float Z)[] course)
        {
            const int Marks = 1024;
            var route = new BezierPath { points = [.. course.Select(point => new Vector3(point.X, 0, point.Z))], isClosed = true };
            var track = new SceneObject("Course").Add(route).Sample(Marks + 1);
            var length = Vector3.Distance(track[0], track[1]) * Marks;

            Vector3 Behind(float share, float distance) => track[Maths.RoundToInt((share - distance / length + 2) * Marks) % Marks];
            Vector3 Joint(float share, int i) => Behind(share, FirstLinkLength * (1 - MathF.Pow(Taper, i)) / (1 - Taper));
            Vector3 Along(float share, int i) => i < 0 ? Vector3.Back : Joint(share, i + 1) - Joint(share, i);

            clip.Position("", clip.Keyed(share => Behind(share, 0)));
            clip.Rotation("Head", clip.Yawing(share => Angle(Vector3.Back, Behind(share, -3) - Behind(share, 0))));
            foreach (var (i, segment) in Segments.Index())
                clip.Rotation(segment, clip.Yawing(share => Angle(Along(share, i - 1), Along(share, i)), from: i == 0 ? 180 : 0));
            return clip;
        }

        /// <summary>Keys that never jump by a whole turn, since clips blend angles as plain numbers.</summary>
        private ClipKey[] Yawing(Func<float, float> yaw, float from = 0) =>
            clip.Keyed(share => new(0, from += MathF.IEEERemainder(yaw(share) - from, 360), 0));

        private ClipKey[] Keyed(Func<float, Vector3> pose)
        {
            var steps = (int)(clip.Length * KeysASecond);
            return [.. Enumerable.Range(0, steps + 1).Select(i => (ClipKey)(clip.Length * i / steps, pose((float)i / steps), Ease.Linear))];
        }
    }

    private static float Angle(Vector3 from, Vector3 to) => (MathF.Atan2(to.X, to.Z) - MathF.Atan2(from.X, from.Z)) * Maths.RadToDeg;
}
