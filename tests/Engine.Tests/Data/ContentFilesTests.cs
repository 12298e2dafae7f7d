/*
 * Checks how JSON files in a folder become templates in a library and how edits go back to the
 * files. The constructor writes three files that refer to one another into a temporary folder, and
 * Dispose deletes it. Open then loads the folder into a new library. Tests that save call
 * BeginEditing first, change the loaded objects, save, and open the folder again, so that what
 * they check comes from the files and not from objects in memory.
 */
namespace Kestrova.Engine.Tests;

public sealed class ContentFilesTests : IDisposable
{
    /// <summary>
    /// Two tests compare the saved file with this text to the letter, so its uneven spacing would
    /// give away a file that had been written anew with the same content.
    /// </summary>
    private const string Ship = """
        {"tag":"Enemy","layer":"Foes",  "components":{"Armoury":{"health":50,"tint":"#FF0000","ammo":"shot",
          "racks":[{"muzzle":"./Wing/Gun","rate":2},{"muzzle":".","mode":"Additive"}]}},
         "children":{"Wing":{"position":[1,2,3],"children":{"Gun":{"components":{"MeshRenderer":{}}}}}}}
        """;

    /// <summary>
    /// Racks given as an object rather than a list change single entries by index: here only the
    /// second rack, and only its rate.
    /// </summary>
    private const string Elite = """{"base":"ship","components":{"Armoury":{"racks":{"1":{"rate":9}}}},"children":{"Fin":{"base":"shot"}}}""";

    /// <summary>
    /// The test framework makes a new instance for each test, so no test sees the files of another.
    /// </summary>
    private readonly string m_Folder = Directory.CreateTempSubdirectory("kestrova-").FullName;

    public ContentFilesTests()
    {
        Write("ship", Ship);
        Write("elite", Elite);
        // Ship and shot name each other as ammo, so loading has to cope with a circle of
        // references.
        Write("shot", """{"components":{"Armoury":{"ammo":"ship"}}}""");
    }

    public void Dispose() => Directory.Delete(m_Folder, recursive: true);

    [Fact]
    public void A_template_holds_only_what_differs_from_its_base()
    {
        var library = Open(out _);
        var (ship, elite) = (library.Get<Armoury>("ship"), library.Get<Armoury>("elite"));

        Assert.Equal((50, Color.Red, "Enemy", "Foes"), (elite.health, elite.tint, elite.Owner.Tag, elite.Owner.Layer.Name));
        // The first rack keeps ship's 2 and the second has elite's own 9. In ship that second rack
        // names no rate, so it shows the default of 1.
        Assert.Equal([2f, 9f], elite.racks.Select(rack => rack.rate));
        Assert.Equal([2f, 1f], ship.racks.Select(rack => rack.rate));
        // A path that starts with "./" is resolved inside the template that inherits it, so this
        // is elite's own gun and not ship's.
        Assert.Same(elite.Owner.Child("Wing/Gun"), elite.racks[0].muzzle);
        Assert.Equal(new Vector3(1, 2, 3), elite.racks[0].muzzle!.Position);
        Assert.Same(ship, ship.ammo!.ammo);
        // A reference to another file, by contrast, leads to the same object from both templates.
        Assert.Same(ship.ammo, elite.ammo);
    }

    [Fact]
    public void A_list_can_grow_past_its_base_or_name_an_objects_children()
    {
        // Index 2 is one past the two racks of the base, so it adds a third. The star stands for
        // the children of Wing, which fill the array from a single string.
        Write("heavy", """{"base":"ship","components":{"Armoury":{"racks":{"2":{"rate":7}},"mounts":"./Wing/*"}}}""");
        var heavy = Open(out _).Get<Armoury>("heavy");

        Assert.Equal([2f, 1f, 7f], heavy.racks.Select(rack => rack.rate));
        Assert.Same(heavy.Owner.Child("Wing/Gun"), Assert.Single(heavy.mounts));
    }

