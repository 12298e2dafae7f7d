/*
 * Builds the addresses, form fields and signatures that the server's scripts expect, and sends
 * them from the tests. Ports and key come from the settings that the local server hands to its
 * clients, or straight from the caller. Upload, Join and Status return the status code, so
 * refusals can be tested; Rivals, Countries and Json return parsed content and throw on a failure
 * status.
 */
using System.Net;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json.Nodes;

namespace Kestrova.Server.Tests;

/// <summary>Speaks to a server over real HTTP as the game does.</summary>
internal sealed class Client(int pvpPort, int rankingPort, string key)
{
    /// <summary>
    /// Shared by all clients; the proxy is off so that loopback requests go straight to the server.
    /// </summary>
    public static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    public Client(LocalServer server)
        : this(Port(server, "PVP_PORT"), Port(server, "RANKING_PORT"), server.ClientSettings["REQUEST_KEY"]!)
    {
    }

    public string Pvp(string script) => $"http://127.0.0.1:{pvpPort}/tarnel/{script}";

    public string Ranking(string script) => $"http://127.0.0.1:{rankingPort}/tarnel/{script}";

    /// <summary>Uploads a sound run, but for the changed fields; null leaves a field out.</summary>
    public async Task<HttpStatusCode> Upload(params (string Key, string? Value)[] changes)
    {
        (string Key, string? Value)[] sound =
        [
            ("missionLevel", "7"), ("userId", "Spaceship"), ("userLevel", "5"), ("countryCd", "410"), ("userType", "0"),
            ("totalScore", "40"), ("userScore", "1500"), ("userScore", "1500"),
            ("scoreRecordList", "[0,10,25]"), ("raceRecordList", "[0,1,2]"),
        ];
        // A change removes all sound fields of its name and is added at the end. One userScore
        // therefore replaces both of the 1500s, two keep the pair, and a null only removes.
        var fields = sound.Where(field => changes.All(change => change.Key != field.Key))
            .Concat(changes.Where(change => change.Value is not null))
            .Select(field => KeyValuePair.Create(field.Key, field.Value));
        using var reply = await Http.PostAsync(Pvp("insertNetUsRecord.php"), new FormUrlEncodedContent(fields));
        return reply.StatusCode;
    }

    /// <summary>
    /// The default mission and level are those of the sound run in Upload, so a plain call asks
    /// about the same mission and level.
    /// </summary>
    public async Task<JsonArray> Rivals(int mission = 7, int level = 5, int count = 3) =>
        (await Json(Pvp($"selectNetUsRecord.php?missionLevel={mission}&userLevel={level}&playerCount={count}"))).AsArray();

    public async Task<JsonArray> Countries(string query = "") => (await Json(Ranking("selectCountryList.php" + query))).AsArray();

    public Task<HttpStatusCode> Join(string id, int country, int score) => Status(Signed("joinCountryScore.php", id, country, score));

    /// <summary>
    /// The id is escaped in the address but hashed as it stands: joining "Ann" with country 410 and
    /// score 40 hashes "SpaceshipAnn41040" followed by the key. The order of the values is part of
    /// the signature.
    /// </summary>
    public string Signed(string script, string joinedId, long country, long score) => Ranking(
        $"{script}?currentUserId=Spaceship&joinedUserId={Uri.EscapeDataString(joinedId)}&countryCd={country}&score={score}"
        + $"&hash={Hash($"Spaceship{joinedId}{country}{score}")}");

    public string Hash(string values) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(values + key)));

    public static async Task<JsonNode> Json(string address) => JsonNode.Parse(await Http.GetStringAsync(address))!;

    public static async Task<HttpStatusCode> Status(string address)
    {
        using var reply = await Http.GetAsync(address);
        return reply.StatusCode;
    }

    private static int Port(LocalServer server, string name) => int.Parse(server.ClientSettings[name]!);
}
