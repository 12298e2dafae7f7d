using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The four gems, each with a cut of its own so that colour alone need not tell them apart.</summary>
public sealed class GemModels : IContentPack
{
    internal static readonly Color NoGem = Color.Hex(0xFFD84A);

    internal static readonly (string Name, Color Colour)[] Colours =
        [("red", Color.Hex(0xFF3B55)), ("green", Color.Hex(0x35F08A)), ("blue", Color.Hex(0x38A8FF)), ("purple", Color.Hex(0xC264FF))];

    private static readonly Spot[][] s_Cuts =
    [
        Outline.Regular(6, 1.1),
        Outline.Chamfered(1.6, 2.2, 0.42),
        Outline.Symmetric((0, 1.35), (0.6, 0.45), (0.88, -0.3), (0.5, -0.95)),
        Outline.Symmetric((0.25, 1.15), (1.15, -0.45), (0.9, -0.85)),
    ];

    public void Register(AssetLibrary library)
    {
        foreach (var ((name, colour), cut) in Colours.Zip(s_Cuts))
        {
            library.AddModel($"gems/{name}", () => Gem(colour, cut), castsShadow: false);
            library.AddPicture($"gems/{name}", () => Gem(colour, cut), new(-12, 62, 0.8f));
        }
    }

    /// <summary>A stone lying table up, with a crown of triangular facets.</summary>
    internal static Shape Gem(Color colour, Spot[] cut)
    {
        var paint = new Paint(colour, Glow: 0.35f);

        // Corners and the middles of sides take turns standing out, which breaks each band into triangles.
        Vector3[] Ring(double corners, double middles, double y) => [.. cut.SelectMany((spot, i) =>
        {
            var next = cut[(i + 1) % cut.Length];
            return new Vector3[]
            {
                new((float)(spot.X * corners), (float)y, (float)(spot.Z * corners)),
                new((float)((spot.X + next.X) / 2 * middles), (float)y, (float)((spot.Z + next.Z) / 2 * middles)),
            };
        })];

        return Skin([Ring(0, 0, -0.95), Ring(1, 1, -0.08), Ring(1, 1, 0.04), Ring(0.74, 0.9, 0.3), Ring(0.52, 0.52, 0.48)],
            (ring, side) => ring switch
        {
            4 => paint.Paler(0.4),
            3 => paint.Paler(side % 3 * 0.22),
            _ => paint.Shade(0.7 + side % 2 * 0.3),
        });
    }
}
