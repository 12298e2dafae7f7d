namespace Kestrova.Engine;

/// <summary>Keeps what is under its object from being seen or pressed outside the object's box.</summary>
public class Clipper : Component;
