namespace Kestrova.Content.Models;

/// <summary>A corner of an outline seen from above, written (x, z).</summary>
public readonly record struct Spot(double X, double Z)
{
    public static implicit operator Spot((double X, double Z) t) => new(t.X, t.Z);
}

/// <summary>A cross-section of a loft, written (z, half width, half height[, y][, paint]). A paint holds from here on.</summary>
public readonly record struct Station(double Z, double HalfWidth, double HalfHeight, double Y = 0, Paint? Paint = null)
{
    public static implicit operator Station((double Z, double W, double H) t) => new(t.Z, t.W, t.H);

    public static implicit operator Station((double Z, double W, double H, double Y) t) => new(t.Z, t.W, t.H, t.Y);

    public static implicit operator Station((double Z, double W, double H, Paint Paint) t) => new(t.Z, t.W, t.H, 0, t.Paint);

    public static implicit operator Station((double Z, double W, double H, double Y, Paint Paint) t) => new(t.Z, t.W, t.H, t.Y, t.Paint);
}

/// <summary>A step of a turned profile, written (place along the axis, radius[, paint]). A paint holds from here on.</summary>
public readonly record struct Step(double Along, double Radius, Paint? Paint = null)
{
    public static implicit operator Step((double Along, double Radius) t) => new(t.Along, t.Radius);

    public static implicit operator Step((double Along, double Radius, Paint Paint) t) => new(t.Along, t.Radius, t.Paint);
}

/// <summary>A rib of a wing, written (x, leading z, trailing z[, y][, paint]). A paint holds from here on.</summary>
public readonly record struct Rib(double X, double Lead, double Trail, double Y = 0, Paint? Paint = null)
{
    public static implicit operator Rib((double X, double Lead, double Trail) t) => new(t.X, t.Lead, t.Trail);

    public static implicit operator Rib((double X, double Lead, double Trail, double Y) t) => new(t.X, t.Lead, t.Trail, t.Y);

    public static implicit operator Rib((double X, double Lead, double Trail, double Y, Paint Paint) t) =>
        new(t.X, t.Lead, t.Trail, t.Y, t.Paint);
}

/// <summary>A bend of a limb or pipe, written (x, y, z, radius[, paint]). A paint holds from here on.</summary>
public readonly record struct Joint(double X, double Y, double Z, double Radius, Paint? Paint = null)
{
    public Vector3 Position => new((float)X, (float)Y, (float)Z);

    public static implicit operator Joint((double X, double Y, double Z, double Radius) t) => new(t.X, t.Y, t.Z, t.Radius);

    public static implicit operator Joint((double X, double Y, double Z, double Radius, Paint Paint) t) =>
        new(t.X, t.Y, t.Z, t.Radius, t.Paint);
}
