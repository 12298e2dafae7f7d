using System.Globalization;
using System.Runtime.CompilerServices;

namespace Kestrova.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The diagnostic log. While it is off, an interpolated line is not even formatted.</summary>
public static class Log
{
    public static bool Enabled { get; set; } = true;

    /// <summary>Takes each line, colour tags and all. A host that wants the log sets this.</summary>
    public static Action<LogLevel, string>? Sink { get; set; }

    private static bool IsHeard => Enabled && Sink is not null;

    public static void Info(string line) => Write(LogLevel.Info, line);

    public static void Info(ref Line line) => Write(LogLevel.Info, line.Finish());

    public static void Warning(string line) => Write(LogLevel.Warning, line);

    public static void Warning(ref Line line) => Write(LogLevel.Warning, line.Finish());

    public static void Error(string line) => Write(LogLevel.Error, line);

    public static void Error(ref Line line) => Write(LogLevel.Error, line.Finish());

    /// <summary>
    /// For trouble that the player must be able to find out about, such as a failed save: standard error, even with the log off.
    /// </summary>
    public static void Alert(string line) => Console.Error.WriteLine(line);

    private static void Write(LogLevel level, string line)
    {
        if (Enabled)
            Sink?.Invoke(level, line);
    }

    [InterpolatedStringHandler]
    public ref struct Line
    {
        private DefaultInterpolatedStringHandler m_Text;

        public Line(int literalLength, int formattedCount, out bool isWanted)
        {
            isWanted = IsHeard;
            m_Text = isWanted ? new(literalLength, formattedCount, CultureInfo.InvariantCulture) : default;
        }

        public void AppendLiteral(string text) => m_Text.AppendLiteral(text);

        public void AppendFormatted<T>(T value, string? format = null) => m_Text.AppendFormatted(value, format);

        internal string Finish() => m_Text.ToStringAndClear();
    }
}
