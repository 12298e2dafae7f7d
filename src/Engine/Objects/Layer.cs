/*
 * Turns a layer's index into one bit of a mask, so that sets of layers combine and are tested
 * bitwise.
 */
namespace Kestrova.Engine;

/// <summary>One of 32 named groups of objects; the game chooses them.</summary>
public readonly record struct Layer(int Index, string Name)
{
    public static readonly Layer Default = new(0, "Default");

    /// <summary>
    /// Without the cast, this operator would call itself.
    /// </summary>
    public static LayerMask operator |(Layer a, Layer b) => (LayerMask)a | b;

    /// <summary>
    /// Names don't count, so the hash leaves them out too.
    /// </summary>
    public bool Equals(Layer other) => Index == other.Index;

    public override int GetHashCode() => Index;

    public override string ToString() => Name;
}

/// <summary>A set of layers.</summary>
public readonly record struct LayerMask(uint Bits)
{
    public static readonly LayerMask None = new(0);
    public static readonly LayerMask All = new(uint.MaxValue);

    /// <summary>
    /// Index 3 gives 8; the shift wraps at 32, which would give layer 0's bit.
    /// </summary>
    public static implicit operator LayerMask(Layer layer) => new(1u << layer.Index);

    public static LayerMask operator |(LayerMask a, LayerMask b) => new(a.Bits | b.Bits);

    public LayerMask Without(LayerMask other) => new(Bits & ~other.Bits);

    /// <summary>
    /// With Bits 8, index 3 shifts down to 1, so it is in the set.
    /// </summary>
    public bool Contains(Layer layer) => (Bits >> layer.Index & 1) != 0;
}
