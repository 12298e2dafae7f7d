/*
 * Tests crash safety with two processes that run the same command. The parent fills a temporary
 * data folder with a known sum of coins, then starts a child on that folder through the hidden
 * option. The child buys and sells one part without end; the parent waits for its signal line,
 * kills it after a random delay and audits the save. The number of sales worked out from each save
 * is the lower bound for the next audit, so progress must survive every death.
 */
using System.CommandLine;
using System.Diagnostics;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Kills the game at random moments while it buys and sells, and after each death checks that the save loads and adds up.</summary>
internal static class KillsCommand
{
    /// <summary>
    /// Audit counts what was spent from this sum, so the save must start with exactly this many
    /// coins.
    /// </summary>
    private const int Purse = 1_000_000_000;
    private const string Trading = "trading";

    private static readonly Option<int> s_Times = new("--times") { DefaultValueFactory = _ => 100 };
    /// <summary>
    /// Carries the data folder, and its presence is what turns the process into the child.
    /// </summary>
    private static readonly Option<string> s_Victim = new("--victim") { Hidden = true };

    public static Command Create()
    {
        var command = new Command("kills", "Kill the game again and again while it shops and saves.") { s_Times, CommonOptions.Seed, s_Victim };
        command.SetAction(parsed =>
        {
            if (parsed.GetValue(s_Victim) is { } folder)
                TradeForEver(folder);
            else
                Report.Line(new { kills = parsed.GetValue(s_Times), sales = Run(parsed.GetValue(s_Times), parsed.GetValue(CommonOptions.Seed)) });
        });
        return command;
    }

    /// <returns>How many parts were bought and sold again in all.</returns>
    public static int Run(int times, long seed)
    {
        // The first host is disposed before a child opens the same folder. The seed fixes the
        // delays, though not the exact point at which a kill lands.
        var (folder, dice, sales) = (Directory.CreateTempSubdirectory("kestrova-"), new RandomStream(seed), 0);
        using (var host = new GameHost(dataFolder: folder.FullName))
            host.SetCoins(Purse);

        for (var i = 0; i < times; i++)
        {
            string[] arguments = [typeof(KillsCommand).Assembly.Location, "kills", s_Victim.Name, folder.FullName];
            using var victim = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
            if (victim.StandardOutput.ReadLine() != Trading)
                throw new InvalidOperationException("The game did not reach the shop.");
            // Milliseconds, counted from the end of the child's first full round.
            Thread.Sleep(dice.Range(0, 300));
            victim.Kill();
            victim.WaitForExit();
            sales = Audit(folder.FullName, atLeast: sales);
        }
        // A failed audit throws past this line, so the folder with the bad save stays for
        // inspection.
        folder.Delete(recursive: true);
        return sales;
    }

    private static void TradeForEver(string folder)
    {
        using var host = new GameHost(dataFolder: folder, prepare: _ => Services.Provide<IFileSystem>(new DiskFileSystem()));
        host.GoToLobby();
        host.ClickWhenReady("Shop");
        for (var round = 0; ; round++)
        {
            foreach (var button in (string[])["Sides/Buy", "Deal", "Confirm", "Sides/Sell", "Deal", "Confirm"])
                host.ClickWhenReady(button);
            // Said only after one purchase and one sale, because Audit demands at least one more
            // sale from each child.
            if (round == 0)
                Console.WriteLine(Trading);
        }
    }

    // Only one kind of part is traded, so the coins that are gone must be the parts in store plus a whole number of losses on a sale.
    private static int Audit(string folder, int atLeast)
    {
        using var host = new GameHost(dataFolder: folder);
        var (save, catalogue) = (host.ReadSave(), PlanePartsLibrary.instance);
        var price = catalogue.m_PlaneParts.First(part => part.partsType == PartsType.Weapon).attrs.GetLvAttributeToInt(AttributeType.Cost);
        // With a price of 100 and a sale at 60, each sale loses 40. If 220 coins are gone and one
        // part is in store, 120 remain to explain, which is 3 sales and no rest.
        var (sales, rest) = Math.DivRem(Purse - save.currency - save.partsInventory.Count * price, price - Constant.CalSellPrice(price));
        return rest == 0 && sales > atLeast
            ? sales
            : throw new InvalidOperationException($"{save.currency} coins and {save.partsInventory.Count} parts do not add up after {atLeast} sales.");
    }
}
