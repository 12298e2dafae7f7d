using System.Diagnostics.CodeAnalysis;

namespace Kestrova.Engine;

/// <summary>Something that can be destroyed. An interface that components implement extends this to gain <c>Exists</c>.</summary>
public interface IEntity
{
    bool IsDestroyed { get; }
}

/// <summary>What objects and components have in common: they end, and references to them are remapped by a copy.</summary>
public abstract class Entity : IEntity
{
    /// <summary>The counterpart in the copy that is being made.</summary>
    internal Entity? Twin;

    private protected Entity()
    {
    }

    /// <summary>True once the destroy handlers have run. Plain fields stay readable.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>True from the call to <see cref="Destroy()"/> on.</summary>
    public bool IsDoomed { get; internal set; }

    /// <summary>Ends this at the end of the frame; at once if it belongs to a template.</summary>
    public abstract void Destroy();

    internal abstract void DestroyNow();
}

public static class EntityExtensions
{
    extension([NotNullWhen(true)] IEntity? entity)
    {
        /// <summary>The one test for presence: false for null and for anything destroyed.</summary>
        public bool Exists => entity is { IsDestroyed: false };
    }
}
