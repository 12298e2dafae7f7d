using System.Globalization;
using System.Security.Cryptography;
using Microsoft.AspNetCore.Http;

namespace Kestrova.Server;

/// <summary>The scripts of the ranking port: looking a pilot up, joining a country, and listing the countries.</summary>
internal sealed class RankingScripts(RankingStore store, ServerSettings settings)
{
    private const long PageLength = 20;

    public void AddTo(Router router, int port)
    {
        router.Get(port, "selectUser.php", SelectUser);
        router.Get(port, "joinCountryScore.php", Join);
        router.Get(port, "selectCountryList.php", ListCountries);
    }

    // The game adopts the id of the reply, which is how a new player comes by one of their own.
    private Reply SelectUser(Fields query)
    {
        var pilot = SignedQuery.Read(query, settings.RequestKey);
        var id = pilot.Id ?? $"{SignedQuery.SharedName}-{RandomNumberGenerator.GetString("abcdefghijklmnopqrstuvwxyz0123456789", 8)}";
        return Reply.Json(store.Find(id) ?? new(id, pilot.Country, Score: 0, Updated: "-"));
    }

    private async Task<Reply> Join(Fields query)
    {
        var pilot = SignedQuery.Read(query, settings.RequestKey);
        if (pilot.Id is null)
            return Reply.Text("Ask selectUser.php for an id first.", StatusCodes.Status409Conflict);
        var today = settings.Time.GetUtcNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        await store.Register(new(pilot.Id, pilot.Country, pilot.Score, today));
        return Reply.Ok;
    }

    // The game replaces its list with the reply, so a further page starts at rank 1 too.
    private Reply ListCountries(Fields query) =>
        Reply.Json(store.Top(PageLength + (query.Has("scrollCount") ? query.Number("scrollCount") : 0)));
}
