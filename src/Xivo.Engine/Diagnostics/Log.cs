/*
 * Sends each message to the console, if enabled, and then to the listeners, on the thread that
 * logged it. The level methods all end in Write, which shares the listener list with Listen and
 * Subscription under Gate.
 */
namespace Xivo.Engine;

/// <summary>Severity of a log line.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The engine's console log; tests listen to it and fail on errors.</summary>
public static class Log
{
    private static readonly object Gate = new();
    private static readonly List<Action<LogLevel, string>> Listeners = [];

    public static bool WriteToConsole { get; set; } = true;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warn(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Exception(Exception error, string where) => Write(LogLevel.Error, $"{where}: {error}");

    /// <summary>Adds a listener; dispose the result to remove it.</summary>
    public static IDisposable Listen(Action<LogLevel, string> listener)
    {
        lock (Gate)
        {
            Listeners.Add(listener);
        }

        return new Subscription(listener);
    }

    private static void Write(LogLevel level, string message)
    {
        // Listeners run from a copy, outside the lock, so one may subscribe or dispose while
        // called without changing the list being walked. One removed by another thread meanwhile
        // can still get this message.
        Action<LogLevel, string>[] listeners;
        lock (Gate)
        {
            listeners = [.. Listeners];
        }

        if (WriteToConsole)
        {
            var writer = level == LogLevel.Error ? Console.Error : Console.Out;
            writer.WriteLine($"[{level.ToString().ToLowerInvariant()}] {message}");
        }

        foreach (var listener in listeners)
        {
            listener(level, message);
        }
    }

    private sealed class Subscription(Action<LogLevel, string> listener) : IDisposable
    {
        public void Dispose()
        {
            lock (Gate)
            {
                // Removes one entry equal to the delegate, so a listener added twice stays until
                // both subscriptions are disposed.
                Listeners.Remove(listener);
            }
        }
    }
}
