/*
 * Defines the tour command, which walks the game in a window and, at each stop, saves a numbered
 * picture and prints a line naming it.
 */
using System.CommandLine;
using Kestrova.Desktop;

namespace Kestrova.Playtest;

/// <summary>Saves a picture of every screen and dialog.</summary>
internal static class TourCommand
{
    private static readonly Argument<string> s_Folder = new("folder");
    private static readonly Option<int> s_Language = new("--language") { Description = "Its place in the game's list; 0 is English." };

    public static Command Create()
    {
        var command = new Command("tour", "Save a picture of every screen and dialog.") { s_Folder, s_Language };
        command.SetAction(parsed =>
        {
            // An existing folder is accepted as it is, and the count starts at 0 on each run.
            var (folder, count) = (Directory.CreateDirectory(parsed.GetRequiredValue(s_Folder)), 0);
            using var window = new GameWindow(960);
            Tour.Walk(parsed.GetValue(s_Language), screen =>
            {
                // Counted up before use, so the first stop gives 01-title.png and the files sort
                // in the order of the walk.
                var picture = Path.Combine(folder.FullName, $"{++count:00}-{screen}.png");
                window.SavePicture(picture);
                Report.Line(new { screen, picture });
            });
        });
        return command;
    }
}
