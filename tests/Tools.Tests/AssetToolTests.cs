/*
 * Runs the asset commands on a copy of the game's content and checks the result as the game would
 * load it. A test writes small files under trial/, runs one tool with a list of commands and an
 * --on prefix, and then loads the content again, so that what it sees is what was saved. Output
 * holds the messages of the commands and Changed the names of the files they altered. Some
 * commands read or keep values in sheets under workbench/, which therefore carry over from one run
 * to the next.
 */
namespace Kestrova.Tools.Tests;

public sealed class AssetToolTests : IDisposable
{
    private readonly ContentCopy m_Content = new();

    /// <summary>
    /// xUnit creates the class anew for each test, so each one starts from these files whatever
    /// another test has changed. The flare's scale of 2 matters for the collider test, and its
    /// inactive child for the searches that include inactive objects.
    /// </summary>
    public AssetToolTests()
    {
        m_Content.Write("workbench/counters", """{ "components": { "UniqueNumber": {} } }""");
        m_Content.Write("trial/flare", """
            { "scale": 2,
              "components": {
                "SoundSpawn": {}, "SoundSource": { "output": "MusicVolume", "spatialBlend": 1 },
                "Particles": { "castsLight": true, "collides": true, "castsShadow": true, "trailMaterial": "materials/unlit" },
                "BoxCollider": { "size": [1, 2, 3], "center": [0, 1, 0] } },
              "children": {
                "Sparks": { "active": false, "components": { "Particles": { "leavesTrails": true, "trailMaterial": "materials/unlit" } } },
                "Tail": { "components": { "Trail": { "destroysWhenFaded": true }, "SoundSource": { "output": "MusicVolume" } } },
                "Light": { "components": { "Lamp": {}, "PulseLampFade": {}, "SoundSource": {} } } } }
            """);
        m_Content.Write("trial/shot", """
            { "name": "Beam", "components": { "SphereCollider": {}, "SciFiProjectileScript": { "projectileParticle": "trial/flare" } } }
            """);
    }

    public void Dispose() => m_Content.Dispose();

    [Fact]
    public void An_imported_effect_is_stripped_of_what_is_costly()
    {
        // The commands are run in the order given, within one run and on both trial objects.
        m_Content.Run("particles ParticleCostEffect ProbeUsageParticle PolygonalSound MigratePolygonalSound DeletePolygonalTrail "
            + "TrailRenderAutoDestrcut FindParticle InsertUWAudioMixer ChangeSpatialSound CheckPoolableEffect --on trial/");

        var game = m_Content.AsTheGameLoadsIt();
        var flare = game.Get<SceneObject>("trial/flare");
        var (system, sound, tail) = (flare.Get<Particles>(), flare.Get<SoundSource>(), flare.Child("Tail")!);
        Assert.All([system.castsLight, system.collides, system.castsShadow, flare.Get<SoundSpawn>().Enabled,
            tail.Get<Trail>().destroysWhenFaded], Assert.False);
        // The flare leaves no trails, so its trail material is of no use and is dropped. Sparks
        // does leave trails and keeps its own, and is found only because inactive objects are
        // included.
        Assert.Equal([false, true], flare.FindAllInChildren<Particles>(includeInactive: true).Select(each => each.trailMaterial is not null));
        // The sound on the effect itself moves to the effects fader and loses its spatial blend,
        // while the one on the child Tail stays on the music fader.
        Assert.Equal((Fader.SFXVolume, 0, Fader.MusicVolume), (sound.output, sound.spatialBlend, tail.Get<SoundSource>().output));
        // The lamp and its fading script are both removed, and the sound source beside them has to
        // remain.
        Assert.IsType<SoundSource>(Assert.Single(flare.Child("Light")!.Components));
        Assert.NotNull(flare.Find<PoolableEffect>());
        // The shot has no particles of its own and does not become a poolable effect, although the
        // prefix covers it too.
        Assert.Null(game.Get<SceneObject>("trial/shot").Find<PoolableEffect>());
        Assert.All(["error: Trail Found", "warning: PulseLampFade", "With Audio Source"], line => Assert.Contains(line, m_Content.Output));
    }

