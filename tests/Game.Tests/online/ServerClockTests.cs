/*
 * Checks what ServerTimeManager makes of the server's date and version replies, and that a useless
 * server leaves single player working. Each test builds its own host, because the replies to the
 * start-up requests must be in place before the game starts.
 */
namespace Kestrova.Game.Tests;

public sealed class ServerClockTests
{
    /// <summary>
    /// A sound reply has a three-part date, a slash and a time. Leading zeros may be absent and
    /// further parts are ignored. The date becomes a number, so 2024-5-7 gives 20240507, and
    /// 20200101 is the earlier date kept after a bad reply.
    /// </summary>
    [Theory]
    [InlineData("2024-05-07/09:30:00", true, 20240507)]
    [InlineData("2024-5-7/9:30:00/more\n", true, 20240507)]
    [InlineData("2025-1-1/0:00:00", true, 20250101)]
    [InlineData("2024-05-07", false, 20200101)]
    [InlineData("2024-05/09:30:00", false, 20200101)]
    [InlineData("2024-05-07/soon", false, 20200101)]
    [InlineData("<html></html>", false, 20200101)]
    public void Only_a_sound_date_is_trusted_and_the_last_sound_one_is_kept(string reply, bool isTrusted, int date)
    {
        using var game = new GameHost(prepare: host => host.Web.Answer("getdate.php", "2020-01-01/00:00:00"));
        var clock = ServerTimeManager.sharedInstance;
        // The first date must have arrived before the reply is exchanged, or there would be none
        // to keep.
        game.RunUntil(() => clock.isGetDatetime);
        game.Web.Answer("getdate.php", reply);

        clock.updateTime();
        game.RunFrames(2);

        Assert.Equal((isTrusted, date), (clock.isGetDatetime, clock.getCurrentDateNow()));
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("0", false)]
    [InlineData("1", false)]
    [InlineData("two", false)]
    [InlineData("2", true)]
    public void Another_version_opens_the_notice_in_whatever_scene_the_reply_finds(string reply, bool opens)
    {
        TaskCompletionSource<WebReply> version = null!;
        // The request goes out at start-up, so it is held here and answered only after the change
        // of scene.
        using var game = new GameHost(prepare: host => version = host.Web.Hold("serverVersion.php"));
        game.GoToLobby();

        version.SetResult(new(reply));
        game.RunFrames(2);

        Assert.Equal(opens, ServerTimeManager.sharedInstance.noticeModal.Owner.ActiveInTree);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_server_that_is_silent_or_talks_rubbish_leaves_single_player_untouched(bool isSilent)
    {
        using var game = new GameHost(prepare: host =>
        {
            // Set first, so that the hold below replaces it in the silent case.
            host.Web.Answer("", "\0<html>/[");
            if (isSilent)
                host.Web.Hold("");
        });
        game.GoToLobby();
        game.StartQuietMatch();

        game.Finish(won: true);
        game.ClickWhenReady("Result/Continue");

        game.RunUntil(() => Scenes.CurrentName == GameSettings.s_LevelSceneName);
        // The fragment covers both the upload of runs and the request for rivals.
        Assert.DoesNotContain(game.Web.Sent, sent => sent.Address.Contains("NetUsRecord"));
    }
}
