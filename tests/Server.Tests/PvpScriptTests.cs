/*
 * Sends requests over HTTP to a server that the base class starts afresh for each test, and checks
 * the scripts that store runs and hand them out as rivals. The tests upload runs as form fields,
 * changing a few of the default values, and then read them back by mission and level. They settle
 * the exact reply bytes, the choice among stored runs, the limit on what is kept, and the status
 * for requests that must be refused.
 */
using System.Net;
using System.Text.Json.Nodes;

namespace Kestrova.Server.Tests;

public sealed class PvpScriptTests : ServerFixture
{
    [Theory]
    [InlineData("getdate.php", "2031-02-03/04:05:06")]
    [InlineData("serverVersion.php", "4")]
    [InlineData("checkNetworkStatus.php", "OK")]
    [InlineData("selectNetUsRecord.php?missionLevel=1&userLevel=1&playerCount=1", "[]")]
    public async Task Replies_are_bare_text_that_nothing_may_cache(string script, string expected)
    {
        using var reply = await Client.Http.GetAsync(Game.Pvp(script));

        // The comparison is by byte, so a byte order mark or a trailing line break would fail it.
        Assert.Equal(expected.Select(letter => (byte)letter), await reply.Content.ReadAsByteArrayAsync());
        Assert.True(reply.Headers.CacheControl!.NoStore);
    }

    [Fact]
    public async Task An_uploaded_run_comes_back_whole_for_its_mission_only()
    {
        // The id holds a quote, form separators and Cyrillic letters, so it comes back whole only
        // if both the SQL and the form encoding treat it as plain data. The score is sent as two
        // equal halves and is expected back as the single number 1500.
        Assert.Equal(HttpStatusCode.OK, await Game.Upload(("userId", "Ана'); DROP TABLE runs;-- &+"), ("userScore", "1500,1500")));

        var expected = JsonNode.Parse("""
            [{ "userId": "Ана'); DROP TABLE runs;-- &+", "countryCd": 410, "missionLevel": 7, "userLevel": 5, "userType": 0,
               "totalRace": 2, "userScore": 1500, "totalScore": 40, "raceRecordList": [0,1,2], "scoreRecordList": [0,10,25] }]
            """);
        Assert.True(JsonNode.DeepEquals(expected, await Game.Rivals()));
        Assert.Empty(await Game.Rivals(mission: 8));
    }

    [Fact]
    public async Task Rivals_are_drawn_at_random_among_the_nearest_levels_and_never_merged_by_id()
    {
        // The six runs differ in nothing but their level, so getting two rivals back shows that
        // runs of one user id are not merged.
        foreach (var level in new[] { 1, 19, 20, 21, 22, 60 })
            await Game.Upload(("userLevel", $"{level}"));

        var met = new SortedSet<int>();
        for (var i = 0; i < 50; i++)
        {
            var rivals = await Game.Rivals(level: 20, count: 2);
            Assert.Equal(2, rivals.Count);
            met.UnionWith(rivals.Select(rival => (int)rival!["userLevel"]!));
        }

        // Levels 19 to 22 lie at most 2 away from 20, while 1 and 60 are 19 and 40 away and must
        // not turn up. If the pairs are equally likely, a given level is missed by all 50 draws
        // with a chance of 1 in 2 to the 50th.
        Assert.Equal([19, 20, 21, 22], met);
    }

    [Fact]
    public async Task Only_the_newest_200_runs_of_a_mission_are_kept()
    {
        await Game.Upload(("missionLevel", "8"));
        await Game.Upload(("userLevel", "90"));
        // The level 90 run is awaited first, which makes it the oldest of its mission. With these
        // 199 it fills the 200 places exactly, so it is still found.
        await Task.WhenAll(Enumerable.Range(0, 199).Select(_ => Game.Upload()));
        Assert.Equal(90, (int)(await Game.Rivals(level: 90, count: 1))[0]!["userLevel"]!);

        await Game.Upload();

        // One more run pushes out the oldest, so the nearest to level 90 is now a default run of
        // level 5. The run of mission 8 is older still but stays, because the limit counts per
        // mission.
        Assert.Equal(5, (int)(await Game.Rivals(level: 90, count: 1))[0]!["userLevel"]!);
        Assert.Single(await Game.Rivals(mission: 8));
    }

    [Fact]
    public async Task A_bad_upload_is_refused_and_stores_nothing()
    {
        // The largest int gives the longest text per sample: 3600 of them take 39,601 characters
        // before form encoding, so two full lists stay below the 256 KB that is refused further
        // down.
        static string Samples(int count) => $"[{string.Join(',', Enumerable.Repeat(int.MaxValue, count))}]";
        (string, string?)[][] bad =
        [
            [("missionLevel", "0")], [("missionLevel", "301")], [("userLevel", "0")], [("userType", "1")], [("countryCd", null)],
            [("totalScore", "-1")], [("totalScore", "2147483648")], [("totalScore", "1e3")], [("totalScore", "")],
            [("userScore", "1"), ("userScore", "2")], [("userScore", "1,2")],
            [("userId", "")], [("userId", new('x', 65))], [("userId", "a\nb")], [("userId", "a\0b")],
            [("scoreRecordList", "[1,2]")], [("scoreRecordList", "[1,2,-3]")], [("scoreRecordList", "[1,2,3.5]")],
            [("scoreRecordList", "null")], [("scoreRecordList", "{")], [("scoreRecordList", "[]"), ("raceRecordList", "[]")],
            [("scoreRecordList", Samples(3601)), ("raceRecordList", Samples(3601))],
        ];
        foreach (var changes in bad)
            Assert.True(await Game.Upload(changes) == HttpStatusCode.BadRequest, string.Join(' ', changes));
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Game.Upload(("padding", new('x', 256 * 1024))));
        // This must come before the valid upload below, since it shows that none of the refusals
        // left a run behind.
        Assert.Empty(await Game.Rivals());

        Assert.Equal(HttpStatusCode.OK, await Game.Upload(("scoreRecordList", Samples(3600)), ("raceRecordList", Samples(3600))));
    }

    [Fact]
    public async Task Requests_that_no_script_takes_get_a_short_reason()
    {
        (string Address, int Status)[] cases =
        [
            (Game.Pvp("nothing.php"), 404),
            (Game.Pvp("selectCountryList.php"), 404),
            (Game.Ranking("getdate.php"), 404),
            (Game.Pvp("..%2Fserver.db"), 404),
            (Game.Pvp("insertNetUsRecord.php"), 405),
            (Game.Pvp("selectNetUsRecord.php"), 400),
            (Game.Pvp("selectNetUsRecord.php?missionLevel=1&userLevel=1&playerCount=4"), 400),
            (Game.Pvp("selectNetUsRecord.php?missionLevel=1%20OR%201&userLevel=%FF&playerCount=1"), 400),
            (Game.Ranking("selectCountryList.php?scrollCount=-1"), 400),
        ];
        foreach (var (address, status) in cases)
        {
            using var reply = await Client.Http.GetAsync(address);
            // The address stands on both sides so that a failure message shows which case it was.
            Assert.Equal((address, status), (address, (int)reply.StatusCode));
            Assert.InRange((await reply.Content.ReadAsStringAsync()).Length, 5, 100);
        }

        // StringContent is sent as text/plain unless told otherwise, so the refusal is for the
        // content type and not for the fields.
        using var notAForm = await Client.Http.PostAsync(Game.Pvp("insertNetUsRecord.php"), new StringContent("{}"));
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, notAForm.StatusCode);
    }
}
