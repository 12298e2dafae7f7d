/*
 * Maps a local port and a path to one script and the method it answers to. PvpScripts and
 * RankingScripts fill the table through Get and Post; Serve then handles a request by letting Run
 * find the script, parse its fields and await its reply. The body is written in Serve alone, after
 * Run has returned or thrown. The table has no lock, so scripts must be added before requests are
 * served.
 */
using Microsoft.AspNetCore.Connections;
using Microsoft.AspNetCore.Http;

namespace Kestrova.Server;

/// <summary>Finds the script of a port and a path, and turns its answer or its refusal into a reply.</summary>
internal sealed class Router
{
    private const string Folder = "/tarnel/";

    private readonly Dictionary<(int Port, string? Path), (string Method, Func<Fields, Task<Reply>> Run)> m_Scripts = [];

    public void Get(int port, string script, Func<Fields, Reply> run) => Get(port, script, query => Task.FromResult(run(query)));

    /// <summary>
    /// Add throws on a second script for the same port and path, so one path cannot answer both GET
    /// and POST.
    /// </summary>
    public void Get(int port, string script, Func<Fields, Task<Reply>> run) => m_Scripts.Add((port, Folder + script), ("GET", run));

    public void Post(int port, string script, Func<Fields, Task<Reply>> run) => m_Scripts.Add((port, Folder + script), ("POST", run));

    public async Task Serve(HttpContext context)
    {
        Reply reply;
        try
        {
            reply = await Run(context);
        }
        catch (BadHttpRequestException refusal)
        {
            reply = Reply.Text(refusal.Message, refusal.StatusCode);
        }
        catch (Exception exception) when (!IsCutOff(context, exception))
        {
            // The path alone: a query holds ids and signatures.
            await Console.Error.WriteLineAsync($"{context.Request.Path} failed: {exception}");
            reply = Reply.Text("The server cannot do that now.", StatusCodes.Status503ServiceUnavailable);
        }

        // Nothing of the body has been sent up to here, so a script that failed halfway can still
        // be answered with its refusal or a 503.
        var response = context.Response;
        response.StatusCode = reply.Status;
        response.ContentType = reply.ContentType;
        response.ContentLength = reply.Body.Length;
        response.Headers.CacheControl = "no-store";
        await response.Body.WriteAsync(reply.Body);
    }

    // A request whose connection went, with its client or with the server's closing, has failed nobody. Reading its body may
    // learn of that before the request's own token does.
    private static bool IsCutOff(HttpContext context, Exception exception) =>
        context.RequestAborted.IsCancellationRequested || exception is OperationCanceledException { InnerException: ConnectionAbortedException };

    private async Task<Reply> Run(HttpContext context)
    {
        var request = context.Request;
        // The match is exact and case-sensitive, and a script registered on one port gives a 404
        // on another.
        if (!m_Scripts.TryGetValue((context.Connection.LocalPort, request.Path.Value), out var script))
            return Reply.Text("No such script on this port.", StatusCodes.Status404NotFound);
        if (request.Method != script.Method)
        {
            context.Response.Headers.Allow = script.Method;
            return Reply.Text($"Use {script.Method}.", StatusCodes.Status405MethodNotAllowed);
        }
        // A URL-encoded form has the syntax of a query, so Fields parses both; the leading
        // question mark of a query is skipped.
        return await script.Run(new(script.Method == "GET" ? request.QueryString.Value : await ReadForm(request)));
    }

    private static async Task<string> ReadForm(HttpRequest request)
    {
        if (request.ContentType?.StartsWith("application/x-www-form-urlencoded", StringComparison.OrdinalIgnoreCase) != true)
            throw new BadHttpRequestException("Send a URL-encoded form.", StatusCodes.Status415UnsupportedMediaType);
        using var reader = new StreamReader(request.Body);
        return await reader.ReadToEndAsync();
    }
}
