namespace Kestrova.Content.Models.Scenery;

/// <summary>What lies too far off in space to pass by: stars, nebulae and a slowly turning planet. It hangs in front of a camera.</summary>
/// <param name="Place">Where the planet is, from -1 to 1 across and up the view.</param>
/// <param name="Radius">As a share of the view's half width.</param>
/// <param name="Nebulae">Their colours, as 0xRRGGBB.</param>
internal sealed record Sky(Planet Planet, Vector2 Place, float Radius, params uint[] Nebulae)
{
    private const float PlanetDistance = 520;
    private const float StarDistance = 860;

    private static readonly Vector2 s_HalfView = new Vector2(Screen.Width / Screen.Height, 1) * MathF.Tan(30 * Maths.DegToRad);

    public static Material Unlit { get; } = new() { Name = "materials/scenery/sky", shading = Shading.Unlit };

    /// <summary>Stars strewn over a rectangle that faces -z.</summary>
    public static Mesh Stars(RandomStream dice, int count, Vector2 halfSize, float starSize) => Shape.Each(count, _ =>
    {
        var size = starSize * (0.7f + MathF.Pow(dice.Value, 5) * 1.3f);
        var color = Color.Lerp(Color.Hex(0x88A8E8), Color.Hex(0xE8E0D0), dice.Value).Shade(dice.Range(0.25f, 0.8f));
        return Forms.Pane(color, size, size).Rolled(45).At(dice.Range(-halfSize.X, halfSize.X), dice.Range(-halfSize.Y, halfSize.Y), 0);
    }).ToMesh();

    public SceneObject Build(int seed, Mood mood)
    {
        var (sky, dice) = (new SceneObject("Sky"), new RandomStream(seed));
        var stars = new SceneObject("Stars", sky) { LocalPosition = new(0, 0, StarDistance) };
        stars.Add(new MeshRenderer { mesh = Stars(dice, 1500, new(s_HalfView.Length() * StarDistance), 1.5f), material = Unlit });
        stars.Add(Motions.Spin(Vector3.UnitZ, 1500));

        for (var i = 0; i < 4; i++)
        {
            Clouds.Nebula(dice, Nebulae[i % Nebulae.Length], new(dice.Range(480, 640), dice.Range(520, 720)), Facing.Camera)
                .Under(sky, At(new(-MathF.Sign(Place.X) * dice.Range(-0.3f, 0.9f), i * 0.55f - 0.8f), StarDistance - 20));
        }

        var (center, radius) = (At(Place, PlanetDistance), Radius * s_HalfView.X * PlanetDistance);
        var toPlanet = Quaternion.Conjugate(Quaternion.Euler(Flyover.PlayPitch, 0, 0) * Quaternion.Look(center));
        var planet = Planet.Veiled(seed, toPlanet * -mood.SunDirection, center.Length() / radius).Under(sky, center);
        (planet.LocalRotation, planet.LocalScale) = (Quaternion.Look(center), new(radius));
        return sky;
    }

    private static Vector3 At(Vector2 place, float distance) => new Vector3(place * s_HalfView, 1) * distance;
}
