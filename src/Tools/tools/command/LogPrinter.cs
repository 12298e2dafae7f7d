/*
 * Connects the static Log to a text writer and turns colour tags into terminal escape codes, or
 * strips them. The constructor installs Print as the log's sink and Dispose removes it, so the
 * object must live as long as output is wanted.
 */
using System.Text.RegularExpressions;

namespace Kestrova.Tools;

/// <summary>Prints the diagnostic log for as long as it lives, with its colour tags as a terminal's colours, or else without them.</summary>
public sealed partial class LogPrinter : IDisposable
{
    private const string Reset = "\e[0m";

    /// <summary>
    /// The order matters, as Escape uses the position as the last digit of the code: "green" at 2
    /// gives 92.
    /// </summary>
    private static readonly string[] s_TerminalColours = ["black", "red", "green", "yellow", "blue", "magenta", "cyan", "white"];

    private readonly TextWriter m_Output;
    private readonly bool m_ShowsColour;

    public LogPrinter(TextWriter output, bool showsColour)
    {
        (m_Output, m_ShowsColour) = (output, showsColour);
        (Log.Enabled, Log.Sink) = (true, Print);
    }

    /// <summary>
    /// Group 1 holds the colour; a closing tag leaves it empty, which Escape answers with Reset.
    /// </summary>
    [GeneratedRegex("<color=\"?([#\\w]+)\"?>|</color>")]
    private static partial Regex ColourTag { get; }

    public void Dispose() => Log.Sink = null;

    private static string Escape(string colour)
    {
        if (Color.TryParse(colour, out var exact))
            return $"\e[38;2;{Color.ToByte(exact.R)};{Color.ToByte(exact.G)};{Color.ToByte(exact.B)}m";
        return Array.IndexOf(s_TerminalColours, colour) is var index and >= 0 ? $"\e[9{index}m" : Reset;
    }

    private void Print(LogLevel level, string line)
    {
        // The labels carry tags themselves, so they must be joined on before the replacement.
        var label = level switch
        {
            LogLevel.Warning => "<color=yellow>warning:</color> ",
            LogLevel.Error => "<color=red>error:</color> ",
            _ => "",
        };
        m_Output.WriteLine(ColourTag.Replace(label + line.ReplaceLineEndings(), tag => m_ShowsColour ? Escape(tag.Groups[1].Value) : ""));
    }
}
