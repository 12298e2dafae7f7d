namespace Kestrova.Game.Tests;

public sealed class HudTests : IDisposable
{
    private readonly GameHost m_Game = new();

    private HUDController Hud => m_Game.Hud;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_gauges_and_counters_follow_the_plane()
    {
        m_Game.StartQuietMatch();
        var (plane, most) = (m_Game.Plane, m_Game.Plane.health.m_StartingHealth);
        Assert.Equal(($"{most:0}/{most:0}", "0", "0"), (Hud.m_HealthText.text, Hud.m_ScoreText.text, Hud.m_CurrencyText.text));

        plane.health.currentHealth = 12.5f;
        plane.health.SpendEnergy(plane.health.m_StartingEnergy / 4);
        plane.AddScore(250);
        plane.AddPickupCurrency(7);
        plane.AddExperience(10);

        Assert.Equal($"12/{most:0}", Hud.m_HealthText.text);
        Assert.Equal(12.5f / most, Hud.m_HealthSlider.Value);
        Assert.Equal(0.75f, Hud.m_EnergySlider.Value, 0.001f);
        Assert.Equal(($"{plane.score}", "7"), (Hud.m_ScoreText.text, Hud.m_CurrencyText.text));
        Assert.Equal(m_Game.Profile.GetExpRate(), Hud.m_ExpFill.fillAmount);
        Assert.True(Hud.m_ExpFill.fillAmount > 0);
    }

    [Fact]
    public void A_killing_hit_leaves_the_figures_below_zero_until_the_plane_is_repaired()
    {
        m_Game.StartQuietMatch();
        var most = m_Game.Plane.health.m_StartingHealth;
        m_Game.RunUntil(() =>
        {
            m_Game.Plane.health.Damage(777, isCritical: false);
            return m_Game.Match.isPauseLock;
        });
        var left = m_Game.Plane.health.currentHealth;
        Assert.True(left < 0);
        Assert.Equal(($"{Maths.RoundToInt(left)}/{most:0}", 0), (Hud.m_HealthText.text, Hud.m_HealthSlider.Value));

        m_Game.SetCoins(100_000);
        m_Game.ClickWhenReady("ContinueOffer/Pay");

        m_Game.RunUntil(() => m_Game.Plane.health.isAlive);
        Assert.Equal($"{most:0}/{most:0}", Hud.m_HealthText.text);
    }

    [Fact]
    public void The_boss_bar_keeps_the_killing_hit_while_the_wreck_explodes_under_further_fire()
    {
        m_Game.StartQuietMatch();
        var blast = new SceneObject("Blast").Add<Poolable>().Owner;
        var npc = m_Game.Spawn(new Npc { m_UseCanvasHealth = true, m_MaximumHealth = 1000, m_Explosion = blast, m_ExplosionCount = 3 });
        m_Game.RunFrames();
        var boss = Hud.m_CanvasHealth.Get<CanvasHealthVisualizer>();

        npc.Damage(1020, isCritical: false);
        Assert.Equal("-20 / 1000", boss.healthPointText.text);
        npc.Damage(5000, isCritical: false);
        m_Game.Run(0.2f);

        Assert.True(npc.Owner.Active);
        Assert.Equal(("-20 / 1000", true, 0), (boss.healthPointText.text, boss.Owner.Active, boss.healthSlider.Value));
    }

    [Fact]
    public void The_shield_tints_the_health_icon_and_ammunition_fills_its_radial()
    {
        m_Game.StartQuietMatch();
        var (health, shooting) = (m_Game.Plane.health, m_Game.Plane.shooting);

        health.OnShieldLevelChanged(health.m_StartingHealth / 4);
        Assert.Equal((0.25f, Hud.m_ShieldSlider.color), (Hud.m_ShieldSlider.fillAmount, Hud.m_HealthIcon.color));
        health.OnShieldLevelChanged(0);
        Assert.Equal(Hud.m_BaseHealthColor, Hud.m_HealthIcon.color);

        foreach (var (rounds, isShown, fill) in new[] { (2, true, 0.4f), (7, true, 1), (0, false, 1) })
        {
            shooting.OnAmmoChanged(rounds);
            Assert.Equal((isShown, fill), (Hud.m_AmmoDisplayParent!.Active, Hud.m_RadialAmmoCount.fillAmount));
        }
    }

