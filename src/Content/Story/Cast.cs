/*
 * Ties the speakers of the story to their looks and puts their sprites in the asset library.
 * Register adds a backdrop for each character and a portrait for each of their emotions, as
 * callbacks that draw with Pen. StoryPlayer later looks the sprites up through the same two name
 * properties, so a changed name stays in step on both sides.
 */
namespace Kestrova.Content;

/// <summary>A character of the story: what they are called, the box that they speak in, and how they are drawn.</summary>
internal sealed record Character(ScenarioChar Id, string Name, string Role, DialogColor Box, Color Color, Action<Pen, CharEmotion> Draw)
{
    /// <summary>
    /// RedGuardian with Surprise gives "sprites/portraits/redguardian-surprise".
    /// </summary>
    public string PortraitName(CharEmotion emotion) => $"sprites/portraits/{Id}-{emotion}".ToLowerInvariant();

    public string BackdropName => $"sprites/portraits/{Id}-backdrop".ToLowerInvariant();
}

/// <summary>The three characters and their portraits.</summary>
public sealed class Cast : IContentPack
{
    private const float Size = 256;

    internal static readonly Character[] All =
    [
        new(ScenarioChar.RedGuardian, "Vesna Kord", "Captain, Red Guard", DialogColor.Red, Palette.Red, PilotPortrait.Draw),
        new(ScenarioChar.EarthAgent, "Imani Oru", "Ground control", DialogColor.Blue, Palette.Cyan, ControllerPortrait.Draw),
        new(ScenarioChar.KingProbe, "King Probe", "Unknown signal", DialogColor.Green, Palette.Green, ProbePortrait.Draw),
    ];

    public void Register(AssetLibrary library)
    {
        foreach (var character in All)
        {
            library.Add(character.BackdropName, () => Drawing.Sprite(Size, Size, pen => Backdrop(pen, character.Color)));
            // Scale 2 turns the 256 units into 512 pixels; the backdrop above stays at 256.
            foreach (var emotion in Enum.GetValues<CharEmotion>())
                library.Add(character.PortraitName(emotion), () => Drawing.Sprite(Size, Size, pen => character.Draw(pen, emotion), scale: 2));
        }
    }

    /// <summary>
    /// Throws if the id has no entry in All, so a new speaker needs a row there first.
    /// </summary>
    internal static Character Of(ScenarioChar id) => All.First(character => character.Id == id);

    private static void Backdrop(Pen pen, Color color)
    {
        pen.Fill(Figure.Box(0, 0, Size, Size), Ink.Radial(128, 110, 190, color.Shade(0.55f), color.Shade(0.18f), Palette.Night));
        foreach (var radius in new[] { 92, 118, 150 })
            pen.Stroke(Figure.Regular(128, 118, radius, 6), color.WithAlpha(0.16f), 2, sharp: true);
        for (var y = 0; y < Size; y += 6)
            pen.Fill(Figure.Box(0, y, Size, 2), Palette.Night.WithAlpha(0.18f));
    }
}
