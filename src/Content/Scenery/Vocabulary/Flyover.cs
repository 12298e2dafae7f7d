namespace Kestrova.Content.Models.Scenery;

/// <summary>A camera that travels over a landscape without end. The stretches come round in turn, so the ground has no seam.</summary>
internal sealed record Flyover(Landscape Land)
{
    public const float Stretch = 50;
    public const float PlayPitch = 75;

    public float Width { get; init; } = 106;
    public float Speed { get; init; } = 17;
    public float Altitude { get; init; } = 120;

    /// <summary>By default as the play camera's, so that the ground and the craft above it share one perspective.</summary>
    public float Pitch { get; init; } = PlayPitch;

    /// <summary>How many stretches are laid out at a time, from the one behind the camera on.</summary>
    public int LaidOut { get; init; } = 6;

    /// <summary>The scenery of a mission, with the light for what flies over it.</summary>
    public SceneObject ForMission()
    {
        var lighting = Land.Mood.OnScenery();
        lighting.sunShadowRange = new(75, 150);
        var scenery = Build(lighting, out var camera);
        camera.Owner.Add<CameraShake2>();
        scenery.Add(Land.Mood.OnPlay());
        return scenery;
    }

    public SceneObject Build(Lighting lighting, out Camera camera)
    {
        var scenery = new SceneObject("Scenery");
        var carrier = new SceneObject("Carrier", scenery);
        carrier.Add(new CameraMover { zSpeed = Speed });
        var eye = new SceneObject("Camera", carrier) { LocalPosition = new(0, Altitude, 0), LocalEulerAngles = new(Pitch, 0, 0) };
        camera = eye.Add(new Camera
        {
            depth = -1,
            layers = Layers.Scenery,
            background = lighting.fog.WithAlpha(1),
            nearPlane = 8,
            farPlane = 900,
        });
        eye.Add(lighting);
        Land.Surround(carrier, lighting);

        var track = new SceneObject("Track", scenery);
        var spares = new SceneObject("Spares", scenery) { LocalPosition = new(0, -5000, 0) };

        // Shifting back would drop the camera's overshoot, which shows as a hiccup.
        track.Add(new TrackManager
        {
            trackCamera = carrier,
            spareZone = spares,
            terrainZLength = Stretch,
            limitZPos = Stretch,
            isRandomize = false,
            toOriginal = false,
        });
        for (var i = 0; i < Landscape.Length / Stretch; i++)
        {
            var stretch = new Plot(Land, new(-Width / 2, i * Stretch, Width, Stretch)).Build($"Stretch{i + 1}");
            stretch.Add<TrackSegment>();
            stretch.Under(i < LaidOut ? track : spares, new(0, 0, (i - 0.5f) * Stretch));
        }
        scenery.SetLayerInTree(Layers.Scenery);
        return scenery;
    }
}
