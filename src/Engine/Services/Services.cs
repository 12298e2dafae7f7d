namespace Kestrova.Engine;

/// <summary>The running world's links to the outside. The host provides each one, real or for a test, before the first scene loads.</summary>
public static class Services
{
    public static T Get<T>() where T : class =>
        World.Local<Slot<T>>().Service ?? throw new InvalidOperationException($"The host provides no {typeof(T).Name}.");

    public static void Provide<T>(T service) where T : class => World.Local<Slot<T>>().Service = service;

    private sealed class Slot<T> where T : class
    {
        public T? Service { get; set; }
    }
}
