/*
 * Wraps a value in a read and a write delegate, so that the animator can drive positions,
 * rotations, flags and colours alike. The rest value is read once, on construction, and relative
 * tracks build on it. BeginBlend must come before an Apply with a weight below 1, which blends
 * from the value it stored.
 */
namespace Kestrova.Engine;

/// <summary>One animator's hold on one value of one object, which it reads and writes as four numbers.</summary>
internal sealed class Channel(Func<Vector4> read, Action<Vector4> write, Channel.Kind kind = Channel.Kind.Numbers)
{
    private readonly Vector4 m_Rest = read();
    private Vector4 m_BlendStart;

    public enum Kind
    {
        Numbers,
        Rotation,
        Flag,
    }

    public static Channel Position(SceneObject target) =>
        new(() => target.LocalPosition.AsVector4(), v => target.LocalPosition = v.AsVector3());

    public static Channel Rotation(SceneObject target) =>
        new(() => target.LocalRotation.AsVector4(), v => target.LocalRotation = v.AsQuaternion(), Kind.Rotation);

    public static Channel Scale(SceneObject target) => new(() => target.LocalScale.AsVector4(), v => target.LocalScale = v.AsVector3());

    /// <summary>
    /// A flag travels as 1 or 0, and anything above 0.5 counts as on.
    /// </summary>
    public static Channel Active(SceneObject target) => new(() => new(target.Active ? 1 : 0), v => target.Active = v.X > 0.5f, Kind.Flag);

    public static Channel MaterialColor(Renderer renderer, string property) =>
        new(() => renderer.GetColor(property).ToVector(), v => renderer.SetColor(property, Color.From(v)));

    /// <summary>
    /// Gives null when the component's type offers no access to that name.
    /// </summary>
    public static Channel? Member(Component component, string name) => MemberAccess.Of(component.GetType(), name) is { } access
        ? new(() => access.Read(component), v => access.Write(component, v), access.IsFlag ? Kind.Flag : Kind.Numbers)
        : null;

    public void BeginBlend() => m_BlendStart = read();

    /// <param name="weight">How far the blend from the value at <see cref="BeginBlend"/> has come.</param>
    public void Apply(Vector4 value, bool isRelative, float weight)
    {
        // Keys hold Euler angles, but the rest and blend values hold quaternions, so rotations are
        // composed and slerped instead of added.
        if (kind == Kind.Rotation)
        {
            var rotation = (isRelative ? m_Rest.AsQuaternion() : Quaternion.Identity) * Quaternion.Euler(value.AsVector3());
            write((weight < 1 ? Quaternion.Slerp(m_BlendStart.AsQuaternion(), rotation, weight) : rotation).AsVector4());
            return;
        }
        if (isRelative)
            value += m_Rest;
        // With rest y 2, a relative key of -2 gives 0; blending from 4 at weight 0.25 writes 3.
        // Flags skip the blend and switch at once.
        write(weight < 1 && kind != Kind.Flag ? Vector4.Lerp(m_BlendStart, value, weight) : value);
    }
}
