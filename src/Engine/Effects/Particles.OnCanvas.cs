/*
 * Draws each live particle as one quad in the owner's local x-y plane, reading the state that the
 * frame update left in Live and changing none of it.
 */
namespace Kestrova.Engine;

public sealed partial class Particles : ICanvasGuest
{
    // Under a canvas the x-y plane of the system is the screen's, and its units are canvas units.
    void ICanvasGuest.Draw(in Brush brush)
    {
        var ink = brush with { IsAdditive = material.shading == Shading.Additive };
        var tint = GetColor(Material.BaseColor) * GetColor(Material.TintColor);
        foreach (ref readonly var particle in Live)
        {
            // World-space particles are brought into the owner's space first; local ones are
            // already there.
            var centre = (local ? particle.Position : Owner.ToLocal(particle.Position)).AsVector2();
            var (sin, cos) = MathF.SinCos(particle.Angle * Maths.DegToRad);
            // A zero x-y velocity has no direction to normalise, so such a particle falls back to
            // its angle.
            var isStretched = look == ParticleLook.Stretched && particle.Velocity.AsVector2() != Vector2.Zero;
            var heading = isStretched ? particle.Velocity.AsVector2().Normalized : new(-sin, cos);
            // Half extents, since corners lie either side of the centre: size 2, speed 20 and
            // stretch 0.05 give length 3, so up is 1.5 long and right 1.
            var up = heading * (isStretched ? LengthOf(particle) : particle.Size) / 2;
            var right = new Vector2(heading.Y, -heading.X) * particle.Size / 2;
            ink.Quad(
                sprite,
                particle.Color * tint,
                new(centre - right - up, Vector2.UnitY),
                new(centre + right - up, Vector2.One),
                new(centre + right + up, Vector2.UnitX),
                new(centre - right + up, Vector2.Zero));
        }
    }
}
