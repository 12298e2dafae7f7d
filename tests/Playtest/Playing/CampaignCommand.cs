/*
 * Hands the playing and shopping to Career and reports each play as it ends. PlayThrough is lazy,
 * so the loop here is what drives the campaign forward. Once it stops, a summary is written,
 * followed by the recorded loadouts if a file was given.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Kestrova.Harness;

namespace Kestrova.Playtest;

/// <summary>Plays the campaign from a new profile, and can record what the player arrives at each mission with.</summary>
internal static class CampaignCommand
{
    private static readonly Option<LevelDifficulty> s_Through = new("--through") { Description = "The last difficulty to play." };
    private static readonly Option<string> s_Record = new("--record") { Description = "Write the par loadouts into this file." };

    public static Command Create()
    {
        var command = new Command("campaign", "Play the campaign from a new profile, shopping between missions.")
        {
            CommonOptions.Seed, s_Through, s_Record,
        };
        command.SetAction(parsed => Run(parsed.GetValue(CommonOptions.Seed), parsed.GetValue(s_Through), parsed.GetValue(s_Record)));
        return command;
    }

    private static void Run(long seed, LevelDifficulty through, string? record)
    {
        using var host = new GameHost(seed);
        var career = new Career(host, seed);
        var plays = 0;
        foreach (var play in career.PlayThrough(through))
        {
            plays++;
            Report.Line(play);
        }

        // Finished is false when the player ran out of patience before the last difficulty was
        // won.
        Report.Line(new { Finished = career.HasFinished(through), Plays = plays });
        // Parsing the JSON and writing it again without indentation puts each loadout on a line of
        // its own, in stage order.
        if (record is not null)
            File.WriteAllLines(record, career.Arrivals.Select(loadout => JsonNode.Parse(Json.Write(loadout))!.ToJsonString()));
    }
}
