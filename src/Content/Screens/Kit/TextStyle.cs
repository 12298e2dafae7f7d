/*
 * Describes lettering as immutable values: the presets fix font, size and colour, and the short
 * members return a changed copy made with `with`. A chain therefore never alters the preset it
 * starts from, and its links can stand in any order unless two set the same property, when the
 * last one wins.
 */
namespace Kestrova.Content;

/// <summary>A kind of lettering. Vary one with <c>with</c> or the short methods: <c>TextStyle.Body.Left.In(Palette.Amber)</c>.</summary>
public sealed record TextStyle(string Font, float Size, Color Color)
{
    /// <summary>Nothing on the canvas is smaller.</summary>
    public const float Smallest = 28;

    public static readonly TextStyle Banner = new("black", 96, Palette.Text) { Spacing = 0.08f, Capitals = true };
    public static readonly TextStyle Title = new("bold", 52, Palette.Text) { Spacing = 0.1f, Capitals = true };
    public static readonly TextStyle Heading = new("bold", 32, Palette.Cyan) { Spacing = 0.1f, Capitals = true };
    public static readonly TextStyle Action = new("bold", 38, Palette.Text) { Spacing = 0.06f, Capitals = true };
    public static readonly TextStyle Name = new("semibold", 38, Palette.Text);
    public static readonly TextStyle Number = new("bold", 40, Palette.Text);
    public static readonly TextStyle Body = new("regular", 34, Palette.Text);
    public static readonly TextStyle Caption = new("semibold", Smallest, Palette.Muted);

    /// <summary>
    /// No preset sets this, so text is centred until Left, Right or TopLeft is asked for.
    /// </summary>
    public Alignment Alignment { get; init; } = Alignment.Center;
    public float Spacing { get; init; }
    public bool Capitals { get; init; }

    /// <summary>A dark rim, for text that stands over the field or the scenery.</summary>
    public bool HasRim { get; init; }

    public TextStyle Left => this with { Alignment = Alignment.Left };
    public TextStyle Right => this with { Alignment = Alignment.Right };
    public TextStyle TopLeft => this with { Alignment = Alignment.TopLeft };
    public TextStyle Rimmed => this with { HasRim = true };

    public TextStyle In(Color color) => this with { Color = color };

    /// <summary>
    /// Takes the size as given and does not compare it with Smallest, so keeping to that floor is
    /// up to the caller.
    /// </summary>
    public TextStyle Sized(float size) => this with { Size = size };
}
