/*
 * Builds six families of engine, each by a function from a Grade to a Model that PartModels finds
 * in Families. A family's method shapes just its own body along z, nose towards positive z, and
 * passes it to Dressed with the distance from the axis at which side pieces belong. Dressed adds
 * the pieces that the grade has reached and the Exhaust point, so a new family must go through it
 * to get that point.
 */
using static Kestrova.Content.Models.Fittings;
using static Kestrova.Content.Models.Grade;
using static Kestrova.Content.Models.Paints;
using static Kestrova.Content.Models.Solids;

namespace Kestrova.Content.Models;

/// <summary>The engines that mount on a plane; each has a point named Exhaust.</summary>
internal static class EngineModels
{
    /// <summary>
    /// Nozzles and nacelles sit at this z, and the Exhaust point 0.1 behind it, at -0.8. IonDrive
    /// and Fusion write their own tail positions into their profiles, so their bodies would not
    /// follow a change.
    /// </summary>
    private const double Tail = -0.7;

    public static readonly Dictionary<string, Func<Grade, Model>> Families = new()
    {
        ["turbine"] = Turbine,
        ["ramjet"] = Ramjet,
        ["twinjet"] = Twinjet,
        ["ion"] = IonDrive,
        ["propfan"] = Propfan,
        ["fusion"] = Fusion,
    };

    private static Model Turbine(Grade g) => Dressed(g, 0.28,
        Nacelle(g.Hull, g.Trim, 0.29, 1.3, GemTint).Banded(GemTint, 0.8, 0.9).Banded(g.Trim, 0.42, 0.5).At(0, 0, Tail));

    private static Model Ramjet(Grade g) => Dressed(g, 0.21,
        Tube(8, GemTint, (1.15, 0), (0.85, 0.08, Silver), (0.5, 0.15, Soot), (0.62, 0.2, g.Trim), (0.35, 0.24, g.Hull), (-0.15, 0.22, Iron),
            (-0.3, 0.16), (-0.5, 0.2))
        + Nozzle(0.2, GemTint).At(0, 0, Tail) + Block(g.Trim, 0.05, 0.07, 0.5).At(0, 0.2, 0.08).AroundZ(4));

    private static Model Twinjet(Grade g) => Dressed(g, 0.36,
        Nacelle(g.Hull, g.Trim, 0.19, 1.25, GemTint).At(0.19, 0, Tail).Mirrored()
        + Block(g.Trim, 0.5, 0.14, 0.45, 0.05).Striped(GemTint, -0.06, 0.06).At(0, 0.1, -0.02));

    /// <summary>
    /// The three hoops grow towards the tail: i = 0, 1, 2 gives sizes 0.2, 0.235 and 0.27 at z =
    /// -0.26, -0.46 and -0.66, and the middle one takes the trim.
    /// </summary>
    private static Model IonDrive(Grade g) => Dressed(g, 0.2,
        Loft(Section.Hexagon, g.Trim, (0.7, 0.08, 0.06), (0.45, 0.24, 0.2, g.Hull), (0, 0.24, 0.2, Iron), (-0.12, 0.12, 0.1))
        + Tube(6, GemTint, (0, 0.1), (-0.7, 0.09), (-1.05, 0))
        + Shape.Each(3, i => Hoop(i == 1 ? g.Trim : Steel, 0.2 + i * 0.035, 0.09, 0.1, 8).Pitched(90).At(0, 0, -0.26 - i * 0.2))
        + Vents(GemTint, 3, 0.2, 0.12).At(0, 0.19, 0.36));

    private static Model Propfan(Grade g) => Dressed(g, 0.2,
        Tube(8, GemTint, (0.85, 0), (0.62, 0.13, Iron), (0.45, 0.15, g.Hull), (0.2, 0.23, g.Trim), (0.05, 0.23, g.Hull), (-0.5, 0.15))
        + Rotor(3 + g.Level, 0.48, Silver, GemTint).Pitched(90).At(0, 0, 0.52) + Nozzle(0.14, GemTint).At(0, 0, Tail)
        + g.From(3, Hoop(g.Trim, 0.52, 0.07, 0.2, 12).Pitched(90).At(0, 0, 0.52)));

    /// <summary>
    /// Integer division gives 1, 2, 2 and 3 hoops around the orb for grades 1 to 4.
    /// </summary>
    private static Model Fusion(Grade g) => Dressed(g, 0.26,
        Orb(GemTint, 0.25).At(0, 0, 0.15) + Hoop(g.Trim, 0.29, 0.1, 0.12, 10).AroundZ(1 + g.Level / 2, 35).At(0, 0, 0.15)
        + Tube(8, g.Hull, (0.75, 0.04), (0.55, 0.18, g.Trim), (0.38, 0.2))
        + Tube(8, g.Trim, (-0.05, 0.2), (-0.2, 0.15, g.Hull), (-0.5, 0.27, Iron), (-0.7, 0.32, Soot), (-0.68, 0.22, GemTint), (-1.1, 0)));

    // Fuel lines, fins and side boosters come with each grade.
    private static Model Dressed(Grade g, double radius, Shape engine)
    {
        var side = g.From(2, Limb(4, g.Trim, (-0.06, 0, 0.4, 0.04), (0.06, 0.04, 0.25, 0.04), (0.06, 0.04, -0.25, 0.04),
            (-0.06, 0, -0.42, 0.04)))
            + g.From(3, Fin(g.Trim, GemTint, 0.06, 35, (0, 0.05, -0.45), (0.42, -0.55, -0.78)).At(-0.1, 0.1, 0))
            + g.From(4, Tube(6, g.Trim, (0.25, 0), (0, 0.09, g.Hull), (-0.4, 0.09, g.Trim), (-0.5, 0.07, GemTint), (-0.8, 0))
            .At(0.15, -0.06, 0));
        // The side pieces are modelled near x = 0, so they must move out by the radius before they
        // are mirrored; the other way round, both copies would shift the same way.
        return new Model(engine + side.At(radius, 0, 0).Mirrored()).Point("Exhaust", 0, 0, Tail - 0.1);
    }
}
