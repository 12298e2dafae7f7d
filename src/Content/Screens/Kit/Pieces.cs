namespace Kestrova.Content;

/// <summary>What brings a screen to life: entrances, spinners, bursts and sounds, and the rows that code copies.</summary>
internal static class Pieces
{
    /// <summary>The root of a row or a cell; a column makes it as wide as itself.</summary>
    public static SceneObject Template(string name, float width, float height) =>
        new SceneObject(name).Add(Area.Middle(width, height).ToBox()).Owner;

    /// <summary>Makes a screen fade in and its panel pop up each time it opens, also while time stands still.</summary>
    public static WidgetGroup Entering(this SceneObject screen, string panel)
    {
        screen.Add(Animator.Playing(
            new Clip(0.25f).Field<WidgetGroup>("", "alpha", (0, 0), (0.15f, 1)).Scale(panel, (0, 0.9f), (0.25f, 1, Ease.OutBack)),
            usesRealTime: true));
        return screen.Add<WidgetGroup>();
    }

    /// <summary>Keeps the object turning clockwise.</summary>
    public static SceneObject Turning(this Image image, float secondsPerTurn) =>
        image.Owner.Add(Animator.Playing(new Clip(secondsPerTurn).Spin("", new(0, 0, -360)).Looping(), usesRealTime: true)).Owner;

    public static SceneObject Spinner(this SceneObject parent, string name, Area area, Color? color = null)
    {
        var arc = parent.Surface(name, "ring", area, color ?? Palette.Cyan);
        (arc.fill, arc.fillAmount) = (Fill.Clockwise, 0.72f);
        return arc.Turning(0.9f);
    }

    /// <summary>A burst among widgets that waits to be played.</summary>
    public static Particles Burst(this SceneObject parent, string name, Area area, string sprite, Color color, int count, float speed) =>
        parent.Group(name, area).Add(new Particles
        {
            sprite = Assets.Sprite(sprite),
            material = Assets.Material(sprite.StartsWith("sprites/fx/", StringComparison.Ordinal) ? "materials/fx/light" : "materials/fx/blend"),
            color = color,
            local = true,
            realTime = true,
            playOnEnable = false,
            burst = count,
            maxParticles = 80,
            radius = 12,
            speed = new(speed * 0.4f, speed),
            drag = 3,
            lifetime = new(0.5f, 0.9f),
            size = new(26, 48),
            spin = new(-180, 180),
            sizeOverLife = [0.5f, 1, 0.9f, 0],
        });

    /// <summary>Plays the sound each time the object is switched on.</summary>
    public static SceneObject Sounding(this SceneObject target, string sound) =>
        target.Add(new SoundSource { clip = Assets.Sound($"sounds/{sound}"), playOnEnable = true }).Owner;

    /// <summary>Gives the object a sound for the code on it to play.</summary>
    public static SoundSource Voiced(this SceneObject target, string sound) =>
        target.Add(new SoundSource { clip = Assets.Sound($"sounds/{sound}") });
}
