/*
 * Plays rounds in a headless game and checks what the result and start screens pay, save and show.
 * A test sets up its round through Play or its own PVP steps, ends it with Finish or shows a
 * copied screen itself, then compares the profile, the save file and the displayed texts.
 * Animations advance only while the host runs frames, so the order of running and asserting
 * matters. The usual sums are 5000 coins in the purse, 57 picked up, and 1000 and 1200 for the
 * first two medals.
 */
using System.Globalization;
using static Planes.Rules.SinglePlayer.Objectives.LockState;

namespace Kestrova.Game.Tests;

public sealed class ResultScreenTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one gets its own game and scratch
    /// save folder.
    /// </summary>
    private readonly GameHost m_Game = new();

    private PlayerDataManager Profile => m_Game.Profile;

    public void Dispose() => m_Game.Dispose();

    [Fact]
    public void A_win_credits_and_saves_each_reward_once_and_then_plays_its_rows_in_turn()
    {
        Play(NewlyUnlocked, NewlyUnlocked, Locked);
        var (parts, gems, boxes) = Inventory();

        var screen = m_Game.Finish(won: true);
        // Finish alone already pays, as the retry test below shows, so this further Show must not
        // credit anything again.
        screen.Show();

        var saved = m_Game.ReadSave();
        // The save already holds 5000 + 57 + 1000 + 1200 = 7257 while the balance on screen still
        // reads 5057, so the payment does not depend on the animation being watched.
        Assert.Equal((7257, m_Game.Plane.score), (saved.currency, saved.highestScore));
        Assert.Equal((parts + 1, gems + 1, boxes), Inventory());
        Assert.Equal((5, 7, 3), (saved.partsInventory[^1].partsId, saved.partsInventory[^1].level, saved.gemInventory[^1].level));
        Assert.Equal(3, screen.Owner.FindAllInChildren<Skin>().Count);

        var balance = screen.m_CurrencyAmountDisplay.Owner.Get<Text>();
        var shown = new List<int> { int.Parse(balance.text, CultureInfo.InvariantCulture) };
        m_Game.AfterFrame = () => shown.Add(int.Parse(balance.text, CultureInfo.InvariantCulture));
        // The first stop is on display already and passes without running a frame; each later one
        // must appear within 2 s, which proves that the rewards are added row by row.
        foreach (var stop in new[] { "5057", "6057", "7257" })
            m_Game.RunUntil(() => balance.text == stop, timeLimit: 2);
        m_Game.RunUntil(() => screen.medalEffect.Get<Particles>().IsAlive, timeLimit: 2);
        m_Game.Run(2);
        Assert.Equal(("7257", 7257), (balance.text, Profile.currency));
        Assert.Equal(5057, shown[0]);
        // A list that equals its sorted copy never falls, so the roll may pause but not jump back.
        Assert.Equal(shown.Order(), shown);

        m_Game.ClickButton("Result/Continue");
        m_Game.RunUntil(() => Scenes.CurrentName == GameSettings.s_LevelSceneName);
        Assert.Equal(7257, Profile.currency);
    }

    [Fact]
    public void Rewards_that_fill_the_purse_roll_the_balance_up_to_the_top_and_no_further()
    {
        Play(NewlyUnlocked, NewlyUnlocked, Locked);
        // Replaces the 5000 from Play. The 57 picked up and 2200 in rewards exceed the remaining
        // room of 1000 by 1257, so the sum has to stop at int.MaxValue instead of wrapping to a
        // negative balance.
        m_Game.SetCoins(int.MaxValue - 1000);

        var screen = m_Game.Finish(won: true);
        screen.Show();

        var balance = screen.m_CurrencyAmountDisplay.Owner.Get<Text>();
        var shown = new List<int>();
        m_Game.AfterFrame = () => shown.Add(int.Parse(balance.text, CultureInfo.InvariantCulture));
        m_Game.Run(6);
        Assert.Equal(int.MaxValue, Profile.currency);
        Assert.Equal(int.MaxValue, shown[^1]);
        Assert.Equal(shown.Order(), shown);
    }

    /// <summary>
    /// Both cases end on 5057: a medal from an earlier round pays nothing more, and a lost round
    /// pays nothing for objectives met during it, crossing out all three.
    /// </summary>
    [Theory]
    [InlineData(true, PreviouslyUnlocked, "MISSION\r\nSUCCESSFUL", "CONTINUE", 0)]
    [InlineData(false, NewlyUnlocked, "MISSION\r\nFAILED", "MENU", 3)]
    public void Without_a_new_medal_only_the_round_s_coins_are_paid_and_a_retry_starts_afresh(
        bool won, LockState state, string title, string label, int crosses)
    {
        Play(state, state, state);
        // Match follows the current static instance, so the old manager is kept here to see it
        // disappear after the retry.
        var (before, match) = (Inventory(), m_Game.Match);

        var screen = m_Game.Finish(won);
        m_Game.Run(1);

        Assert.Equal((5057, before), (m_Game.ReadSave().currency, Inventory()));
        Assert.Equal((title, label), (screen.m_TitleTextbox!.text, screen.m_ContinueButtonPrompt.text));
        Assert.Equal(won, screen.m_CurrencyDisplayObject.Active);
        Assert.Equal(crosses, screen.Owner.FindAllInChildren<SinglePlayerCompleteModalAchievement>().Count(row => row.m_RedX.Active));
        m_Game.ClickButton("Retry");
        m_Game.RunUntil(() => !match.Exists && m_Game.Match.Exists);
    }

    /// <summary>
    /// The player always has 900, and a star marks the winners. In variant 2 the player and R0 face
    /// R1 and R2: 900 + 300 loses to 500 + 800, while 900 + 1000 against 1900 + 0 is a tie that
    /// goes to the player's side. The last row's team sum exceeds an int and must still win.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 900 }, true, "Spaceship* R0")]
    [InlineData(0, new[] { 100 }, false, "Spaceship* R0")]
    [InlineData(1, new[] { 100, 901 }, true, "R1* Spaceship R0")]
    [InlineData(2, new[] { 300, 500, 800 }, true, "R2* R1* Spaceship R0")]
    [InlineData(2, new[] { 1000, 1900, 0 }, true, "R0* Spaceship* R1 R2")]
    [InlineData(2, new[] { 0, int.MaxValue, int.MaxValue }, true, "R1* R2* Spaceship R0")]
    public void A_PVP_match_is_ranked_and_its_prize_ends_up_in_the_balance(int variant, int[] rivals, bool won, string ranking)
    {
        // The rivals must be in place before the match starts, because it plays against the set
        // that is current then.
        PVPNetworkManager.instance.JSTCNetDataSet(MatchSteps.Rivals(rivals));
        m_Game.StartQuietMatch(pvp: variant);
        m_Game.SetObjectives(NewlyUnlocked, Locked, Locked);
        m_Game.SetCoins(0);
        m_Game.Plane.AddScore(900);

        var screen = m_Game.Finish(won);
        m_Game.Run(4);

        var rows = MatchSteps.RowsOf(screen);
        Assert.Equal(ranking,
            string.Join(' ', rows.Select(row => row.lvIdText.text.Split('.')[1] + (row.winnerMark!.Owner.Active ? "*" : ""))));
        Assert.Equal(rivals.Append(900).Select(score => $"{score}").Order(), rows.Select(row => row.scoreText.text).Order());
        // The medal's 1000 needs a won mission, but the 200 for ranking first does not: the second
        // case loses the mission, beats its rival and still gets 200.
        var coins = (won ? 1000 : 0) + (ranking.Contains("Spaceship*") ? 200 : 0);
        Assert.Equal(coins, m_Game.ReadSave().currency);
        Assert.True(!won || screen.m_CurrencyAmountDisplay.Owner.Get<Text>().text == $"{coins}");
        Assert.False(m_Game.CanClick("Retry"));
    }

    /// <summary>
    /// The win adds 1000 for the new first medal only; the second was unlocked before, so the total
    /// is 6057 and not 7257.
    /// </summary>
    [Theory]
    [InlineData(true, 6057, 5)]
    [InlineData(false, 5057, 3)]
    public void The_plain_result_screen_pays_coins_only(bool won, int coins, int rows)
    {
        Play(NewlyUnlocked, PreviouslyUnlocked, Locked);
        var before = Inventory();
        var screen = m_Game.Library.Get<SinglePlayerCompleteModal>("screens/result-single").Copy(m_Game.Match.m_EndGameUiParent);
        // Finish is not used here, so the win is reported to the rules directly, before the screen
        // receives them.
        if (won)
            m_Game.Rules.ObjectiveAchieved(m_Game.Rules.m_ObjectiveInstances[0]);

        screen.SetRulesProcessor(m_Game.Rules);
        screen.Show();
        m_Game.Run(2);

        Assert.Equal((coins, before), (Profile.currency, Inventory()));
        Assert.Equal(rows, screen.Owner.FindAllInChildren<SinglePlayerCompleteModalAchievement>().Count);
    }

    [Fact]
    public void The_start_screen_lists_the_objectives_and_holds_time_until_the_start()
    {
        Play(PreviouslyUnlocked, Locked, NewlyUnlocked);
        var screen = m_Game.Library.Get<StartGameModal>("screens/start").Copy(m_Game.Match.m_EndGameUiParent);

        screen.Setup(m_Game.Rules);
        screen.Show();

        var lines = screen.Owner.FindAllInChildren<ObjectiveUI>().Select(line => (line.m_AchievedImage!.Active, line.m_RewardText!.text));
        Assert.Equal([(true, "0"), (false, "1200"), (false, "1500")], lines);
        // Game time is stopped, yet the host still runs frames and measures its time limit in real
        // time, so the wait for the button can end.
        Assert.Equal(0, Clock.Scale);
        m_Game.ClickWhenReady("Start");
        Assert.Equal((1, false), (Clock.Scale, screen.Owner.Active));
    }

    /// <summary>
    /// Leaves a round ready to finish with 5000 coins owned and 57 still carried by the plane,
    /// which gives 5057 once the round is paid.
    /// </summary>
    private void Play(params LockState[] states)
    {
        m_Game.StartQuietMatch();
        m_Game.SetObjectives(states);
        m_Game.SetCoins(5000);
        m_Game.Plane.AddPickupCurrency(57);
        m_Game.Plane.AddScore(900);
    }

    /// <summary>
    /// The tuple holds plain counts and compares by value, so one taken earlier stays a valid
    /// snapshot after the profile changes.
    /// </summary>
    private (int Parts, int Gems, int Boxes) Inventory() =>
        (Profile.GetNumberOfPartsInInventory(), Profile.GetNumberOfGemInInventory(), Profile.GetNumberOfRandomInInventory());
}
