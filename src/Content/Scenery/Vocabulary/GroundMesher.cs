/*
 * Turns a plot's field of levels into flat-shaded triangles, appended to the caller's list. Make
 * walks the grid row by row, RowAt places the corners, and Slice cuts each triangle into bands, of
 * which it keeps only those that match makesWater. Raise then gives the cut corners height and
 * colour. RowAt seeds its own dice by place, so a land and a water mesher of one plot lay the same
 * corners and meet at the shore.
 */
namespace Kestrova.Content.Models.Scenery;

/// <summary>
/// Makes the land or the water of a plot. It lays uneven triangles over the field and cuts them wherever one stratum meets
/// the next, so that coasts and cliff edges are clean lines however coarse the triangles are.
/// </summary>
/// <param name="vertices">Where the triangles are added.</param>
internal sealed class GroundMesher(Plot plot, bool makesWater, List<Vertex> vertices)
{
    private const float Jitter = 0.3f;
    private const float Mottling = 0.06f;
    private const float Patchiness = 0.35f;

    private readonly Landscape m_Land = plot.Land;
    private readonly Stratum[] m_Strata = plot.Land.Strata;
    /// <summary>
    /// The lowest land stratum marks the shore; First throws if there is none.
    /// </summary>
    private readonly float m_Shore = plot.Land.Strata.First(stratum => !stratum.IsWater).Level;
    public void Make()
    {
        // A stretch of 106 by 50 with the default Cell of 3.125 gets 34 columns and 16 rows.
        var (columns, rows) = (Maths.RoundToInt(plot.Area.Width / m_Land.Cell), Maths.RoundToInt(plot.Area.Height / m_Land.Cell));
        var near = RowAt(0, rows, columns);
        for (var row = 1; row <= rows; row++)
        {
            var far = RowAt(row, rows, columns);
            for (var i = 0; i < columns; i++)
            {
                var (a, b, c, d) = (near[i], far[i], far[i + 1], near[i + 1]);
                // Cuts the quad along its shorter diagonal. Moving all four corners on by one
                // keeps them clockwise from above, so the faces still look up.
                if (Vector3.Distance(a.Place, c.Place) > Vector3.Distance(b.Place, d.Place))
                    (a, b, c, d) = (b, c, d, a);
                Slice([a, b, c]);
                Slice([a, c, d]);
            }
            near = far;
        }
    }

    /// <summary>
    /// The seed wraps at the landscape's Length, so the row at 1000 matches the one at 0.
    /// </summary>
    private FieldPoint[] RowAt(int row, int rows, int columns)
    {
        var (area, corners) = (plot.Area, new FieldPoint[columns + 1]);

        // Seeded by its place in the loop, a row comes out the same for both plots that share it.
        var dice = new RandomStream(Maths.RoundToInt(Maths.Wrap(area.Y + area.Height * row / rows, Landscape.Length) * 16));
        for (var column = 0; column <= columns; column++)
        {
            var isRim = plot.IsRound && (row % rows == 0 || column % columns == 0);
            var unit = (new Vector2(column, row) + dice.InsideCircle * (isRim ? 0 : Jitter)) / new Vector2(columns, rows) * 2 - Vector2.One;
            // Bends the square grid into a disc: the corner (1, 1) goes to about (0.71, 0.71),
            // while (1, 0) stays. Rim corners have no jitter, so they land on the circle itself.
            if (plot.IsRound)
                unit *= Vector2.SquareRoot(Vector2.One - new Vector2(unit.Y * unit.Y, unit.X * unit.X) / 2);
            var place = unit * area.Size / 2;
            var (x, z) = (place.X + area.Center.X, place.Y + area.Center.Y);
            // Ground beyond the lowest or highest level would be cut away by every band and leave
            // a hole.
            var level = Math.Clamp(plot.LevelAt(x, z), m_Strata[0].Level + 1e-4f, m_Strata[^1].Level - 1e-4f);
            // Place is measured from the plot's centre, but level and tone are read at the
            // landscape's own x and z.
            corners[column] = new(new(place.X, 0, place.Y), level, isRim ? 0 : dice.Range(-1f, 1f), m_Land.Hills(x, z, 19));
        }
        return corners;
    }

    private void Slice(ReadOnlySpan<FieldPoint> triangle)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var shade = 1 + (a.Bump + b.Bump + c.Bump) / 3 * Mottling + (a.Tone + b.Tone + c.Tone) / 3 * Patchiness;
        Span<FieldPoint> within = stackalloc FieldPoint[FieldPoint.MostCorners];
        var last = m_Land.BandOf(MathF.Max(a.Level, MathF.Max(b.Level, c.Level)));
        for (var band = m_Land.BandOf(MathF.Min(a.Level, MathF.Min(b.Level, c.Level))); band <= last; band++)
        {
            if (m_Strata[band].IsWater != makesWater)
                continue;
            var piece = FieldPoint.Between(triangle, m_Strata[band].Level, m_Strata[band + 1].Level, within);
            // A fan from the first corner: five corners give three faces, and fewer than three
            // give none.
            for (var i = 2; i < piece.Length; i++)
                AddFace(Raise(piece[0], band, shade), Raise(piece[i - 1], band, shade), Raise(piece[i], band, shade));
        }
    }

    private Vertex Raise(FieldPoint corner, int band, float shade)
    {
        var (low, high) = (m_Strata[band], m_Strata[band + 1]);
        var rise = Maths.InverseLerp(low.Level, high.Level, corner.Level);
        // At a shared level, rise is 1 in the lower band and 0 in the upper. Both then give the
        // same height, so no gap opens between them.
        var height = float.Lerp(low.Height, high.Height, rise) + corner.Bump * float.Lerp(low.Roughness, high.Roughness, rise);
        var position = corner.Place.WithY(height);
        // Water blends only towards more water, so the last band before the shore keeps its own
        // colour. Land keeps one colour per band, which makes a clean line.
        return makesWater
            ? new(position, default, Color.Lerp(low.Color, high.IsWater ? high.Color : low.Color, rise), ShorenessOf(corner))
            : new(position, default, low.Color.Shade(shade * (0.93f + rise * 0.12f)));
    }

    /// <summary>
    /// With a Surf of 0.05, this is 0 at 0.05 below the shore, 0.5 at 0.025 below, and 1 at the
    /// shore.
    /// </summary>
    private float ShorenessOf(FieldPoint corner) => Maths.InverseLerp(m_Shore - m_Land.Surf, m_Shore, corner.Level);

    /// <summary>
    /// Faces share no vertices, so each can carry its own normal and look flat.
    /// </summary>
    private void AddFace(Vertex a, Vertex b, Vertex c)
    {
        var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position).Normalized;
        vertices.AddRange(a with { Normal = normal }, b with { Normal = normal }, c with { Normal = normal });
    }
}
