/*
 * Checks that a log message is not evaluated while the log is off, by counting in the message
 * itself.
 */
namespace Kestrova.Engine.Tests;

public class LogTests
{
    [Fact]
    public void A_line_is_not_even_worked_out_while_the_log_is_off()
    {
        using var host = new HeadlessHost();
        var readings = 0;

        Log.Info($"on {++readings * 1.5f}");
        Log.Enabled = false;
        // The increment must not run.
        Log.Info($"off {++readings}");

        Assert.Equal((1, "on 1.5"), (readings, Assert.Single(host.LogLines)));
    }
}
