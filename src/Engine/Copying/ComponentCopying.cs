namespace Kestrova.Engine;

/// <summary>Copies the object that a component sits on and hands back that component's counterpart.</summary>
public static class ComponentCopying
{
    extension<T>(T template) where T : Component
    {
        public T Copy(SceneObject? parent = null) => Counterpart(template, template.Owner.Copy(parent));

        public T Copy(Vector3 position, Quaternion rotation, SceneObject? parent = null) =>
            Counterpart(template, template.Owner.Copy(position, rotation, parent));
    }

    private static T Counterpart<T>(T template, SceneObject copy) where T : Component
    {
        var index = 0;
        while (template.Owner.Components[index] != template)
            index++;
        return (T)copy.Components[index];
    }
}
