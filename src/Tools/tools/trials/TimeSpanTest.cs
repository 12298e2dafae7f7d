/*
 * Parses two texts as times and logs the time between them, what it leaves of a fixed three hours,
 * and whether these have passed.
 */
using System.Globalization;

namespace Kestrova.Tools;

/// <summary>Tries out the arithmetic of the advert cooldown on two times of day.</summary>
public sealed class TimeSpanTest : Component
{
    private static readonly TimeSpan s_EndTime = TimeSpan.FromHours(3);

    public string serverCurrentTime = "11:00:00";
    public string recentRewardedTime = "09:00:00";

    [Operation("Shows the time since the reward, and what is left of three hours.")]
    public void TimeSpanCalculate()
    {
        var (current, recent) = (Parse(serverCurrentTime), Parse(recentRewardedTime));
        // With the defaults, 11:00 less 09:00 is 2:00, which leaves 1:00, so the last line says
        // False.
        var diff = current - recent;
        Log.Info($"currentTimeSpan : {current}");
        Log.Info($"recentRewardedTimeSpan : {recent}");
        Log.Info($"endTime : {s_EndTime}");
        Log.Info($"diff : {diff}");
        Log.Info($"remainTimeSpan : {s_EndTime - diff}");
        Log.Info($"If Passed (diff >= endTime) : {diff >= s_EndTime}");
    }

    /// <summary>
    /// A bare number counts as days: "3" is three days, not three hours.
    /// </summary>
    private static TimeSpan Parse(string text) => TimeSpan.TryParse(text, CultureInfo.InvariantCulture, out var span)
        ? span
        : throw new ToolException($"Expected hours:minutes:seconds, found \"{text}\".");
}
