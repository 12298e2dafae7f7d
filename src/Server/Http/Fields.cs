using System.Globalization;
using System.Text.Json;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Kestrova.Server;

/// <summary>The values of a query or a form. Reading one that is missing or malformed refuses the request with a 400.</summary>
internal sealed class Fields(string? encoded)
{
    public const int LongestId = 64;

    private readonly Dictionary<string, StringValues> m_Values = QueryHelpers.ParseQuery(encoded);

    public static BadHttpRequestException Refusal(string reason) => new(reason, StatusCodes.Status400BadRequest);

    public bool Has(string key) => m_Values.ContainsKey(key);

    /// <summary>A key may repeat as long as its value does.</summary>
    public string Text(string key)
    {
        if (!m_Values.TryGetValue(key, out var values))
            throw Refusal($"{key} is missing.");
        return values.All(value => value == values[0]) ? values[0] ?? "" : throw Refusal($"{key} has two different values.");
    }

    public string Id(string key, bool mayBeEmpty = false)
    {
        var id = Text(key);
        return id.Length <= LongestId && (mayBeEmpty || id.Length > 0) && !id.Any(char.IsControl)
            ? id
            : throw Refusal($"{key} must be 1 to {LongestId} characters, none of them a control character.");
    }

    /// <summary>Also takes a repeated value that a form reader on the way has joined with commas.</summary>
    public int Number(string key, int least = 0, int most = int.MaxValue)
    {
        var copies = Text(key).Split(',');
        return copies.All(copy => copy == copies[0])
            && int.TryParse(copies[0], NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            && number >= least && number <= most
                ? number
                : throw Refusal($"{key} must be a whole number from {least} to {most}.");
    }

    public int[] Numbers(string key, int longest)
    {
        int[]? numbers;
        try
        {
            numbers = JsonSerializer.Deserialize<int[]>(Text(key));
        }
        catch (JsonException)
        {
            numbers = null;
        }
        return numbers is { Length: > 0 } && numbers.Length <= longest && numbers.Min() >= 0
            ? numbers
            : throw Refusal($"{key} must be a JSON array of 1 to {longest} whole numbers, none below 0.");
    }
}
