/*
 * Checks small animated widgets on a bare host without the game's content. Each test spawns
 * components, runs a set number of frames at 60 a second and compares the state with the share of
 * time gone by. Setting Clock.Scale to 0 stops game time while frames go on, which shows the clock
 * a widget follows.
 */
namespace Kestrova.Game.Tests;

public sealed class SmallWidgetTests : IDisposable
{
    private readonly HeadlessHost m_Host = new();

    public void Dispose() => m_Host.Dispose();

    /// <summary>
    /// The steps fit one every 0.125 s: 0.75 s gives six of 25 from 100 to 250, and 0.3 s gives two
    /// of 50 and a shorter last one. Fractions are cut, so 26.67 shows as 26. A float cannot hold
    /// 16777217, so the end must come from the integer target.
    /// </summary>
    [Theory]
    [InlineData(100, 250, 0.75f, "100 125 150 175 200 225 250")]
    [InlineData(40, 0, 0.75f, "40 33 26 20 13 6 0")]
    [InlineData(0, 120, 0.3f, "0 50 100 120")]
    [InlineData(1, 16777217, 0.25f, "1 8388608 16777217")]
    public void A_number_rolls_in_steps_and_lands_exactly(int from, int to, float seconds, string expected)
    {
        var text = new Text();
        var number = m_Host.Spawn(new NumberDisplay(), text);
        var (shown, completions) = (new List<string>(), 0);
        m_Host.AfterFrame = () => shown.Add(text.text);

        number.SetTargetValue(from, to, seconds, () => completions++);
        m_Host.Run(2);

        // Distinct drops the repeats from frames between two steps.
        Assert.Equal((expected, 1), (string.Join(' ', shown.Distinct()), completions));
    }

    [Fact]
    public void The_frame_rate_readout_stands_still_while_time_does()
    {
        var text = new Text();
        m_Host.Spawn(new ShowFPS(), text);
        m_Host.Run(2.1f);
        Clock.Scale = 0;
        m_Host.Run(20);

        Assert.Equal("FPS : 60\nTIME : 3", text.text);
    }

    [Fact]
    public void A_flash_goes_only_when_time_runs_and_can_be_shown_again()
    {
        var image = new Image();
        var flash = m_Host.Spawn(new FadeInOutPanel { fadeImage = image }, image);
        Clock.Scale = 0;
        m_Host.Run(2);
        Assert.True(image.Enabled);

        Clock.Scale = 1;
        // RunUntil returns real seconds, so the 2 s spent with time stopped must not have used up
        // any of the half second.
        Assert.Equal(0.5f, m_Host.RunUntil(() => !image.Enabled), 0.05f);

        flash.Owner.Active = false;
        flash.Owner.Active = true;
        Assert.True(image.Enabled);
    }

    [Fact]
    public void The_animated_fills_take_their_time()
    {
        var slider = new Slider { fill = m_Host.Spawn(new Box()) };
        var (cooling, sliding) = (m_Host.Spawn(new Image()), m_Host.Spawn(new Image()));
        var coolDown = m_Host.Spawn(new CoolDownFillUI { fillImage = cooling, limitTime = 1, isAvailable = false });
        var damage = m_Host.Spawn(new SmoothFillUI { fillImage = sliding });
        m_Host.Spawn(slider, new SliderFill());
        slider.Value = 0.75f;
        m_Host.RunFrames();
        damage.Damage(15);

        // With the frame above this makes 30, or 0.5 s: the cooldown is halfway through its limit
        // of 1 s, and the slider has reached 0.5 of its 0.75.
        m_Host.RunFrames(29);
        Assert.Equal([0.5, 0.5, 0.97], new[] { slider.fill.anchorMax.X, cooling.fillAmount, sliding.fillAmount }.Select(Rounded));
        m_Host.Run(1);
        Assert.Equal([0.75, 1, 0.95], new[] { slider.fill.anchorMax.X, cooling.fillAmount, sliding.fillAmount }.Select(Rounded));
        Assert.True(coolDown.isAvailable);

        static double Rounded(float share) => Math.Round(share, 2);
    }
}
