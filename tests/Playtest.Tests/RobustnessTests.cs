/*
 * Runs the monkey and kill commands briefly, and compares a profile before and after its host is
 * closed.
 */
namespace Kestrova.Playtest.Tests;

/// <summary>Short runs of the checks that Playtest makes at length.</summary>
public sealed class RobustnessTests
{
    [Fact]
    public void A_monkey_gets_round_the_game_and_breaks_nothing()
    {
        var result = MonkeyCommand.Run(minutes: 8, seed: 1);

        Assert.Equal(0, result.Exceptions);
        // The set is the least that must be visited; further screens are allowed.
        Assert.Superset(new HashSet<string> { "WorldMapScene", "LobbyScene" }, result.Screens.ToHashSet());
    }

    [Fact]
    public void A_game_killed_while_it_shops_leaves_a_save_that_adds_up() => Assert.True(KillsCommand.Run(times: 3, seed: 1) > 0);

    [Fact]
    public void What_a_flown_mission_earned_is_there_after_closing_and_reopening()
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-");
        (int Coins, int Medals, int Level) earned;
        using (var host = new GameHost(dataFolder: folder.FullName))
        {
            Profiles.Prepare(host, 0, LevelDifficulty.HARD, ProfileKind.Par);
            var medals = host.Profile.GetTotalMedalCount();
            Assert.True(new Player(host).Play(0, LevelDifficulty.NORMAL).Coins > 0);
            earned = Standing(host.Profile);
            // Shows that the play changed the profile, so that the comparison after reopening is
            // not between two untouched ones.
            Assert.True(earned.Medals > medals);
        }

        // The first host is disposed by now, so this one can know the standing only from the
        // shared folder.
        using (var host = new GameHost(dataFolder: folder.FullName))
            Assert.Equal(earned, Standing(host.Profile));
        folder.Delete(recursive: true);

        static (int, int, int) Standing(PlayerDataManager profile) =>
            (profile.currency, profile.GetTotalMedalCount(), profile.GetPlayerLevel());
    }
}
