using System.CommandLine;
using Kestrova.Harness;
using Kestrova.Server;

namespace Kestrova.Playtest;

/// <summary>What a monkey did.</summary>
internal sealed record MonkeyResult(int Actions, int ScreensSeen, int Exceptions, string[] Screens, string[] Missed);

/// <summary>Lets a monkey loose on the game and its server. Whenever it quits the game, the game is started again on the same save.</summary>
internal static class MonkeyCommand
{
    private static readonly Option<float> s_Minutes = new("--minutes") { Description = "Of game time.", DefaultValueFactory = _ => 10 };

    public static Command Create()
    {
        var command = new Command("monkey", "Click, drag and press keys at random.") { s_Minutes, CommonOptions.Seed };
        command.SetAction(parsed =>
        {
            var result = Run(parsed.GetValue(s_Minutes), parsed.GetValue(CommonOptions.Seed));
            Report.Line(result);
            return result.Exceptions == 0 ? 0 : 1;
        });
        return command;
    }

    public static MonkeyResult Run(float minutes, long seed)
    {
        var folder = Directory.CreateTempSubdirectory("kestrova-");
        var (seconds, actions, exceptions) = (0f, 0, 0);
        SortedSet<string> screens = [], passed = [];
        using (var server = new LocalServer(folder.FullName))
        {
            for (var launch = 0; seconds < minutes * 60 && exceptions < 10; launch++)
            {
                try
                {
                    Launch(server, seed * 100_000 + launch, hasWon: seed % 2 == 0 || launch > 0);
                }
                catch (Exception exception)
                {
                    Console.Error.WriteLine($"Launch {launch} of seed {seed}: {exception}");
                    exceptions++;
                }
            }
        }
        folder.Delete(recursive: true);
        return new(actions, screens.Count, exceptions, [.. screens], [.. passed.Except(screens)]);

        void Launch(LocalServer server, long launchSeed, bool hasWon)
        {
            using var host = new GameHost(launchSeed, folder.FullName, prepare: game =>
            {
                game.ConnectTo(server);

                // Every other launch hears of a newer version, and so meets the update notice.
                if (launchSeed % 2 == 1)
                    game.Web.Answer("serverVersion.php", "2");
            });

            // Half the seeds play a player who has won the first mission from the start, as do later launches, whether or not the
            // monkey has won it: only such a player is asked for a review.
            if (hasWon)
                Profiles.Prepare(host, mission: 1, LevelDifficulty.NORMAL, ProfileKind.Fresh);
            var monkey = new Monkey(host, launchSeed);
            host.AfterFrame = () => seconds += Clock.Delta;
            try
            {
                while (seconds < minutes * 60 && !host.World.QuitRequested)
                    monkey.Act();
            }
            finally
            {
                actions += monkey.Actions;
                screens.UnionWith(monkey.ScreensSeen);
                passed.UnionWith(monkey.ScreensPassed);
            }
        }
    }
}
