/*
 * Flies three players in turn against one local server and checks that each later player meets the
 * runs uploaded before. Fly does a whole match in a new GameHost, compares the result screen and
 * the saved coins with the scores, and returns the records as a Flight. The order of the flights
 * matters, since a run becomes a rival only once it is on the server.
 */
using Kestrova.Server;

namespace Kestrova.Playtest.Tests;

/// <summary>PVP matches flown by the pilot, from the title screen to the result, against the real server over HTTP.</summary>
public sealed class VersusTests : IDisposable
{
    private const int Duel = 0;
    private const int ThreeWay = 1;
    private const int Teams = 2;
    private const int Fee = 100;
    private const int Prize = 200;

    private readonly DirectoryInfo m_Folder = Directory.CreateTempSubdirectory("kestrova-versus-");
    private readonly LocalServer m_Server;

    public VersusTests() => m_Server = new(m_Folder.FullName);

    public void Dispose()
    {
        // The server was given this folder, so it stops before the folder goes.
        m_Server.Dispose();
        m_Folder.Delete(recursive: true);
    }

    [Fact]
    public void A_flown_run_is_uploaded_and_races_the_players_who_come_later()
    {
        var ace = Fly("Ace", ThreeWay, seed: 1);
        Assert.Equal([NetUsRecord.Computer, NetUsRecord.Computer], ace.Rivals.Select(rival => rival.userType));

        var bee = Fly("Bee", Duel, seed: 2);
        Assert.Equal(Json.Write(ace.Run), Json.Write(Assert.Single(bee.Rivals)));
        Assert.InRange(bee.FirstRivalOnBoard.Count, 10, int.MaxValue);
        // The board must have shown the recorded scores in order and without a gap from the first
        // on, but it may stop early.
        Assert.Equal(ace.Run.scoreRecordList.Distinct().Take(bee.FirstRivalOnBoard.Count), bee.FirstRivalOnBoard);

        var cat = Fly("Cat", Teams, seed: 3);
        // The two flown runs may come in either order, so they are sorted by user id before the
        // comparison.
        Assert.Equal(Json.Write(new[] { ace.Run, bee.Run }), Json.Write(cat.Rivals[..2].OrderBy(rival => rival.userId).ToArray()));
        Assert.Equal(NetUsRecord.Computer, cat.Rivals[2].userType);
    }

    /// <summary>A new player flies the first mission; the result screen and the saved coins must agree with the scores.</summary>
    private Flight Fly(string id, int variant, long seed)
    {
        using var host = new GameHost(seed, prepare: game => game.ConnectTo(m_Server));
        host.Profile.currentUserId = id;
        host.Profile.AddCurrency(Fee);
        var (coins, shown, collected) = (host.Profile.currency, new List<int>(), 0);
        host.AfterFrame = () =>
        {
            // Samples only from when the board exists until the result opens, so the values kept
            // last are those just before the result.
            if (!host.Match.Exists || host.Match.mpScoreDisplay is not { } board || host.Match.endGameModal!.Owner.Active)
                return;
            shown.Add((int)board.m_MP1SkinList[1].GetScore());
            collected = host.Plane.m_RoundCurrencyCollected;
        };

        var result = new Player(host, seed).Play(0, LevelDifficulty.NORMAL, versus: variant);
        host.Run(1);

        var (run, rivals) = (host.Match.playerRecord, PVPNetworkManager.instance.netDataSet.netUsRecordList);
        Assert.True(result.Score > 0 && run.raceRecordList[^1] > 0, $"{result}");
        Assert.InRange(run.totalScore, run.scoreRecordList[^1], result.Score);
        Assert.InRange(run.scoreRecordList.Count, result.GameSeconds, result.GameSeconds + 15);

        var rows = host.Match.endGameModal!.Owner.FindAllInChildren<MultiPlayerSkin>();
        Assert.Equal(rivals.Append(run).Select(each => $"{each.totalScore}").Order(), rows.Select(row => row.scoreText.text).Order());

        // In teams the first rival is the player's partner, and a tie counts as a win: 300 + 200
        // against 250 + 250 takes the prize.
        var hasWon = variant == Teams
            ? run.totalScore + rivals[0].totalScore >= rivals[1].totalScore + rivals[2].totalScore
            : rivals.TrueForAll(rival => run.totalScore >= rival.totalScore);
        var medalPay = ((SinglePlayerRulesProcessor)host.Match.rulesProcessor).objectiveInstances
            .Sum(objective => result.Won && objective.lockState == LockState.NewlyUnlocked ? objective.currencyReward : 0);
        // What remains after the fee, medals and prize is the pay for coins collected. With 100
        // coins before, 50 for medals and a win, 250 are expected, so a save of 290 leaves 40.
        var roundPay = host.ReadSave().currency - (coins - Fee + medalPay + (hasWon ? Prize : 0));

        // A last coin may reach the plane just as the result opens.
        Assert.InRange(roundPay, collected, host.Plane.m_RoundCurrencyCollected);

        // The form has no last wave; the server takes the last sample for it.
        run.totalRace = run.raceRecordList[^1];
        return new(run, rivals, [.. shown.Distinct()]);
    }

    private sealed record Flight(NetUsRecord Run, List<NetUsRecord> Rivals, List<int> FirstRivalOnBoard);
}
