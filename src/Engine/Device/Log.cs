namespace LanternRoad.Engine.Device;

public enum LogLevel { Info, Warning, Error, Exception }

public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>Diagnostic lines, and the fence that keeps one failing callback from ending the frame.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written
    {
        add => Runtime.Current.Service<Listeners>().Written += value;
        remove => Runtime.Current.Service<Listeners>().Written -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Exception, exception.Message, exception));

    /// <summary>Calls <paramref name="callback"/> and logs what it throws.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    public static void Guard<T>(Action<T>? callback, T argument)
    {
        try
        {
            callback?.Invoke(argument);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogEntry entry)
    {
        if (Runtime.CurrentOrNull is not { } runtime)
            return;

        runtime.Host.Log?.Invoke(entry);
        if (runtime.MainThread.IsCurrent)
            runtime.Service<Listeners>().Written?.Invoke(entry);
        else
            runtime.MainThread.Post(() => runtime.Service<Listeners>().Written?.Invoke(entry));
    }

    private sealed class Listeners
    {
        public Action<LogEntry>? Written;
    }
}
