namespace Kestrova.Engine;

/// <summary>Where exceptions end up: always on standard error, whether or not the diagnostic log is on.</summary>
public static class Faults
{
    /// <summary>Lets a test or a playtest fail on any exception.</summary>
    public static event Action<Exception>? Reported;

    public static void Report(Exception exception, object? source = null)
    {
        Console.Error.WriteLine(source is null ? $"{exception}" : $"In {source}: {exception}");
        Reported?.Invoke(exception);
    }

    /// <summary>Runs a handler so that an exception ends only that handler.</summary>
    public static void Guard<T>(T subject, Action<T> handler)
    {
        try
        {
            handler(subject);
        }
        catch (Exception exception)
        {
            Report(exception, subject);
        }
    }
}
