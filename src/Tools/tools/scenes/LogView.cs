namespace Kestrova.Tools;

/// <summary>Shows the newest lines of the diagnostic log, which is all that most trials have to say.</summary>
public sealed class LogView : Component
{
    private const int LineCount = 4;

    public Text label = null!;

    /// <summary>The beginnings of lines that have nothing to do with the trial.</summary>
    public string[] ignored = [];

    private readonly Queue<string> m_Lines = [];

    protected override void OnEnable() => Log.Sink += Show;

    protected override void OnDisable() => Log.Sink -= Show;

    private void Show(LogLevel level, string line)
    {
        if (ignored.Any(start => line.StartsWith(start, StringComparison.Ordinal)))
            return;
        m_Lines.Enqueue(line.Trim('*', '-', ' '));
        if (m_Lines.Count > LineCount)
            m_Lines.Dequeue();
        label.text = string.Join('\n', m_Lines);
    }
}
