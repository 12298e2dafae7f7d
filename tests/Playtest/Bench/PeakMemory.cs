namespace Kestrova.Playtest;

/// <summary>
/// The most memory the process held at once since the last <see cref="Restart"/>. Linux keeps that high-water mark itself, so a peak
/// that lasts a single frame, such as a scene's meshes being made, is not missed. Elsewhere the working set is sampled when asked.
/// </summary>
internal sealed class PeakMemory
{
    private const string Status = "/proc/self/status";
    private const string Marks = "/proc/self/clear_refs";
    private const string Key = "VmHWM:";

    // Writing this to the marks file sets the high-water mark back to what is held now.
    private const string ResetsHighWater = "5";

    private readonly bool m_IsKept = CanRestart();
    private long m_Sampled;

    /// <summary>Whether the figure is the kernel's own mark rather than samples.</summary>
    public bool IsExact => m_IsKept;

    /// <summary>In bytes.</summary>
    public long Peak => Math.Max(m_Sampled, m_IsKept ? HighWater() : 0);

    public void Restart()
    {
        m_Sampled = 0;
        if (m_IsKept)
            File.WriteAllText(Marks, ResetsHighWater);
    }

    /// <summary>Where the kernel keeps no mark, this is the figure; call it now and then.</summary>
    public void Sample()
    {
        if (!m_IsKept)
            m_Sampled = Math.Max(m_Sampled, Environment.WorkingSet);
    }

    /// <summary>The mark as a number of bytes, from a line such as <c>VmHWM:   460123 kB</c>.</summary>
    internal static long? Parse(IEnumerable<string> status)
    {
        foreach (var line in status)
        {
            if (line.StartsWith(Key, StringComparison.Ordinal)
                && line[Key.Length..].Trim() is var value && value.EndsWith(" kB", StringComparison.Ordinal)
                && long.TryParse(value[..^3], out var kilobytes))
                return kilobytes << 10;
        }
        return null;
    }

    private static long HighWater() => Parse(File.ReadLines(Status)) ?? 0;

    private static bool CanRestart()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Status) || Parse(File.ReadLines(Status)) is null)
            return false;
        try
        {
            File.WriteAllText(Marks, ResetsHighWater);
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
