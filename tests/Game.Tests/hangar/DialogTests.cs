/*
 * Drives the hangar's dialogs through clicks and key presses and checks what ends up open,
 * answered or faded. Some tests go through the menus of the running game, which the base class has
 * already brought to the home page; others spawn a bare component with just the parts it needs.
 * Whether "Missions" can be clicked serves as the sign that no dialog or curtain covers the home
 * page. Time moves on through the host, so a state is read either right after a call or after a
 * stated run of seconds.
 */
namespace Kestrova.Game.Tests;

public sealed class DialogTests : HangarVisit
{
    [Theory]
    [InlineData("Upgrade", "LevelUp")]
    [InlineData("Forge", "Slot1")]
    [InlineData("Shop", "Deal")]
    [InlineData("Settings", "Language")]
    [InlineData("Settings", "Country")]
    [InlineData("Settings", "Credits")]
    [InlineData("Customise")]
    [InlineData("Skills")]
    [InlineData("Loot")]
    [InlineData("Daily")]
    [InlineData("Ranking")]
    [InlineData("CoinShop")]
    [InlineData("Pilot")]
    public void Each_press_of_Escape_backs_out_of_one_dialog_and_only_the_last_quits(params string[] road)
    {
        Click(road);

        // One dialog is open per name in the road: after Settings and Credits, the first Escape
        // must leave Settings still covering the home page, and the second uncovers it.
        for (var open = road.Length; open > 0; open--)
        {
            Assert.False(Host.CanClick("Missions"));
            Host.Press(Key.Escape);
        }

        Assert.True(Host.CanClick("Missions"));
        Assert.False(Host.World.QuitRequested);
        Host.Press(Key.Escape);
        Assert.True(Host.World.QuitRequested);
    }

    [Fact]
    public void One_press_answers_one_back_button_even_if_the_one_beneath_runs_later()
    {
        var (lower, upper) = (new Button(), new Button());
        var answered = new List<Button>();
        foreach (var button in new[] { lower, upper })
            button.Clicked += () => answered.Add(button);
        // Subscribed after the recording handler, so the answer is noted before the upper button's
        // object goes inactive. From then on nothing lies over the lower button, although the same
        // key press is still current.
        upper.Clicked += () => upper.Owner.Active = false;
        Host.Spawn(lower, new LateBackButton());
        Host.Spawn(upper, new BackButton());

        Host.Press(Key.Escape);

        Assert.Equal([upper], answered);
    }

    [Fact]
    public void Escape_goes_unanswered_while_the_curtain_covers_the_hangar()
    {
        Host.ClickButton("Missions");
        Host.Press(Key.Escape);
        Assert.False(Host.World.QuitRequested);

        // Pressed once too often on the way back, the key lands in a hangar that has not opened yet.
        Host.Load("LobbyScene");
        Host.Press(Key.Escape);
        Assert.False(Host.World.QuitRequested);

        // Once the curtain has gone the same key does quit, which shows that the two presses
        // before were ignored and not merely slow to act.
        Host.RunUntil(() => Host.CanClick("Missions"));
        Host.Press(Key.Escape);
        Assert.True(Host.World.QuitRequested);
    }

