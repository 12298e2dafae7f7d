/*
 * Pins down what copying a scene object or component duplicates, redirects or shares, and when the
 * copy wakes. Templates are made with the SceneObject constructor and stay asleep, while Spawn and
 * a copy into the live world wake at once. The private types at the end form a nested graph of
 * list, class, struct and array for the copier to walk.
 */
namespace Kestrova.Engine.Tests;

public sealed class CopyTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    [Fact]
    public void A_copy_owns_its_records_points_into_itself_and_shares_the_rest()
    {
        var (shot, material) = (new SceneObject("shot"), new Material());
        var template = new SceneObject("ship").Add(new Gunner { material = material, uses = 3 });
        var muzzle = new SceneObject("muzzle", template.Owner);
        template.self = template;
        template.guns = [new() { muzzle = muzzle, shot = shot, mount = new() { at = muzzle, rates = [1, 2] } }];

        var copy = template.Copy();
        // Writes into the deepest array of the copy; the template's first rate must still be 1
        // below.
        copy.guns[0].mount.rates[0] = 9;

        Assert.Same(copy, copy.self);
        // The muzzle belongs to the copied tree, so the reference moves to the copy's own child,
        // even inside the struct. The shot lies outside the tree and stays shared.
        Assert.Same(copy.Owner.Children[0], copy.guns[0].muzzle);
        Assert.Same(copy.Owner.Children[0], copy.guns[0].mount.at);
        Assert.Equal((shot, material, 0), (copy.guns[0].shot, copy.material, copy.uses));
        Assert.Equal((muzzle, 1), (template.guns[0].mount.at, template.guns[0].mount.rates[0]));
        // A copy of a copy names the first template as its origin, not the copy in between.
        Assert.Same(template.Owner, copy.Copy().Owner.Origin);
    }

    [Fact]
    public void A_copy_shares_what_is_marked_shared_and_a_new_value_changes_only_that_copy()
    {
        var template = new SceneObject("spark").Add(new Particles { sizeOverLife = [0, 1, 0], colorOverLife = [Color.White, Color.Clear] });
        var (first, second) = (template.Copy(), template.Copy());
        // Assigning a new array replaces only this copy's reference; writing into the shared array
        // would reach the template and the second copy.
        first.sizeOverLife = [1, 1];

        Assert.Same(template.colorOverLife, second.colorOverLife);
        Assert.Same(template.sizeOverLife, second.sizeOverLife);
        Assert.Equal([0f, 1, 0], template.sizeOverLife);
        Assert.Equal([1f, 1], first.sizeOverLife);
    }

    [Fact]
    public void A_copy_wakes_inside_the_call_at_its_place_and_the_template_never_does()
    {
        var template = new SceneObject("ship").Add<Gunner>();
        var parent = SceneObject.Spawn("parent");
        // A moved and turned parent shows whether the requested place is taken in world space
        // rather than relative to the parent.
        parent.Place(new(5, 0, 0), Quaternion.Euler(0, 90, 0));

        var copy = template.Copy(new Vector3(1, 2, 3), Quaternion.Identity, parent);

        // WokeAt is read straight after the call, with no frame in between, so pose and parent
        // must be set before OnWake runs.
        Assert.Equal(0, Vector3.Distance(new(1, 2, 3), copy.WokeAt!.Value), 4);
        Assert.Null(template.WokeAt);
        // A copy placed under something that is itself only a template stays asleep too.
        Assert.Null(template.Copy(new SceneObject("another template")).WokeAt);
    }

    [Fact]
    public void A_copy_for_a_parent_that_is_gone_still_stands_where_it_was_asked_to()
    {
        var parent = SceneObject.Spawn("parent");
        parent.Position = new(5, 0, 0);
        parent.Destroy();
        // Destruction waits for the end of a frame, so one must pass before the parent is really
        // gone.
        m_Host.RunFrames();

        var copy = new SceneObject("blast").Copy(new Vector3(1, 2, 3), Quaternion.Identity, parent);

        Assert.Equal((new Vector3(1, 2, 3), true), (copy.Position, copy.ActiveInTree));
    }

    private struct Mount
    {
        public SceneObject at;
        public int[] rates;
    }

    private sealed class Gun
    {
        public SceneObject? muzzle;
        public SceneObject? shot;
        public Mount mount;
    }

    private sealed class Gunner : Component
    {
        public List<Gun> guns = [];
        public Gunner? self;
        public Material? material;
        /// <summary>
        /// Transient keeps the value out of a copy, which starts at 0 although the template holds
        /// 3.
        /// </summary>
        [Transient] public int uses;

        public Vector3? WokeAt { get; private set; }

        protected override void OnWake() => WokeAt = Owner.Position;
    }
}
