/*
 * Runs whole missions through MissionCommand and a shopping trip through Shopper, then checks
 * broad outcomes instead of exact figures. The mission cases come from the mission list in the
 * content, so a mission added there gets a case here.
 */
namespace Kestrova.Playtest.Tests;

/// <summary>The real campaign, flown by the pilot. An exception anywhere, or a mission that never ends, fails the play.</summary>
public sealed class CampaignTests
{
    public static TheoryData<int> Missions => [.. Enumerable.Range(0, GameContent.Open().Get<SinglePlayerMapList>("lists/missions").Count)];

    // Whether the pilot wins hangs on every roll of the dice, so any change of content could turn it.
    [Theory]
    [MemberData(nameof(Missions))]
    public void Every_mission_plays_to_its_result(int mission)
    {
        var result = MissionCommand.Play(mission, LevelDifficulty.NORMAL, seed: 1, ProfileKind.Par);

        Assert.True(result.Score > 0 && result.GameSeconds > 30, $"{result}");
    }

    [Fact]
    public void A_new_player_wins_the_first_mission_and_a_seed_always_gives_the_same_play()
    {
        // Seeds 1 and 2 must score differently, or the seed would have no effect; one of the two
        // may lose.
        var (first, again, other) = (Play(seed: 1), Play(seed: 1), Play(seed: 2));

        Assert.Equal(first, again);
        Assert.NotEqual(first.Score, other.Score);
        Assert.True(first.Won || other.Won);

        // Wall time differs between two equal plays, so it is set to 0 before the results are
        // compared.
        static MissionResult Play(long seed) =>
            MissionCommand.Play(0, LevelDifficulty.NORMAL, seed, ProfileKind.Fresh) with { WallSeconds = 0 };
    }

    [Fact]
    public void A_fortune_spent_by_clicks_ends_up_on_the_plane()
    {
        using var host = new GameHost();
        host.Profile.AddCurrency(250_000);
        host.Profile.AddSkillPoint(20);
        // Without a box to open, the later check for an empty random inventory would prove
        // nothing.
        host.Profile.AddLootBoxInInventory(new() { category = RandomItemCategory.Weapon, fromLevel = 1, toLevel = 1 });
        host.GoToLobby();

        new Shopper(host, seed: 1).Shop(nextStage: 19, expectedPay: 0);

        var loadout = Loadout.Of(host.Profile);
        Assert.All(loadout.parts, part => Assert.True(part.partsId != 0 && part.level > 1));
        Assert.Contains(loadout.parts, part => part.attachedGem.gemId != 0);
        Assert.True(loadout.plane != 0 && loadout.activeSkills.Sum() > 0 && loadout.passiveSkills.Sum() > 0);
        Assert.Empty(host.Profile.GetRandomInventory());
        // Of the 250,000 coins and any already held, at most 2,000 may stay unspent.
        Assert.InRange(host.Profile.currency, 0, 2000);
    }
}
