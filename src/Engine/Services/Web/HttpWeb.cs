/*
 * Runs each request on a pool thread and turns its outcome into a WebReply. Exchange checks the
 * address, picks the loopback or the remote client, each made on first use, and decodes the body
 * as UTF-8. Error statuses, network trouble, timeouts and cancellation become failed replies.
 */
using System.Text;

namespace Kestrova.Engine;

/// <summary>The real network.</summary>
public sealed class HttpWeb : IWeb, IDisposable
{
    /// <summary>
    /// 4 &lt;&lt; 20 is 4,194,304 bytes; a longer body makes SendAsync throw, which ends as a
    /// failed reply.
    /// </summary>
    private const int LargestReply = 4 << 20;

    private readonly Lazy<HttpClient> m_Remote = new(() => NewClient(useProxy: true));

    // A proxy from the environment cannot reach a server on this machine's loopback.
    private readonly Lazy<HttpClient> m_Loopback = new(() => NewClient(useProxy: false));

    // The first request loads the whole HTTP stack, which must not cost the game a frame.
    public Task<WebReply> Send(WebMessage message, CancellationToken abandoned) =>
        Task.Run(() => Exchange(message, abandoned), CancellationToken.None);

    public void Dispose()
    {
        // Reading Value on an unused one would create a client only to dispose of it.
        foreach (var client in new[] { m_Remote, m_Loopback }.Where(client => client.IsValueCreated))
            client.Value.Dispose();
    }

    private async Task<WebReply> Exchange(WebMessage message, CancellationToken abandoned)
    {
        if (!Uri.TryCreate(message.Address, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return WebReply.Failure("Not a web address.");
        try
        {
            // Only a null form makes a GET; an empty one is still a POST.
            using var request = new HttpRequestMessage(message.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
            if (message.Form is not null)
                request.Content = new FormUrlEncodedContent(message.Form);
            // This completes once the whole body is buffered, so the client's timeout and size
            // limit cover the body too.
            using var response = await (address.IsLoopback ? m_Loopback : m_Remote).Value.SendAsync(request, abandoned);
            return response.IsSuccessStatusCode
                ? new(Encoding.UTF8.GetString(await response.Content.ReadAsByteArrayAsync(abandoned)).TrimStart('\uFEFF'))
                : WebReply.Failure($"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception exception) when (exception is HttpRequestException or OperationCanceledException or ObjectDisposedException)
        {
            return WebReply.Failure(exception.Message);
        }
    }

    private static HttpClient NewClient(bool useProxy) => new(new SocketsHttpHandler { UseProxy = useProxy, UseCookies = false })
    {
        Timeout = TimeSpan.FromSeconds(WebCall.TimeLimit),
        MaxResponseContentBufferSize = LargestReply,
    };
}
