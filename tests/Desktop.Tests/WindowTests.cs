/*
 * Opens the game window on a virtual monitor of 1280 by 1024 and checks its size and place.
 */
using Raylib_cs;

namespace Kestrova.Desktop.Tests;

public class WindowTests
{
    [SkippableFact]
    public void A_window_opens_portrait_in_the_middle_of_the_monitor_at_nine_tenths_of_its_height()
    {
        using var display = new VirtualDisplay();
        using var window = new GameWindow();
        var corner = Raylib.GetWindowPosition();

        // Nine tenths of 1024 is 921.6, hence 922, and nine sixteenths of that gives the width of
        // 518.
        Assert.Equal((518, 922), (Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
        // Centred: (1280 - 518) / 2 is 381 and (1024 - 922) / 2 is 51.
        Assert.Equal((381, 51), ((int)corner.X, (int)corner.Y));
    }
}
