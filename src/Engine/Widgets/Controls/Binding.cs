namespace Kestrova.Engine;

/// <summary>An authored call from a control. A copy of the control calls the copy of the target, if that was copied along.</summary>
public abstract class Binding<TValue>
{
    internal static void InvokeAll(List<Binding<TValue>> bindings, TValue value)
    {
        for (var i = 0; i < bindings.Count; i++)
            bindings[i].Invoke(value);
    }

    internal static Binding<TValue> To<T>(T target, Action<T, TValue> call) where T : Entity =>
        new Call<T> { target = target, call = call };

    private protected abstract void Invoke(TValue value);

    private sealed class Call<T> : Binding<TValue> where T : Entity
    {
        public T target = null!;
        public Action<T, TValue> call = null!;

        private protected override void Invoke(TValue value)
        {
            if (target.Exists)
                call(target, value);
        }
    }
}
