namespace Kestrova.Harness;

/// <summary>A network that a test scripts. Until it is told otherwise, nothing can be reached.</summary>
public sealed class TestWeb : IWeb
{
    private readonly List<(string Script, Func<WebMessage, Task<WebReply>> Answer)> m_Routes = [];

    public List<WebMessage> Sent { get; } = [];

    /// <summary>Answers every address that contains the text. The latest rule for an address holds.</summary>
    public void Answer(string script, string body) => Answer(script, () => body);

    /// <summary>Answers with a body made afresh for each request, such as a clock's.</summary>
    public void Answer(string script, Func<string> body) => Route(script, _ => Task.FromResult(new WebReply(body())));

    public void Refuse(string script) => Route(script, _ => Task.FromResult(WebReply.Failure("HTTP 500 Internal Server Error")));

    /// <summary>Leaves such requests unanswered until the test sets the result, if it ever does.</summary>
    public TaskCompletionSource<WebReply> Hold(string script)
    {
        var reply = new TaskCompletionSource<WebReply>();
        Route(script, _ => reply.Task);
        return reply;
    }

    /// <summary>Uses a real network, and holds the frame until it answers: a manual clock would otherwise outrun every reply.</summary>
    public void PassTo(IWeb network) =>
        Route("", message => Task.FromResult(network.Send(message, CancellationToken.None).GetAwaiter().GetResult()));

    public Task<WebReply> Send(WebMessage message, CancellationToken abandoned)
    {
        Sent.Add(message);
        var answer = m_Routes.FindLast(route => message.Address.Contains(route.Script, StringComparison.Ordinal)).Answer;
        return answer?.Invoke(message) ?? Task.FromResult(WebReply.Failure("The server cannot be reached."));
    }

    private void Route(string script, Func<WebMessage, Task<WebReply>> answer) => m_Routes.Add((script, answer));
}
