namespace Kestrova.Engine;

/// <summary>An HTTP request, sent as it is made. A routine yields it and then reads the outcome.</summary>
public sealed class WebCall : Wait
{
    /// <summary>The real seconds after which an unanswered call has failed.</summary>
    public const float TimeLimit = 10;

    private readonly CancellationTokenSource m_Abandoned = new();
    private readonly float m_Deadline = Clock.RealTime + TimeLimit;
    private readonly Task<WebReply> m_Pending;
    private WebReply? m_Reply;

    private WebCall(WebMessage message) => (Address, m_Pending) = (message.Address, Services.Get<IWeb>().Send(message, m_Abandoned.Token));

    public string Address { get; }

    public bool IsDone
    {
        get
        {
            if (m_Reply is null && m_Pending.IsCompletedSuccessfully)
                m_Reply = m_Pending.Result;
            else if (Clock.RealTime > m_Deadline)
                GiveUp("The request timed out.");
            return m_Reply is not null;
        }
    }

    /// <summary>Done, with neither a connection error nor an error status.</summary>
    public bool Succeeded => IsDone && Error is null;

    public string Text => m_Reply?.Text ?? "";

    public string? Error => m_Reply?.Error;

    /// <summary>The query's values are percent-encoded and appended in order.</summary>
    public static WebCall Get(string address, params ReadOnlySpan<(string Key, string Value)> query)
    {
        var separator = '?';
        foreach (var (key, value) in query)
        {
            address += $"{separator}{key}={Uri.EscapeDataString(value)}";
            separator = '&';
        }
        return new(new(address));
    }

    public static WebCall Post(string address, IEnumerable<(string Key, string Value)> form) =>
        new(new(address, [.. form.Select(field => KeyValuePair.Create(field.Key, field.Value))]));

    /// <summary>Fails it now, unless it is done already.</summary>
    public void Abandon() => GiveUp("The request was abandoned.");

    internal override bool IsOver(double startTime) => IsDone;

    private void GiveUp(string reason)
    {
        if (m_Reply is not null)
            return;
        m_Reply = WebReply.Failure(reason);
        m_Abandoned.Cancel();
    }
}
