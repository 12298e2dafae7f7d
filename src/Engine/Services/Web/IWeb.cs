namespace Kestrova.Engine;

/// <summary>Carries HTTP requests. The game goes through <see cref="WebCall"/>, which brings the results to its thread.</summary>
public interface IWeb
{
    /// <summary>Never throws: whatever goes wrong is a failed reply.</summary>
    Task<WebReply> Send(WebMessage message, CancellationToken abandoned);
}

/// <summary>A GET, or with a form a POST of its fields in order; a key may repeat.</summary>
public sealed record WebMessage(string Address, IReadOnlyList<KeyValuePair<string, string>>? Form = null);

/// <summary>The body of a successful reply, or why there is none.</summary>
public sealed record WebReply(string Text, string? Error = null)
{
    public static WebReply Failure(string error) => new("", error);
}
