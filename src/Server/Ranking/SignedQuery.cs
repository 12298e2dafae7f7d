using System.Security.Cryptography;
using System.Text;
using Microsoft.AspNetCore.Http;

namespace Kestrova.Server;

/// <summary>A ranking request whose signature has been checked.</summary>
/// <param name="Id">Whom it is about; null for a player who still has only the name that all new players share.</param>
internal sealed record SignedQuery(string? Id, int Country, int Score)
{
    public const string SharedName = "Spaceship";

    public static SignedQuery Read(Fields query, string key)
    {
        // The ranking test client sends one id, the game two.
        string[] ids = query.Has("userId")
            ? [query.Id("userId")]
            : [query.Id("currentUserId"), query.Id("joinedUserId", mayBeEmpty: true)];

        var signed = string.Concat(ids) + query.Text("countryCd") + query.Text("score") + key;
        var expected = Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(signed)));
        var sent = query.Has("hash") ? query.Text("hash") : "";
        if (!CryptographicOperations.FixedTimeEquals(Encoding.UTF8.GetBytes(expected), Encoding.UTF8.GetBytes(sent)))
            throw new BadHttpRequestException("The hash is wrong.", StatusCodes.Status403Forbidden);

        return new(ids.LastOrDefault(id => id is not ("" or SharedName)), query.Number("countryCd", 0, 999), query.Number("score"));
    }
}