    [Fact]
    public void A_notice_keeps_nothing_of_the_one_before()
    {
        var notice = (NoticeModal)MainMenuUI.instance.m_NoticeModal;
        var submits = 0;
        notice.SetupNotice(NoticeType.URL, null, "First", "No", "Yes", () => submits++);
        Assert.False(notice.m_Title.Owner.Active);

        // The address is set between the two setups and has to outlive the second one, as OK must
        // still open one page. The first notice's submit action must not: its count stays at 0.
        notice.SetupURL("", "https://example.org/store");
        notice.SetupNotice(NoticeType.URL, "Title", "Second", null, null, null);
        notice.Show();
        // The second setup passes null for both button labels, which must come out as Yes and No,
        // and the title hidden by the first setup is back.
        Assert.Equal(["Title", "Second", "Yes", "No"], Texts(notice));
        Click("Notice/OK");

        Assert.Equal(0, submits);
        Assert.Single(Host.Browser.Pages);
        Assert.False(notice.Owner.Active);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_review_prompt_comes_from_the_second_medal_until_it_is_accepted(int medals, bool comes)
    {
        Win(1, medals);

        Assert.Equal(comes, PromptComes());
        if (comes)
        {
            // Backing out is the closing button: the prompt may come again.
            Host.Press(Key.Escape);
            Assert.Equal((false, true, false), (MainMenuUI.instance.m_NoticeModal.Owner.Active, Host.CanClick("Missions"), Host.World.QuitRequested));
            Assert.True(PromptComes());
            Click("Notice/OK");
        }

        // With one medal this is a second round of thirty tries without a prompt; with two it
        // shows that accepting has ended the prompt for good.
        Assert.False(PromptComes());
        Assert.Empty(Host.Browser.Pages);

        // The prompt need not come at each return to the lobby, so up to thirty are tried. Any
        // stops at the first that shows it, which leaves the notice open for the Escape or OK that
        // follows.
        bool PromptComes() => Enumerable.Range(0, 30).Any(_ =>
        {
            MainMenuUI.instance.ShowLobbyPanel();
            return MainMenuUI.instance.m_NoticeModal.Owner.Active;
        });
    }

    [Fact]
    public void A_fade_runs_in_real_time_and_its_action_may_start_the_next()
    {
        var group = new WidgetGroup();
        var fader = Host.Spawn(new FadingGroup(), group);
        // Game time stands still, so a fade that used scaled time would never move.
        Clock.Scale = 0;
        var ended = 0;

        fader.FadeOutToValue(1, 0.5f, () => fader.StartFade(Fade.Out, 2, () => ended++, reactivate: false));
        Host.Run(1);
        // The duration is for the full range. At 1 per second the first fade goes from 1 to 0.5 in
        // half a second; the second, at 0.5 per second, takes off 0.25 in the other half.
        Assert.Equal(0.25f, group.alpha, tolerance: 0.02f);
        Host.Run(1);

        Assert.Equal((1, false, Fade.None), (ended, fader.Owner.Active, fader.currentFade));
    }

    [Theory]
    [InlineData(Fade.In, true, 0)]
    [InlineData(Fade.Out, true, 1)]
    [InlineData(Fade.In, false, 0.3f)]
    [InlineData(Fade.Out, false, 0.3f)]
    public void A_fade_starts_from_its_far_end_only_when_it_reactivates(Fade fade, bool reactivate, float start)
    {
        // 0.3 is neither end of the range, so the alpha read straight after the start tells
        // whether the fade jumped to an end or went on from where it was.
        var group = new WidgetGroup { alpha = 0.3f };
        var fader = Host.Spawn(new FadingGroup(), group);
        fader.Owner.Active = !reactivate;

        fader.StartFade(fade, 2, reactivate: reactivate);
        Assert.Equal((true, start), (fader.Owner.Active, group.alpha));
        Host.Run(0.2f);

        // Two seconds for the full range make 0.1 in 0.2 seconds: fading in from 0.3 gives 0.4,
        // fading out from 1 gives 0.9.
        Assert.Equal(start + (fade == Fade.In ? 0.1f : -0.1f), group.alpha, tolerance: 0.01f);
    }

    [Fact]
    public void A_group_that_cannot_step_finishes_at_once_and_a_stopped_fade_finishes_never()
    {
        var (outer, fader) = (Host.Spawn(new WidgetGroup()), Host.Spawn(new FadingGroup(), new WidgetGroup()));
        fader.Owner.SetParent(outer.Owner, keepWorldPose: false);
        // The fader is active itself but sits under an inactive parent, so it gets no frames to
        // fade in. The action has to run within the call, or whoever waits for it would wait
        // forever.
        outer.Owner.Active = false;
        var finished = 0;

        fader.StartFadeOrFireEvent(Fade.In, 1, () => finished++);
        Assert.Equal(1, finished);
        outer.Owner.Active = true;
        fader.StartFade(Fade.Out, 1, () => finished++);
        Host.Run(0.5f);
        fader.StopFade(false);
        Host.Run(1);

        // Stopped half way, the fade still leaves the group at alpha 0 and inactive, but its
        // action is not run: the count stays at the 1 from the first fade.
        Assert.Equal((1, false, 0, Fade.None), (finished, fader.Owner.Active, fader.Owner.Get<WidgetGroup>().alpha, fader.currentFade));
    }

    [Fact]
    public void A_second_curtain_in_a_scene_takes_itself_away()
    {
        var first = LoadingModal.s_Instance;
        Log.Enabled = true;

        var second = Host.Spawn(new LoadingModal(), new FadingGroup(), new WidgetGroup());
        Host.RunFrames();

        Assert.Equal((first, false), (LoadingModal.s_Instance, second.Exists));
        Assert.Single(Host.LogLines, line => line.Contains("second instance of LoadingModal"));
    }

    [Fact]
    public void A_roulette_roll_costs_nothing_and_leaves_the_dialog_usable()
    {
        // One object carries the modal and all its parts, and the fields that the roll needs are
        // wired to them by hand.
        var roulette = Host.Spawn(new RouletteModal(), new WidgetGroup(), new Text(), new Button());
        (roulette.m_CanvasGroup, roulette.m_CurrencyPrompt) = (roulette.Owner.Get<WidgetGroup>(), roulette.Owner.Get<Text>());
        roulette.m_RollButton = roulette.Owner.Get<Button>();
        Host.SetCoins(100);

        roulette.Show();
        roulette.OnRollButtonClicked();

        Assert.Equal(100, Profile.currency);
        Assert.True(roulette.m_RollButton.IsUsable);
    }

    /// <summary>
    /// Runs after a plain BackButton in the same frame, so it meets the key press when the button
    /// above has already dealt with it.
    /// </summary>
    [RunOrder(1)]
    private sealed class LateBackButton : BackButton;
}
