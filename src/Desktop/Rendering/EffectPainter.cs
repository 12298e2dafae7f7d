/*
 * Builds quads for three kinds of renderer and adds them to a batch that the caller has begun and
 * later flushes. The Paint overloads share one path: take the sprite or else the material's
 * texture, estimate how many screen pixels one of its pixels covers, ask the atlas for a copy to
 * suit, and add quads with premultiplied colours. Quads are added in the order of the calls, so
 * sorting is up to the caller. BoundsOf lets a sprite be culled before it gets that far.
 */
namespace Kestrova.Desktop;

/// <summary>Turns sprites, particles and ribbons into quads.</summary>
internal sealed class EffectPainter(QuadBatch quads)
{
    // A ribbon's picture is never repeated more often than this between two of its points.
    private const int MostRepeats = 256;

    /// <summary>
    /// The extent is the scaled width plus the scaled height, so it holds however the sprite is
    /// turned: 2 by 1 at scale 1 gives 3. The larger of the Y and Z scales is taken because the
    /// facing decides which of them stretches the height.
    /// </summary>
    public static Bounds BoundsOf(SpriteRenderer renderer, in Matrix4x4 placement) => Bounds.Around(
        placement.Translation,
        new(renderer.size.X * placement.X.Length() + renderer.size.Y * MathF.Max(placement.Y.Length(), placement.Z.Length())));

    public void Paint(SpriteRenderer renderer, in Viewpoint view)
    {
        var placement = renderer.Owner.DrawMatrix;
        // A flat sprite lies in its owner's X-Z plane and turns with it. Others face the camera
        // and keep only the owner's scale.
        var (right, up) = renderer.facing == Facing.Flat
            ? (placement.X.AsVector3(), placement.Z.AsVector3())
            : (view.Right * placement.X.Length(), view.Up * placement.Y.Length());
        (right, up) = (right * renderer.size.X, up * renderer.size.Y);

        var sprite = renderer.sprite ?? renderer.material.texture;
        // World units per picture pixel, by the more stretched side: 2 units across 64 pixels give
        // 0.03125, which at 100 screen pixels a unit asks the atlas for 3.125.
        var magnification = sprite is null ? 1 : MathF.Max(right.Length() / sprite.Width, up.Length() / sprite.Height);
        var place = quads.Atlas.Find(sprite, magnification * view.PixelsPerUnitAt(placement.Translation));
        quads.Add(placement.Translation, right / 2, up / 2, place, Gpu.Premultiplied(renderer.color * renderer.Tint, renderer.IsAdditive));
    }

    public void Paint(Particles system, in Viewpoint view)
    {
        var (space, scale, tint, isAdditive) = (system.SpaceToWorld, system.SizeToWorld, system.Tint, system.IsAdditive);
        var sprite = system.sprite ?? system.material.texture;
        var typicalPixels = system.size.Y * MathF.Abs(system.Owner.WorldScale.X) * view.PixelsPerUnitAt(system.Owner.Position);
        // One copy serves the whole system, however its particles differ in size or distance. With
        // 100 typical pixels and a picture 64 wide, it is asked for at 150 / 64, about 2.34.
        var place = quads.Atlas.Find(sprite, typicalPixels * 1.5f / (sprite?.Width ?? 1));
        // The axes have length one because the particle's size is multiplied by the scale below.
        var (acrossAxis, upAxis) = system.look == ParticleLook.Flat
            ? (space.X.AsVector3().Normalized, space.Z.AsVector3().Normalized)
            : (view.Right, view.Up);

        foreach (ref readonly var particle in system.Live)
        {
            var center = Vector3.Transform(particle.Position, space);
            var halfSize = particle.Size * scale / 2;
            var color = Gpu.Premultiplied(particle.Color * tint, isAdditive);
            if (system.look == ParticleLook.Stretched)
            {
                var velocity = Vector3.TransformNormal(particle.Velocity, space);
                // A particle at rest has no direction to normalise, so it points up the view.
                var heading = velocity.IsNearZero ? view.Up : velocity.Normalized;
                var across = Vector3.Cross(heading, view.Forward).Normalized;
                quads.Add(center, across * halfSize, heading * (system.LengthOf(particle) * scale / 2), place, color);
            }
            else
            {
                // A positive angle turns clockwise on the screen when the axes are the camera's:
                // at 90 degrees, up becomes right and right becomes down.
                var (sin, cos) = particle.Angle == 0 ? (0, 1) : MathF.SinCos(particle.Angle * Maths.DegToRad);
                quads.Add(center, (acrossAxis * cos - upAxis * sin) * halfSize, (upAxis * cos + acrossAxis * sin) * halfSize, place, color);
            }
        }
    }