    [Fact]
    public void A_learned_skill_gets_a_button_and_a_key_and_runs_at_its_saved_level()
    {
        for (var i = 0; i < m_Game.Profile.GetNumberOfActiveSkill(); i++)
            (m_Game.Profile.GetActiveSkillData(i).unlocked, m_Game.Profile.GetActiveSkillData(i).level) = (i != 0, i < 2 ? 4 : 0);
        var template = ActiveSkillLibrary.instance.GetSkillDefForIndex(1).skillPrefab!;
        (template.aBaseCoolDown, template.coolDownMod, template.energyCost, template.energyCostMod) = (2, 0.25f, 10, 0.25f);
        m_Game.StartQuietMatch();
        var button = Assert.Single(Hud.m_ActiveSkillPanel.FindAllInChildren<ActiveSkillSkin>());
        var health = m_Game.Plane.health;
        health.currentEnergy = 40;

        m_Game.ClickButton("Pause");
        m_Game.Press(Key.Digit1);
        m_Game.ClickWhenReady("Resume");
        Assert.Equal(40, health.currentEnergy);

        m_Game.Press(Key.Digit1);
        m_Game.ClickButton("Skill");
        Assert.Equal((1, 20, "4"), (button.getIndex(), health.currentEnergy, button.m_CoolDownText.text));
        Assert.Equal(4, Assert.Single(Scenes.FindAll<Skill>()).level);
        m_Game.Run(1);
        m_Game.ClickButton("Skill");
        Assert.Equal((20, 1), (health.currentEnergy, Scenes.FindAll<Skill>().Count));
        Assert.Equal(3, m_Game.RunUntil(() => !button.m_DarkMask.Enabled), 0.1f);

        m_Game.ClickButton("Skill");
        Assert.Equal(0, health.currentEnergy);
        m_Game.Run(4.1f);
        m_Game.ClickButton("Skill");
        Assert.False(button.m_DarkMask.Enabled, "It was used without energy.");
    }

