/*
 * Drives the signed scripts of the ranking service against a fresh server: looking up a player,
 * joining with a score, and listing countries. A lookup hands out an id, a join under that id
 * stores country and score, and the country list adds up what was joined. The tests also check
 * that a request with a wrong signature or bad values changes nothing, and how countries are
 * ordered and paged.
 */
using System.Net;

namespace Kestrova.Server.Tests;

public sealed class RankingScriptTests : ServerFixture
{
    [Fact]
    public async Task A_new_player_gets_an_id_of_their_own_and_joins_under_it()
    {
        var stranger = await LookUp("Spaceship");
        var id = (string)stranger["USER_ID"]!;
        Assert.Matches("^Spaceship-[a-z0-9]{8}$", id);
        Assert.Equal($$"""{"USER_ID":"{{id}}","COUNTRY_CD":724,"SCORE":0,"USE_DATE":"-"}""", stranger.ToJsonString());
        // A second lookup of the same bare name gives another id, and joining under the bare name
        // itself is a conflict.
        Assert.NotEqual(id, (string)(await LookUp("Spaceship"))["USER_ID"]!);
        Assert.Equal(HttpStatusCode.Conflict, await Game.Join("Spaceship", 724, 1));

        await Game.Join(id, 724, 1200);
        // The second join replaces the country and score of the first, so country 724 drops out of
        // the list below.
        await Game.Join(id, 410, 1300);

        Assert.Equal($$"""{"USER_ID":"{{id}}","COUNTRY_CD":410,"SCORE":1300,"USE_DATE":"2031-02-03"}""", (await LookUp(id)).ToJsonString());
        Assert.Equal("""[{"COUNTRY_CD":410,"PILOT":1,"SCORE":1300}]""", (await Game.Countries()).ToJsonString());
    }

    [Fact]
    public async Task Only_a_rightly_signed_and_sound_request_counts()
    {
        // The name holds a space, an accent and form separators, which have to survive the address
        // encoding for the signature to match.
        var signed = Game.Signed("joinCountryScore.php", "A é&+", 4, 100);
        string[] forged =
        [
            signed.Replace("score=100", "score=999"),
            signed[..^1],
            signed[..signed.IndexOf("&hash", StringComparison.Ordinal)],
            Game.Signed("selectUser.php", "A", 4, 100).Replace("joinedUserId=A", "joinedUserId=B"),
        ];
        foreach (var address in forged)
            Assert.Equal(HttpStatusCode.Forbidden, await Client.Status(address));
        Assert.Equal(HttpStatusCode.BadRequest, await Game.Join("A", 1000, 1));
        Assert.Equal(HttpStatusCode.BadRequest, await Game.Join("A", 4, -1));
        Assert.Empty(await Game.Countries());

        // The hash is taken over id, country code and score joined without separators: "Tester",
        // "4" and "1" give "Tester41".
        var withOneId = Game.Ranking($"joinCountryScore.php?userId=Tester&countryCd=4&score=1&hash={Game.Hash("Tester41")}");
        Assert.Equal(HttpStatusCode.OK, await Client.Status(signed));
        Assert.Equal(HttpStatusCode.OK, await Client.Status(withOneId));
        // Both accepted joins are for country 4, which gives 2 pilots and 100 + 1 = 101 points.
        Assert.Equal("""[{"COUNTRY_CD":4,"PILOT":2,"SCORE":101}]""", (await Game.Countries()).ToJsonString());
    }

    [Fact]
    public async Task Every_page_starts_at_rank_1_and_a_pilot_is_worth_10000_points()
    {
        for (var country = 1; country <= 45; country++)
            await Game.Join($"a{country}", country, country * 100);
        await Game.Join("b", 1, 0);
        await Game.Join("c", 2, int.MaxValue);

        var first = await Game.Countries();
        var second = await Game.Countries("?scrollCount=20");

        // Country 2 leads through the huge score of its second pilot. Country 1 has 2 × 10000 +
        // 100 = 20100 and so passes country 45 with 10000 + 4500 = 14500. The sum for country 2
        // would overflow an int and is shown as int.MaxValue.
        Assert.Equal([2, 1, 45, 44], first.Take(4).Select(line => (int)line!["COUNTRY_CD"]!));
        Assert.Equal(int.MaxValue, (int)first[0]!["SCORE"]!);
        Assert.Equal((20, 40, 45), (first.Count, second.Count, (await Game.Countries($"?scrollCount={int.MaxValue}")).Count));
        Assert.Equal(first[0]!.ToJsonString(), second[0]!.ToJsonString());
    }

    private Task<System.Text.Json.Nodes.JsonNode> LookUp(string id) => Client.Json(Game.Signed("selectUser.php", id, 724, 1200));
}
