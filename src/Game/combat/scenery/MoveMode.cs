namespace Planes.Scenery;

/// <summary>How something closes in on a point.</summary>
public enum MoveMode
{
    /// <summary>At a steady speed.</summary>
    Flat,

    /// <summary>By a share of the remaining way.</summary>
    Lerp,
}
