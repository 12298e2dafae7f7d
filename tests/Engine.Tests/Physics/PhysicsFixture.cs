/*
 * Gives physics tests a headless world and a few helpers to fill it. Put spawns an object with a
 * collider, Ball makes a trigger sphere, and Listen hangs a Listener on a collider's owner.
 * Listeners made by Listen write to the one Diary, so the order of its lines is the order of the
 * calls across objects. The test framework makes a new instance for each test case, so a case
 * starts with an empty Diary.
 */
namespace Kestrova.Engine.Tests;

/// <summary>A world whose frames are one step each, with a diary of the contacts in it.</summary>
public abstract class PhysicsFixture : IDisposable
{
    protected static readonly Layer Shots = new(1, "Shots");
    protected static readonly Layer Targets = new(2, "Targets");

    protected HeadlessHost Host { get; } = new() { FrameSeconds = Clock.Step };
    protected List<string> Diary { get; } = [];

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Host.Dispose();
    }

    /// <summary>
    /// The collider goes on last, once position, layer and body are in place, so it never exists at
    /// the wrong spot, on the wrong layer or without its body.
    /// </summary>
    protected static T Put<T>(string name, Vector3 position, T collider, Layer layer = default, Body? body = null) where T : Collider
    {
        var owner = SceneObject.Spawn(name);
        (owner.Position, owner.Layer) = (position, layer);
        if (body is not null)
            owner.Add(body);
        return owner.Add(collider);
    }

    protected static SphereCollider Ball(float radius = 0.5f) => new() { radius = radius, isTrigger = true };

    /// <summary>
    /// Hands over the fixture's own list; left out, the Listener would fill a private one and the
    /// test would see nothing.
    /// </summary>
    protected Listener Listen(Collider collider) => collider.Owner.Add(new Listener { Diary = Diary });

    protected sealed class Listener : Component, ITriggerEnter, ITriggerExit, ICollisionEnter, ICollisionExit
    {
        public List<string> Diary { get; init; } = [];
        /// <summary>
        /// Called after the note is written, so a callback that reads the Diary finds the current
        /// contact already in it.
        /// </summary>
        public Action<Collider>? Then { get; set; }
        public Collision LastCollision { get; private set; }

        public void OnTriggerEnter(Collider other)
        {
            Note("enters", other);
            Then?.Invoke(other);
        }

        public void OnTriggerExit(Collider other) => Note("leaves", other);

        public void OnCollisionEnter(Collision collision) => Note("strikes", (LastCollision = collision).Collider);

        public void OnCollisionExit(Collision collision) => Note("parts from", collision.Collider);

        private void Note(string verb, Collider other) => Diary.Add($"{Owner.Name} {verb} {other.Owner.Name}");
    }
}