    [Fact]
    public void The_sounds_under_an_effect_are_rerouted_and_only_the_working_list_is_laid_out()
    {
        m_Content.Run("particles SoundToSFX PolygonalSound ArrangeProjectile --on trial/");

        var game = m_Content.AsTheGameLoadsIt();
        var flare = game.Get<SceneObject>("trial/flare");
        // Unlike the import commands above, these reach the sounds on the children as well.
        Assert.All(flare.FindAllInChildren<SoundSource>(), source => Assert.Equal(Fader.SFXVolume, source.output));
        // The flare is moved to -3 on the z axis, while the shot has to stay where it was.
        Assert.Equal((new Vector3(0, 0, -3), Vector3.Zero), (flare.Position, game.Get<SceneObject>("trial/shot").Position));
    }

    [Fact]
    public void An_enemy_s_flash_goes_to_its_largest_mesh()
    {
        // The coin stands before the hull, so picking the first mesh found instead of the largest
        // would fail the test.
        m_Content.Write("trial/enemy", """
            { "components": { "Npc": {} },
              "children": { "Coin": { "base": "models/pickups/coin" }, "Hull": { "base": "models/enemies/freighter" } } }
            """);

        m_Content.Run("flash CalMeshCount --on trial/enemy");

        var flash = m_Content.AsTheGameLoadsIt().Get<FlashWithMaterialPropertyBlock>("trial/enemy");
        Assert.True(flash._renderer!.Owner.IsWithin(flash.Owner.Child("Hull")!));
    }

    [Fact]
    public void Sorting_orders_count_on_from_run_to_run_and_are_distinct_also_among_derived_effects()
    {
        m_Content.Run("particles ParticleSystemOIL --on trial/");
        // The orders count down from 29999, and the three renderers of the flare take 29999, 29998
        // and 29997. The list is in the order of the search, not of the numbering.
        Assert.Equal([29998, 29999, 29997], Orders("trial/"));

        m_Content.Run("particles ParticleSystemOIL --on effects/");
        var orders = Orders("effects/");
        // The second run goes on at 29996. With 10 renderers, for example, the range is 29987 to
        // 29996. A derived effect that merely inherited the number of its base would show up as a
        // duplicate.
        Assert.Equal(Enumerable.Range(29997 - orders.Length, orders.Length), orders.Order());
        Assert.All(m_Content.Changed, name => Assert.Matches("^(effects|workbench)/", name));

        // Loads the content anew at each call, so that the orders come from the saved files. Other
        // kinds of renderer are left out.
        int[] Orders(string prefix)
        {
            var game = m_Content.AsTheGameLoadsIt();
            var renderers = game.NamesOf<SceneObject>(prefix)
                .SelectMany(name => game.Get<SceneObject>(name).FindAllInChildren<Renderer>(includeInactive: true));
            return [.. renderers.Where(renderer => renderer is Particles or Trail).Select(renderer => renderer.sortingOrder)];
        }
    }

    [Fact]
    public void A_shot_takes_over_the_collider_of_its_main_projectile()
    {
        // The collider has to be taken over from the flare, which the shot names as its projectile
        // particle.
        m_Content.Run("particles GetCollider MainProjectileUW --on trial/shot");

        var game = m_Content.AsTheGameLoadsIt();
        var box = Assert.IsType<BoxCollider>(Assert.Single(game.Get<SceneObject>("trial/shot").FindAll<Collider>()));
        // The flare is scaled by 2, so its box of (1, 2, 3) centred at (0, 1, 0) becomes (2, 4, 6)
        // at (0, 2, 0) on the unscaled shot. The shot's former sphere is gone, and the flare's own
        // box is switched off so that a hit does not count on both.
        Assert.Equal((new(2, 4, 6), new(0, 2, 0), true, true), (box.size, box.center, box.isTrigger, box.Enabled));
        Assert.False(game.Get<BoxCollider>("trial/flare").Enabled);
        Assert.Contains("Not UW Name : Beam", m_Content.Output);
    }

