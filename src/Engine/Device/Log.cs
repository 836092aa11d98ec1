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

    /// <summary>
    /// For work that nobody waits for: should <paramref name="task"/> end in a fault, one warning says what
    /// <paramref name="doing"/> was and why it failed. It goes to the game's log, or to <paramref name="write"/> where one is
    /// given, for a host whose work starts before any game runs.
    /// </summary>
    public static void Observe(Task task, string doing, Action<LogEntry>? write = null) => task.ContinueWith(
        ended => (write ?? Write)(new LogEntry(LogLevel.Warning, $"{doing} failed: {Reason(ended.Exception!.GetBaseException())}")),
        CancellationToken.None,
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private static string Reason(Exception error) => $"{error.GetType().Name}: {error.Message}";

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
