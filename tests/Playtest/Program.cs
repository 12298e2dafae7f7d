/*
 * Runs the playtest command named in the arguments and turns the outcome into the process's exit
 * code.
 */
using System.CommandLine;
using Kestrova.Playtest;

var failed = false;
Faults.Reported += _ => failed = true;

var root = new RootCommand("Plays the real game with the real content in a scratch data folder, printing one JSON object a line.")
{
    MissionCommand.Create(),
    CampaignCommand.Create(),
    MonkeyCommand.Create(),
    TourCommand.Create(),
    KillsCommand.Create(),
    BenchCommand.Create(),
    LookCommand.Create(),
};
var exitCode = root.Parse(args).Invoke();
// A reported fault gives 1 even when the command itself returned 0.
return failed ? 1 : exitCode;