    [Fact]
    public void A_plane_that_is_shot_down_is_not_repaired_by_a_pickup_and_sets_off_no_skill_until_it_continues()
    {
        for (var i = 0; i < m_Game.Profile.GetNumberOfActiveSkill(); i++)
            (m_Game.Profile.GetActiveSkillData(i).unlocked, m_Game.Profile.GetActiveSkillData(i).level) = (i == 2, i == 2 ? 1 : 0);
        m_Game.StartQuietMatch();
        var health = m_Game.Plane.health;
        health.Damage(health.m_StartingHealth + 50, isCritical: false);
        m_Game.RunFrames();
        var (energy, skills, left) = (health.currentEnergy, Scenes.FindAll<Skill>().Count, health.currentHealth);

        var repair = Poolable.TryGetPoolable<HealthPickup>(m_Game.Library.Get<SceneObject>("pickups/health"), health.Owner.Position, Quaternion.Identity);
        repair.m_HealthToAdd = 1000;
        repair.Setup();
        m_Game.RunFrames(6);
        Assert.Null(Scenes.Find<PickupBase>());
        Assert.Equal((left, false), (health.currentHealth, health.isAlive));
        Assert.StartsWith($"{Maths.RoundToInt(left)}/", Hud.m_HealthText.text);

        m_Game.Press(Key.Digit1);
        m_Game.ClickButton("Skill");
        Assert.Equal((energy, skills), (health.currentEnergy, Scenes.FindAll<Skill>().Count));

        m_Game.SetCoins(100_000);
        m_Game.ClickWhenReady("ContinueOffer/Pay");
        m_Game.RunUntil(() => health.isAlive);
        m_Game.ClickButton("Skill");
        Assert.True(health.currentEnergy < health.m_StartingEnergy, "The skill was not set off after the continue.");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_drag_while_the_continue_is_offered_moves_neither_the_wreck_nor_the_cameras(bool isCenterTouch)
    {
        m_Game.StartQuietMatch();
        var plane = m_Game.Plane;
        plane.movement.ChangeTouchMode(isCenterTouch);
        plane.health.Damage(plane.health.m_StartingHealth + 50, isCritical: false);
        m_Game.RunUntil(() => m_Game.Match.isPauseLock);
        var (where, view) = (plane.Owner.Position, plane.movement.mainCamera!.Owner.Position);

        m_Game.Drag(new(150, 1700), new(950, 1700), frames: 30);

        Assert.Equal((where, view), (plane.Owner.Position, plane.movement.mainCamera.Owner.Position));
    }

    [Fact]
    public void A_volley_that_the_plane_set_off_launches_nothing_more_once_it_is_shot_down()
    {
        for (var i = 0; i < m_Game.Profile.GetNumberOfActiveSkill(); i++)
            (m_Game.Profile.GetActiveSkillData(i).unlocked, m_Game.Profile.GetActiveSkillData(i).level) = (i == 0, i == 0 ? 1 : 0);
        m_Game.StartQuietMatch();
        var health = m_Game.Plane.health;
        m_Game.ClickButton("Skill");
        var volley = Assert.IsType<MeteorStrikeSkill>(Assert.Single(Scenes.FindAll<Skill>()));
        m_Game.Run(0.2f);

        health.Damage(health.m_StartingHealth + 50, isCritical: false);
        var flying = Scenes.FindAll<Missile>().ToHashSet();
        var later = new HashSet<Missile>();
        m_Game.RunUntil(() =>
        {
            later.UnionWith(Scenes.FindAll<Missile>().Where(missile => !flying.Contains(missile)));
            return m_Game.Match.isPauseLock;
        });

        Assert.NotEmpty(flying);
        Assert.Empty(later);
        Assert.False(volley.Exists);
    }

    [Fact]
    public void Pausing_holds_time_and_the_objectives_until_play_resumes_at_the_same_speed()
    {
        m_Game.StartQuietMatch(LevelDifficulty.HARD);
        var secondary = Scenes.Find<HUDSinglePlayer>()!.Owner.FindAllInChildren<FadingGroup>(includeInactive: true)[0].Owner;

        m_Game.Press(Key.P);
        InGameOptionsMenu.instance.OnOptionsClicked();
        m_Game.World.SetPaused(true);
        m_Game.World.SetPaused(false);
        m_Game.Run(5);
        Assert.Equal((0, true, 1), (Clock.Scale, secondary.Active, secondary.Get<WidgetGroup>().alpha));

        m_Game.ClickButton("Resume");
        Assert.Equal(1.25f, Clock.Scale);
        Assert.Equal(4, m_Game.RunUntil(() => !secondary.Active), 0.1f);
    }

    [Fact]
    public void Enter_resumes_play_from_the_pause_menu_as_its_button_does()
    {
        m_Game.StartQuietMatch();
        m_Game.ClickButton("Pause");
        m_Game.RunUntil(() => m_Game.CanClick("Resume"));
        Assert.Equal(0, Clock.Scale);

        m_Game.Press(Key.Enter);

        Assert.Equal(1, Clock.Scale);
        Assert.False(m_Game.CanClick("Resume"));
    }

    [Fact]
    public void The_pause_menu_opens_one_settings_dialog_and_bails_out_without_reward()
    {
        m_Game.StartQuietMatch();
        var coins = m_Game.Profile.currency;
        m_Game.Plane.AddPickupCurrency(50);
        m_Game.ClickButton("Pause");
        for (var i = 0; i < 2; i++)
        {
            m_Game.ClickWhenReady("PauseMenu/Settings");
            Assert.False(m_Game.CanClick("Resume"));
            Assert.Single(Scenes.FindAll<SettingsModal>(includeInactive: true)).CloseModal();
        }

        m_Game.ClickWhenReady("Bail");
        m_Game.RunUntil(() => Scenes.CurrentName == GameSettings.s_LevelSceneName);

        Assert.Equal((coins, 1), (m_Game.Profile.currency, Clock.Scale));
    }

    [Fact]
    public void Health_bars_show_what_is_left_and_the_boss_bar_takes_its_difficulty_s_colour()
    {
        m_Game.StartQuietMatch();
        var boss = Hud.m_CanvasHealth.Get<CanvasHealthVisualizer>();
        foreach (var (level, band) in new[] { (100, 0), (101, 1), (300, 2), (0, 2) })
        {
            boss.SetLevel(level);
            Assert.Equal(boss.healthThemeColors[band].colorLight, boss.barColorImg.color);
        }
        boss.UpdateHealth(13.5f, 100000);
        Assert.Equal("14 / 100000", boss.healthPointText.text);
        boss.UpdateHealth(-20, 100000);
        Assert.Equal(("-20 / 100000", true, 0), (boss.healthPointText.text, boss.healthPointText.Enabled, boss.healthSlider.Value));

        var own = m_Game.Library.Get<HealthVisualizer>("screens/enemy-bar").Copy();
        foreach (var (left, isShown, strip) in new[] { (125, true, 0.25f), (500, false, 1), (-20, true, -0.04f) })
        {
            own.UpdateHealth(left, 500);
            Assert.Equal((isShown, strip, 1 - strip), (own.Owner.Active, own.healthBar!.LocalScale.X, own.backgroundBar!.LocalScale.X));
        }
    }
}
