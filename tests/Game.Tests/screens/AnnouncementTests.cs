using System.Reflection;

namespace Kestrova.Game.Tests;

public sealed class AnnouncementTests : IDisposable
{
    private readonly GameHost m_Game = new();

    public AnnouncementTests() => m_Game.StartQuietMatch();

    private HUDController Hud => m_Game.Hud;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void The_combo_hides_two_seconds_after_its_first_count()
    {
        var panel = Hud.m_CriticalComboPanel;
        for (var showing = 0; showing < 2; showing++)
        {
            Hud.ShowHideCriticalCombo(true, 1);
            m_Game.Run(1.6f);
            Hud.ShowHideCriticalCombo(true, 80);

            Assert.Equal(("80", panel.comboColor.ToHex()), (panel.comboText.text, panel.comboText.color.ToHex()));
            Assert.Equal(0.4f, m_Game.RunUntil(() => !panel.Owner.Active), 0.05f);
        }
    }

    [Fact]
    public void Each_title_replaces_the_last_and_goes_away_again()
    {
        m_Game.Run(3);
        string[] Shown() => [.. Hud.vfxTitle.Owner.FindAllInChildren<WorldText>().Select(line => line.text)];

        foreach (var (type, title) in new[] { "WARNING\r\nIronclaw", "MISSION|COMPLETE", "MISSION\r\nFAILED", "GET READY" }.Index())
        {
            Hud.PlayVFXTitle(type, title);
            m_Game.Run(0.5f);
            Assert.Equal(title.Split('|'), Shown());
        }
        m_Game.RunUntil(() => Shown().Length == 0, timeLimit: 4);

        Hud.PlayVFXTitle(3, "TWO|LINES");
        Hud.PlayVFXTitle(4, "NO STYLE");
        Hud.PlayBigTitle("PLAIN");
        Assert.Empty(Shown());
        Assert.InRange(m_Game.RunUntil(() => !Hud.m_BigTitle.Active), 1, 4);
    }

    [Fact]
    public void A_floating_text_rises_once_from_each_place_it_is_shown_at()
    {
        foreach (var place in new Vector3[] { new(5, 0, 10), new(-9, 0, 40) })
        {
            var text = TextEffectsLibrary.instance.ShowFloatingText(TextType.Score, place);
            m_Game.RunFrames(3);

            var jitter = Vector3.Abs(text.Owner.Position - place - text.offset);
            Assert.True(Vector3.LessThanOrEqualAll(jitter, text.randomizeIntensity + new Vector3(0.001f)), $"Off by {jitter}.");
            m_Game.RunUntil(() => !text.Owner.Active, timeLimit: text.destroyTime + 0.1f);
        }
    }

    [Fact]
    public void A_squad_or_wave_notice_stays_wholly_in_view_wherever_the_last_enemy_dies()
    {
        var camera = Camera.Main!;
        foreach (var place in new Vector3[] { new(-30, 0, 50), new(25, 0, -24), new(0, 0, 95) })
        {
            var labels = Enum.GetValues<TextType>().Where(type => type >= TextType.PlatoonClear)
                .Select(type => TextEffectsLibrary.instance.ShowFloatingText(type, place).Owner.FindInChildren<WorldText>()!)
                .ToList();
            do
            {
                m_Game.RunFrames();
                Assert.All(labels.Where(label => label.Owner.ActiveInTree), AssertInView);
            }
            while (labels[0].Owner.ActiveInTree);
        }

        void AssertInView(WorldText label)
        {
            Assert.InRange(label.Width, 10, 30);
            var half = camera.Owner.Right * label.Width * label.Owner.WorldScale.X / 2;
            foreach (var end in new[] { label.Owner.Position - half, label.Owner.Position + half })
                Assert.True(Rect.Unit.Contains(camera.WorldToViewport(end).AsVector2()), $"{label.text} reaches {end}.");
        }
    }

    [Fact]
    public void A_second_pickup_notice_replaces_the_first_and_gets_its_full_time()
    {
        // No rule raises the event, so the test takes its listeners from the plane.
        var listeners = typeof(PlaneManager).GetField(nameof(PlaneManager.onPickupCollected), BindingFlags.Instance | BindingFlags.NonPublic)!;
        var (collect, notice) = ((Action<string>)listeners.GetValue(m_Game.Plane)!, Hud.m_PickupInfoText);
        collect("Shield");
        m_Game.Run(1.75f);
        Assert.Equal(0.5f, notice.color.A, 0.05f);

        collect("Repair");

        Assert.Equal(("Repair collected.", 1), (notice.text, notice.color.A));
        Assert.Equal(2, m_Game.RunUntil(() => !notice.Owner.Active), 0.05f);
    }

    [Fact]
    public void Notifications_stand_together_and_each_goes_after_its_own_three_seconds()
    {
        string[] Shown() => [.. InGameNotificationManager.instance.Owner.FindAllInChildren<Text>().Select(line => line.text)];
        m_Game.Match.ClientAnnounceKill("First");
        m_Game.Run(1);
        m_Game.Match.ClientAnnounceKill("Second");

        Assert.Equal(["First", "Second"], Shown());
        Assert.Equal(2, m_Game.RunUntil(() => Shown() is ["Second"]), 0.05f);
        Assert.Equal(1, m_Game.RunUntil(() => Shown() is []), 0.05f);
    }
}
