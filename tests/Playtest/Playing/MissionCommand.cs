/*
 * Prepares a profile in a fresh GameHost and lets Player take one mission from the title to its
 * result. If a folder for pictures is given, a window is opened first and a hook on the host's
 * frames saves what it shows. The command line and other callers share Play, which returns the
 * result for the caller to report.
 */
using System.CommandLine;
using Kestrova.Desktop;
using Kestrova.Harness;

namespace Kestrova.Playtest;

internal enum PilotKind
{
    /// <summary>
    /// The first value, and so the one used when the option is left out.
    /// </summary>
    Auto,

    /// <summary>Hands off: the plane stays where it is and its guns fire.</summary>
    Idle,
}

/// <summary>Plays one mission from the title screen to its result.</summary>
internal static class MissionCommand
{
    private static readonly Argument<int> s_Mission = new("mission") { Description = "Counted from 0." };
    private static readonly Option<LevelDifficulty> s_Difficulty = new("--difficulty");
    private static readonly Option<ProfileKind> s_Profile = new("--profile");
    private static readonly Option<PilotKind> s_Pilot = new("--pilot");
    private static readonly Option<string> s_Shots = new("--shots") { Description = "Save a picture of the window into this folder every 5 s." };

    public static Command Create()
    {
        var command = new Command("mission", "Play one mission, from the title screen to its result.")
        {
            s_Mission, s_Difficulty, CommonOptions.Seed, s_Profile, s_Pilot, s_Shots,
        };
        command.SetAction(parsed => Report.Line(Play(
            parsed.GetValue(s_Mission),
            parsed.GetValue(s_Difficulty),
            parsed.GetValue(CommonOptions.Seed),
            parsed.GetValue(s_Profile),
            parsed.GetValue(s_Pilot),
            parsed.GetValue(s_Shots))));
        return command;
    }

    public static MissionResult Play(
        int mission, LevelDifficulty difficulty, long seed, ProfileKind profile, PilotKind pilot = PilotKind.Auto, string? shots = null)
    {
        using var window = shots is null ? null : new GameWindow(960);
        using var host = new GameHost(seed);
        // Must come before Player starts, since the mission is played with whatever the profile
        // then holds.
        Profiles.Prepare(host, mission, difficulty, profile);
        if (window is not null)
        {
            Directory.CreateDirectory(shots!);
            // Turns 5 s into a count of frames: at 1/60 s a frame, a picture every 300 frames.
            var framesApart = Maths.RoundToInt(5 / host.FrameSeconds);
            host.AfterFrame = () =>
            {
                // The file is named after the clock's seconds, padded to three digits: 5 s gives
                // 005.png, which keeps the pictures in order by name.
                if (Clock.Frame % framesApart == 0)
                    window.SavePicture(Path.Combine(shots!, $"{Clock.RealTime:000}.png"));
            };
        }
        // An idle pilot only stops the steering within the match; Player still clicks its way
        // through the menus.
        return new Player(host, seed).Play(mission, difficulty, flies: pilot == PilotKind.Auto);
    }
}
