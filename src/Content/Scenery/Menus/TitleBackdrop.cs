/*
 * Builds the title scene in two layers, each with its own camera: a flyover of the sea with a
 * painted sky, and over it three planes before a camera that stands still. Build sets up the
 * flyover and its light, hangs the sky on the parent of the travelling camera, so that it keeps
 * pace, and then adds the flight. Both cameras share Pitch and FieldOfView, so the planes and the
 * scenery agree in perspective.
 */
namespace Kestrova.Content.Models.Scenery;

/// <summary>Behind the title: a flight of three, low over the islands and into the sunrise.</summary>
internal static class TitleBackdrop
{
    private const float SkyDistance = 800;
    private const float Pitch = 9;
    private const float FieldOfView = 52;

    private static readonly Mood s_Sunrise = new(-38, 24, 0xFFD8A0, 0x8494BC, 0xF0B494, 1, 0xFFD0B8) { Cloudiness = 0 };

    public static SceneObject Build()
    {
        // Fog is complete at 430, well before the sky at 800, whose lowest bands have the fog's
        // colour, so the sea melts into it without an edge.
        var lighting = s_Sunrise.OnScenery();
        (lighting.fogStart, lighting.fogEnd, lighting.sunShadowRange, lighting.shadowStrength) = (110, 430, new(50, 230), 0);
        var flyover = new Flyover(new OpenSea()) { Width = 220, Altitude = 42, Pitch = Pitch, Speed = 26, LaidOut = 11 };
        var backdrop = flyover.Build(lighting, out var camera);
        (camera.depth, camera.fieldOfView) = (-2, FieldOfView);
        AddSky(camera.Owner.Parent!);
        // This marks the whole tree, so it must come before AddFlight; run later, it would take
        // the planes off the Preview layer, the one that their camera draws.
        backdrop.SetLayerInTree(Layers.Scenery);
        AddFlight(backdrop);
        return backdrop;
    }

    private static void AddSky(SceneObject carrier)
    {
        (float Height, uint Rgb)[] bands =
            [(-200, s_Sunrise.Fog), (30, s_Sunrise.Fog), (75, 0xD8949C), (140, 0x7874AC), (230, 0x2C4488), (480, 0x0E1C48)];
        // The pane is a template one unit high: for each pair of neighbouring bands its lower
        // corners move to the first height and colour, its upper ones to the second. Six bands
        // thus give five strips that blend from one colour to the next.
        var corners = Forms.Pane(Color.White, 700, 1).ToMesh().Vertices.ToArray();
        var vertices = bands.Zip(bands[1..]).SelectMany(pair => corners.Select(corner =>
        {
            var (height, rgb) = corner.Position.Y < 0.5f ? pair.First : pair.Second;
            return corner with { Position = corner.Position.WithY(height), Color = Color.Hex(rgb) };
        }));
        var sky = new SceneObject("Sky", carrier) { LocalPosition = new(0, 0, SkyDistance) };
        sky.Add(new MeshRenderer { mesh = new([.. vertices]), material = Sky.Unlit });

        // Brightness falls with the cube of the distance, to 0.125 halfway out; Max stops it going
        // negative in the corners.
        var halo = new Sprite(128, 128, () => Pixels.Of(128, at => Color.White.Shade(MathF.Pow(MathF.Max(1 - at.Length(), 0), 3))));
        foreach (var (size, rgb) in (ReadOnlySpan<(float, uint)>)[(520, 0x886038), (120, 0xFFF0D0), (60, 0xFFFFFF)])
        {
            new SceneObject("Sun", sky) { LocalPosition = new(-128, 60, -55) }
                .Add(new SpriteRenderer { sprite = halo, size = new(size), color = Color.Hex(rgb), material = Plot.Additive });
        }

        // The fixed seed repeats the same clouds each time. Adding or reordering draws changes the
        // clouds that follow.
        var dice = new RandomStream(4);
        for (var i = 0; i < 9; i++)
        {
            var color = Color.Lerp(Color.Hex(s_Sunrise.Cloud, 0.75f), Color.Hex(0x7878B8, 0.4f), i / 8f);
            // Even clouds go left and odd ones right, each higher and one unit nearer than the
            // last.
            Clouds.Make(dice, color, new(dice.Range(200, 300) + i * 12, 26 + i * 7), Facing.Camera)
                .Under(sky, new((i % 2 * 2 - 1) * dice.Range(60, 190), 52 + i * 23, -70 - i))
                .Add(Motions.Sway(new(40, 0, 0), 50 + i * 7));
        }
    }

    // The planes have a camera of their own that stands still, so their trails need not keep up with the travelling one.
    private static void AddFlight(SceneObject backdrop)
    {
        var flight = new SceneObject("Flight", backdrop);
        var eye = new SceneObject("Camera", flight) { LocalEulerAngles = new(Pitch, 0, 0) };
        eye.Add(new Camera { depth = -1, fieldOfView = FieldOfView, layers = Layers.Preview });
        eye.Add(new Lighting
        {
            sunDirection = new(0.7f, -0.75f, -0.1f),
            sun = Color.Hex(0xFFE0B8),
            skyAmbient = Color.Hex(0x7484B0),
            groundAmbient = Color.Hex(0x3C5878),
            rim = Color.Hex(0x906850),
        });
        AddPlane(flight, "kestrel", new(0.2f, -5.9f, 20), seconds: 7);
        AddPlane(flight, "harrier", new(-9.5f, -8.5f, 56), seconds: 8.3f);
        AddPlane(flight, "condor", new(12.5f, -8f, 72), seconds: 9.7f);
        // Comes last so that the planes and their flames are marked too.
        flight.SetLayerInTree(Layers.Preview);
    }

    private static void AddPlane(SceneObject flight, string name, Vector3 position, float seconds)
    {
        var plane = Assets.Template($"models/planes/{name}").Copy(flight);
        (plane.LocalPosition, plane.LocalEulerAngles) = (position, new(-12, -14, 12));
        // The first and last keys match, so the loop has no jump; for 7 seconds the middle key
        // falls at 3.5.
        plane.Add(Animator.Playing(new Clip(seconds).Eased(Ease.InOutSine)
            .Move("", (0, 0.5f, 0, 0), (seconds / 2, -0.5f, 0.5f, 0), (seconds, 0.5f, 0, 0))
            .Turn("", (0, 0, 0, 10), (seconds / 2, 0, 6, -18), (seconds, 0, 0, 10))
            .Looping()));
        foreach (var engine in plane.Children.Where(child => child.Name.StartsWith("Engine", StringComparison.Ordinal)))
        {
            var flame = Assets.Template("effects/engine/player").Copy(engine);
            flame.LocalScale = new(0.55f);
            // The plane does not travel, so drift has to carry the trail away behind it.
            flame.FindInChildren<Trail>()!.drift = new(7, -5, -34);
        }
    }

    /// <summary>A sea seen from low down: with broader islands and coarser facets.</summary>
    private sealed class OpenSea() : Sea(21, s_Sunrise, land: -0.03f, industry: 0.6f)
    {
        public override float Cell => 5;

        /// <summary>
        /// Sampling x at three quarters stretches the land by a third: what was 30 wide becomes 40.
        /// </summary>
        public override float LevelAt(float x, float z) => base.LevelAt(x * 0.75f, z);
    }
}
