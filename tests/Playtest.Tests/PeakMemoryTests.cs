/*
 * Checks how PeakMemory parses status lines, and that a restart drops a 64 MB block counted
 * earlier.
 */
using System.Runtime.CompilerServices;

namespace Kestrova.Playtest.Tests;

public sealed class PeakMemoryTests
{
    /// <summary>
    /// The number is in units of 1,024 bytes, so 460123 kB gives 471,165,952; a missing line,
    /// another unit or a word for the number gives null.
    /// </summary>
    [Theory]
    [InlineData(new[] { "Name:\tdotnet", "VmPeak:\t 900000 kB", "VmHWM:\t  460123 kB", "VmRSS:\t 300000 kB" }, 460123L << 10)]
    [InlineData(new[] { "VmHWM: 1 kB" }, 1024L)]
    [InlineData(new[] { "VmRSS:\t 300000 kB" }, null)]
    [InlineData(new[] { "VmHWM:\t  460123 MB" }, null)]
    [InlineData(new[] { "VmHWM:\t  many kB" }, null)]
    public void The_mark_is_read_from_its_own_line_in_kilobytes(string[] status, long? bytes) => Assert.Equal(bytes, PeakMemory.Parse(status));

    [Fact]
    public void A_restart_forgets_what_was_held_before_it()
    {
        var peak = new PeakMemory();
        var held = HoldBallast(peak);
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        peak.Restart();
        peak.Sample();
        Assert.True(peak.Peak < held - (32 << 20) || !peak.IsExact, $"{peak.Peak >> 20} MB after the restart, {held >> 20} MB before");
        Assert.True(peak.Peak > 0);
    }

    /// <summary>
    /// Kept out of line so that no reference to the array lingers in the caller's frame and the
    /// collection can free it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static long HoldBallast(PeakMemory peak)
    {
        var ballast = GC.AllocateUninitializedArray<byte>(64 << 20);
        // Writing to the pages makes the system back them with real memory.
        Array.Fill(ballast, (byte)1);
        peak.Sample();
        return peak.Peak;
    }
}