    public void Paint(Ribbon ribbon, in Viewpoint view)
    {
        var (material, tint) = (ribbon.material, ribbon.Tint);
        var sprite = ribbon.sprite ?? material.texture;
        for (var index = 0; index < ribbon.StripCount; index++)
        {
            var strip = ribbon.Strip(index);
            if (strip.Length < 2)
                continue;

            var place = quads.Atlas.Find(sprite, ribbon.width * 2 * view.PixelsPerUnitAt(strip[0].Position) / (sprite?.Height ?? 1));
            var last = default(Rung);
            for (var i = 0; i < strip.Length; i++)
            {
                var point = strip[i];
                // The heading runs from the previous point to the next, and the clamped indices
                // leave a single neighbour at the ends. Of three points, the first uses 0 to 1,
                // the middle 0 to 2 and the last 1 to 2.
                var heading = strip[Math.Min(i + 1, strip.Length - 1)].Position - strip[Math.Max(i - 1, 0)].Position;
                // At right angles to both the heading and the line of sight, so the ribbon turns
                // its breadth to the eye.
                var side = Vector3.Cross(heading, point.Position - view.Eye).Normalized * (point.Width / 2);
                var rung = new Rung(point.Position, side, point.Color * tint, point.U * material.textureScale.X + material.textureOffset.X);
                // Join only walks towards higher U, so the rungs swap places where U falls, as it
                // can with a negative texture scale.
                if (i > 0)
                    Join(last.U <= rung.U ? last : rung, last.U <= rung.U ? rung : last, place, ribbon.IsAdditive);
                last = rung;
            }
        }
    }

    // A picture in an atlas cannot repeat by itself, so the stretch is cut wherever the picture starts again.
    private void Join(Rung from, Rung end, Rect place, bool isAdditive)
    {
        for (var repeat = 0; repeat < MostRepeats; repeat++)
        {
            // A stretch from U 0.75 to 2.25 becomes three quads, 0.75 to 1, 1 to 2 and 2 to 2.25,
            // which show the last quarter, the whole and the first quarter of the picture.
            var start = MathF.Floor(from.U);
            var isLast = end.U <= start + 1;
            var to = isLast ? end : from.Towards(end, start + 1);
            var (fromX, toX) = (place.X + (from.U - start) * place.Width, place.X + (to.U - start) * place.Width);
            var (fromColor, toColor) = (Gpu.Premultiplied(from.Color, isAdditive), Gpu.Premultiplied(to.Color, isAdditive));
            quads.Add(
                new(from.Center + from.Side, new(fromX, place.Y), fromColor),
                new(to.Center + to.Side, new(toX, place.Y), toColor),
                new(to.Center - to.Side, new(toX, place.Max.Y), toColor),
                new QuadCorner(from.Center - from.Side, new(fromX, place.Max.Y), fromColor));
            if (isLast)
                return;
            from = to;
        }
    }

    /// <summary>A line across a ribbon.</summary>
    private readonly record struct Rung(Vector3 Center, Vector3 Side, Color Color, float U)
    {
        public Rung Towards(Rung other, float u)
        {
            // Join cuts only where the other U lies beyond the cut, so the divisor is above zero.
            // The new rung takes u itself rather than an interpolated value, so that rounding
            // cannot drop the next floor back into the repeat just finished.
            var t = (u - U) / (other.U - U);
            return new(Vector3.Lerp(Center, other.Center, t), Vector3.Lerp(Side, other.Side, t), Color.Lerp(Color, other.Color, t), u);
        }
    }
}
