/*
 * Checks visual feedback by running the range for a set time and reading back colours, materials,
 * particles or labels. The flashes are judged on two points: the value part of the way through,
 * and whether the renderer ends up in its resting state without a shared material having been
 * changed. The expected fractions follow from the time run, so a change to a default duration
 * breaks them.
 */
namespace Kestrova.Game.Tests;

public sealed class FlashTests : IDisposable
{
    private readonly FiringRange m_Range = new();

    public void Dispose() => m_Range.Dispose();

    [Fact]
    public void A_hit_flash_restarts_at_each_hit_leaves_the_material_alone_and_ends_with_its_enemy()
    {
        var hull = new MeshRenderer();
        var flash = m_Range.Spawn(new FlashWithMaterialPropertyBlock { _renderer = hull, toColor = Color.Red }, hull);
        for (var hit = 0; hit < 2; hit++)
        {
            flash.StartFlash();
            m_Range.Run(0.1f);
            // Green is 1 in white and 0 in red, so 2/3 is a third of the way to red. The same
            // value after the second hit shows that the flash began again instead of carrying on.
            Assert.Equal(2 / 3f, hull.GetColor(Material.BaseColor).G, 0.01f);
        }

        Assert.Same(Material.Default, hull.material);
        m_Range.Run(0.1f);
        Assert.Equal(Color.White, hull.GetColor(Material.BaseColor));

        flash.StartFlash();
        m_Range.RunFrames();
        flash.Owner.Active = false;
        // Read without running a frame: switching off must itself restore the colour, since a
        // disabled flash gets no later chance.
        Assert.Equal(Color.White, hull.GetColor(Material.BaseColor));
    }

    [Fact]
    public void Colour_flashes_fade_back_shininess_runs_backward_and_all_end_on_the_first_material()
    {
        var shared = new Material { floats = { ["_Shininess"] = 0.9f } };
        Renderer[] renderers = [new MeshRenderer { material = shared }, new MeshRenderer { material = new() }];
        var colour = new DamageColorFlash { m_BorderRenderers = renderers, isAutoStart = true };
        m_Range.Spawn(colour, [new DamageShininessFlash { m_BorderRenderers = renderers, isAutoStart = true }, .. renderers]);

        m_Range.Run(0.05f);
        Assert.Equal(1 / 3f, renderers[1].GetColor(Material.BaseColor).G, 0.01f);
        // Both values fit a third of a 0.15 second flash: green has risen from 0 to 1/3 and
        // shininess has dropped from 0.9 to 0.6. The second renderer's own material has no
        // shininess, so the 0.9 comes from the first.
        Assert.Equal(0.6f, renderers[1].GetFloat("_Shininess"), 0.01f);
        Assert.Empty(shared.colors);
        m_Range.Run(0.2f);
        Assert.All(renderers, renderer => Assert.Same(shared, renderer.material));
    }

    [Fact]
    public void A_restarted_effect_replays_and_goes_off_at_the_earliest_time()
    {
        var effect = m_Range.Place<ParticleSystemRestart>("effects/collect");
        effect.Restart(2);
        m_Range.Run(1.5f);
        // This restart alone would end at 3.5 seconds, but the first deadline of 2 stands, which
        // leaves 0.5. The particles must replay all the same.
        effect.Restart(2);
        m_Range.RunFrames();
        Assert.All(effect.Owner.FindAllInChildren<Particles>(), system => Assert.NotEqual(0, system.Live.Length));
        Assert.Equal(0.5f, m_Range.RunUntil(() => !effect.Owner.Active), 0.05f);
    }

    [Fact]
    public void A_material_fade_counts_from_when_it_is_asked_for()
    {
        var fade = m_Range.Spawn(new FadeMaterialColor(), new MeshRenderer());
        // Idle time must not count: two seconds of fading take alpha from 1 to 0.2, while seven
        // would have used it up.
        m_Range.Run(5);
        fade.isFade = true;
        m_Range.Run(2);
        Assert.Equal(0.2f, fade.Owner.Get<MeshRenderer>().GetColor(Material.BaseColor).A, 0.01f);
    }

    [Fact]
    public void Every_kind_of_floating_text_shows_and_goes_back_to_its_pool()
    {
        var library = m_Range.Place<TextEffectsLibrary>("managers/floating-texts");
        library.ShowFloatingText((TextType)9, default, "120");
        library.ShowFloatingText(TextType.CriticalScore, default, "77");
        // The first two types take the caller's text; the remaining four are shown without one and
        // bring their own wording.
        foreach (var type in Enum.GetValues<TextType>().Skip(2))
            library.ShowFloatingText(type);
        m_Range.Run(0.2f);

        Assert.Equal(
            ["120", "77", "SQUAD CLEAR", "WAVE CLEAR", "SQUAD COMBO", "WAVE COMBO"],
            Scenes.FindAll<WorldText>().Select(label => label.text));
        Assert.Single(m_Range.InPlay("texts/score"));
        m_Range.Run(2);
        Assert.Empty(Scenes.FindAll<WorldText>());
    }

    [Fact]
    public void The_authoring_aid_puts_the_flash_on_an_enemys_largest_mesh()
    {
        var enemy = m_Range.Template("models/enemies/dart").CopyAsTemplate();
        var hull = m_Range.Template("models/bosses/ironclaw").Copy(enemy).FindAllInChildren<MeshRenderer>()
            .MaxBy(part => part.mesh!.Vertices.Length);
        var aid = new Workshop.UnitColorFlash { npcAry = [enemy.Add<Npc>()] };
        aid.CalMeshCount();
        // The second pass must find the flash in place and not add another.
        aid.CalMeshCount();
        Assert.Same(hull, Assert.Single(enemy.FindAllInChildren<FlashWithMaterialPropertyBlock>())._renderer);
    }
}