    [Fact]
    public void The_bosses_predictions_become_the_batch()
    {
        m_Content.Run("particles ParticleBoss ProjectileColliderInActive --on trial/");
        // ParticleBoss replaces the objects chosen by --on with the shots of the bosses, so the
        // next command works on those and leaves the trial shot alone.
        Assert.Contains(m_Content.Changed, name => name.StartsWith("shots/enemy/"));
        Assert.DoesNotContain("trial/shot", m_Content.Changed);
    }

    [Fact]
    public void Materials_get_instancing_queues_and_a_capped_soft_factor()
    {
        m_Content.Write("trial/a", """{ "type": "Material", "floats": { "_InvFade": 3 } }""");
        m_Content.Write("trial/b", """{ "type": "Material", "floats": { "_InvFade": 1 } }""");

        m_Content.Run("materials EnableGPUInstancing SetRenderQueue SoftParticleFactor --on trial/");

        var game = m_Content.AsTheGameLoadsIt();
        // The queues count up from -29999 in the order of the names. The soft factor of 3 is cut
        // to 1, and the one that is already 1 stays.
        Assert.Equal(
            [(true, -29999, 1), (true, -29998, 1)],
            game.NamesOf<Material>("trial/").Select(game.Get<Material>)
                .Select(each => (each.instancing, each.renderQueue, each.GetFloat("_InvFade"))));
        // Splitting at the message gives one piece more than it has occurrences, so this counts a
        // single warning, for the material that was above 1.
        Assert.Equal(1, m_Content.Output.Split("SoftParticleFactor > 1").Length - 1);
    }

    [Fact]
    public void A_unit_loses_its_shadows_mesh_colliders_and_old_material()
    {
        m_Content.Write("trial/WorldLed", """{ "type": "Material", "renderQueue": 3000 }""");
        m_Content.Write("trial/unit", """
            { "base": "models/enemies/wasp", "components": { "MeshRenderer": { "material": "trial/WorldLed" }, "MeshCollider": {}, "Lamp": {} } }
            """);
        m_Content.Write("workbench/meshes", """
            { "components": { "OptimizationMesh": { "migrateLed": [{ "prevMaterial": "trial/WorldLed", "nextMaterial": "materials/unlit" }] } } }
            """);

        // FindQueue3000 has to come before ReplaceMaterial, because afterwards the unit no longer
        // uses the material with queue 3000 and there would be nothing to report.
        m_Content.Run("meshes ProbeDelete LightDelete DeleteMeshCollider FindQueue3000 ReplaceMaterial --on trial/unit");

        var skin = m_Content.AsTheGameLoadsIt().Get<MeshRenderer>("trial/unit");
        Assert.Equal(("materials/unlit", false, false), (skin.material.Name, skin.castsShadow, skin.receivesShadow));
        // The mesh collider is removed, but the lamp is still there: LightDelete reports it
        // without taking it away.
        Assert.Equal([typeof(MeshRenderer), typeof(Lamp)], skin.Owner.Components.Select(component => component.GetType()));
        Assert.All(["LightFound unit", "Has 3000 Render Que : WorldLed", "WorldLed : unit"], line => Assert.Contains(line, m_Content.Output));
    }

    [Fact]
    public void The_toggle_remembers_its_turn_and_pooling_adds_its_components()
    {
        m_Content.Write("workbench/pre-build", """{ "components": { "PreBuildProcess": {} } }""");
        // The shot needs its Poolable component first, since the check in the loop finds the
        // object through it.
        m_Content.Run("pooling AddPoolable AddPoolableEffect --on trial/shot");
        Assert.NotNull(m_Content.AsTheGameLoadsIt().Get<SceneObject>("trial/shot").Find<PoolableEffect>());
        // The first run switches the shot off and the second switches it on again, so the turn has
        // to last from one run to the next.
        foreach (var isOn in (bool[])[false, true])
        {
            m_Content.Run("pre-build ActivateObjectToggle --on trial/shot");
            Assert.Equal(isOn, m_Content.AsTheGameLoadsIt().Get<Poolable>("trial/shot").Owner.Active);
        }
    }
}
