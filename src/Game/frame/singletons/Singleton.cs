namespace Planes.Utilities;

/// <summary>A manager that exists once in a scene: the first to wake registers, and a later copy removes its object.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private static T? s_instance;

    /// <summary>The registered manager. Where it may be missing, test <see cref="instanceExists"/> first.</summary>
    public static T instance
    {
        get => s_instance!;
        set => s_instance = value;
    }

    public static T s_Instance
    {
        get => instance;
        set => instance = value;
    }

    public static bool instanceExists => s_instance.Exists;

    public static bool s_InstanceExists => instanceExists;

    /// <summary>False for a copy that is on its way out, which still gets its wake and destroy steps.</summary>
    protected bool IsRegistered => s_instance == this;

    protected override void OnWake()
    {
        if (instanceExists)
            Owner.Destroy();
        else
            s_instance = (T)this;
    }

    protected override void OnDestroy()
    {
        if (IsRegistered)
            s_instance = null;
    }
}