    /// <summary>
    /// Some cases are less plain. A null is reported at the component and not at the field; 17 is
    /// no name of a mode, and numbers are not taken for one; "ship:Wing" leads to a child that
    /// exists but has no Armoury; and the base "bad" is the file itself.
    /// </summary>
    [Theory]
    [InlineData("""{"components":{"Armoury":{"health":1.5}}}""", "$.components.Armoury.health: expected a whole number")]
    [InlineData("""{"components":{"Armoury":{"health":null}}}""", "$.components.Armoury: expected a value for \"health\", found null")]
    [InlineData("""{"components":{"Armoury":{"racks":[{"rate":1e99}]}}}""", "racks[0].rate: expected a number that fits")]
    [InlineData("""{"components":{"Armoury":{"racks":[{"mode":17}]}}}""", "racks[0].mode: expected one of Lit, Unlit")]
    [InlineData("""{"components":{"Armoury":{"helth":1}}}""", "$.components.Armoury: Armoury has no field \"helth\"")]
    [InlineData("""{"components":{"Armoury":{"racks":[{},{"mode":"Shiny"}]}}}""", "racks[1].mode: expected one of Lit, Unlit")]
    [InlineData("""{"components":{"Armoury":{"racks":[{"muzzle":"./Nose"}]}}}""", "racks[0].muzzle: expected the path of an object")]
    [InlineData("""{"components":{"Armoury":{"ammo":"ship:Wing"}}}""", "ammo: expected an object with a Armoury")]
    [InlineData("""{"components":{"Armory":{}}}""", "expected the name of a kind of Component")]
    [InlineData("""{"base":"nothing"}""", "$.base: expected the name of a SceneObject")]
    [InlineData("""{"base":"bad"}""", "$.base: expected a base that does not itself refer")]
    [InlineData("""{"position":[1,2]}""", "$.position: expected three numbers")]
    [InlineData("""{"layer":"Sky"}""", "$.layer: expected one of Default, Foes")]
    [InlineData("""{"tag":""", "expected well-formed JSON")]
    public void A_mistake_is_reported_with_its_file_and_place(string text, string expected)
    {
        Write("bad", text);
        // Opening and getting are both inside the check, so the error may come from either.
        var error = Assert.Throws<ContentException>(() => Open(out _).Get("bad"));
        Assert.Contains("bad.json", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Saving_touches_only_what_changed_and_the_changes_load_again()
    {
        var library = Open(out var files);
        files.BeginEditing();
        // Nothing has been edited since BeginEditing, so there is nothing to write.
        Assert.Empty(files.SaveChanges());

        var elite = library.Get<Armoury>("elite");
        elite.racks[0].rate = 0.1f;
        elite.tint = new(0.3f, 0.2f, 0.1f);
        elite.ammo = null;
        elite.Owner.Child("Wing/Gun")!.Get<MeshRenderer>().Destroy();
        // The pod covers three things at once: a switched-off component, a reference back to the
        // template that holds it, and one to another file.
        new SceneObject("Pod", elite.Owner)
            .Add(new Armoury { Enabled = false, ammo = elite, racks = [new() { muzzle = library.Get<SceneObject>("shot") }] });

        Assert.Equal("elite.json", Path.GetFileName(Assert.Single(files.SaveChanges())));
        Assert.Equal(Ship, File.ReadAllText(PathOf("ship")));
        // Elite's health equals that of its base and the pod's equals the default of the field, so
        // neither may be written.
        Assert.DoesNotContain("health", File.ReadAllText(PathOf("elite")));

        library = Open(out _);
        var loaded = library.Get<Armoury>("elite");
        var pod = loaded.Owner.Child("Pod")!.Get<Armoury>();
        Assert.Equal([0.1f, 9f], loaded.racks.Select(rack => rack.rate));
        // The cleared ammo has to be stored explicitly, or the base's shot would come back on
        // loading.
        Assert.Equal((elite.tint, null), (loaded.tint, loaded.ammo));
        // The gun had only its MeshRenderer, which came from the base, so the file has to record
        // the removal.
        Assert.Empty(loaded.Owner.Child("Wing/Gun")!.Components);
        Assert.Equal((false, loaded, library.Get<SceneObject>("shot")), (pod.Enabled, pod.ammo, pod.racks[0].muzzle));
    }

    [Theory]
    [InlineData(false, 70, 5f)]
    [InlineData(true, 50, 2f)]
    public void A_template_follows_its_changed_base_unless_it_must_stay_exact(bool isExact, int health, float rate)
    {
        var library = Open(out var files);
        files.BeginEditing();
        // Only ship is edited; elite is left as it was loaded, with 50 and 2.
        var ship = library.Get<Armoury>("ship");
        (ship.health, ship.racks[0].rate) = (70, 5);

        // A template passed to SaveChanges has to keep its present values, so elite gets a file of
        // its own changes as well and the count is 2. Otherwise only ship is written and elite
        // takes over 70 and 5.
        Assert.Equal(isExact ? 2 : 1, files.SaveChanges(isExact ? [library.Get("elite")] : []).Count);

        var elite = Open(out _).Get<Armoury>("elite");
        // The second rack's 9 is elite's own and holds in both cases.
        Assert.Equal((health, rate, 9f), (elite.health, elite.racks[0].rate, elite.racks[1].rate));
    }

    [Fact]
    public void An_entry_that_a_base_brought_can_be_taken_out_and_stays_out()
    {
        Write("steel", """{"type":"Material","floats":{"gloss":1,"rim":2}}""");
        Write("dull", """{"type":"Material","base":"steel"}""");
        var library = Open(out var files);
        files.BeginEditing();

        // The entry comes from steel, so leaving it out of dull's file would not be enough: it
        // would return with the base.
        library.Get<Material>("dull").floats.Remove("gloss");
        files.SaveChanges();

        library = Open(out _);
        Assert.Equal(["rim"], library.Get<Material>("dull").floats.Keys);
        Assert.Equal(2, library.Get<Material>("steel").floats.Count);
    }

    [Fact]
    public void Changes_that_would_not_load_again_are_not_written()
    {
        var library = Open(out var files);
        files.BeginEditing();
        // This mesh is made in code and belongs to no file, so there is no name to write for it.
        library.Get<SceneObject>("ship").Child("Wing/Gun")!.Get<MeshRenderer>().mesh = new([]);

        Assert.Throws<ContentException>(() => files.SaveChanges());
        // The error must come before the file is touched.
        Assert.Equal(Ship, File.ReadAllText(PathOf("ship")));
    }

    /// <summary>
    /// Makes a new library on each call, so a second call reads the files afresh. Component names
    /// are looked up in the given assembly, and Default and Foes are the layers that a file may
    /// name.
    /// </summary>
    private AssetLibrary Open(out ContentFiles files)
    {
        var library = new AssetLibrary();
        files = new(m_Folder, library, new([Layer.Default, new(3, "Foes")], typeof(Armoury).Assembly));
        return library;
    }

    private string PathOf(string name) => Path.Combine(m_Folder, name + ".json");

    private void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    public sealed class Armoury : Component
    {
        /// <summary>
        /// The defaults matter to the tests: they are what a file that leaves out a field loads,
        /// and what saving leaves out.
        /// </summary>
        public int health = 10;
        public Color tint;
        public Armoury? ammo;
        public SceneObject[] mounts = [];
        public List<Rack> racks = [];
    }

    public sealed class Rack
    {
        public SceneObject? muzzle;
        public float rate = 1;
        public Shading mode;
    }
}
