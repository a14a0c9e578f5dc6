/*
 * Turns each message into a LogEntry and passes it to the current stage's host, then to that
 * stage's listeners. A handler must therefore be removed while the stage it was added to is
 * current.
 */
namespace LowTide.Engine;

public enum LogSeverity { Info, Warning, Error, Exception }

public readonly record struct LogEntry(LogSeverity Severity, string Text, string? Stack = null)
{
    public override string ToString() => Stack is null ? $"{Severity}: {Text}" : $"{Severity}: {Text}\n{Stack}";
}

public static class EngineLog
{
    /// <summary>Raised for each line, after the host has had it.</summary>
    public static event Action<LogEntry> Written
    {
        add => Stage.Current.LogListeners += value;
        remove => Stage.Current.LogListeners -= value;
    }

    public static void Info(string text) => Write(new(LogSeverity.Info, text));

    public static void Warning(string text) => Write(new(LogSeverity.Warning, text));

    public static void Error(string text) => Write(new(LogSeverity.Error, text));

    /// <summary>
    /// An exception that was never thrown has no stack trace, so its entry prints without one.
    /// </summary>
    public static void Exception(Exception error) =>
        Write(new(LogSeverity.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace));

    /// <summary>
    /// Runs on the caller's thread; if the host's log throws, the listeners get nothing.
    /// </summary>
    static void Write(LogEntry entry)
    {
        Stage.Current.Host.Log(entry);
        Stage.Current.LogListeners?.Invoke(entry);
    }
}
