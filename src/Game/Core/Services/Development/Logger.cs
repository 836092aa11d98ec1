/*
 * Takes logging and assertion calls and discards them, so callers compile and run without output.
 */
namespace LanternRoad.Core.Services;

/// <summary>
/// Logging that is switched off: every operation does nothing. Lines that should be seen go to the engine's log.
/// </summary>
public static class Logger
{
    /// <summary>
    /// The body is empty, but the call remains: its arguments are still evaluated, including any
    /// string built for the message.
    /// </summary>
    public static void Log(object? message, Node? context = null) { }
    /// <summary>
    /// The format is never parsed, so a mismatch with its arguments goes unnoticed here.
    /// </summary>
    public static void LogFormat(string format, params object?[] args) { }
    public static void LogFormat(Node context, string format, params object?[] args) { }
    public static void LogWarning(object? message, Node? context = null) { }
    public static void LogWarningFormat(string format, params object?[] args) { }
    public static void LogWarningFormat(Node context, string format, params object?[] args) { }
    public static void LogError(object? message, Node? context = null) { }
    public static void LogErrorFormat(string format, params object?[] args) { }
    public static void LogErrorFormat(Node context, string format, params object?[] args) { }
    public static void LogException(Exception exception, Node? context = null) { }
    /// <summary>
    /// A false condition neither logs nor stops the caller.
    /// </summary>
    public static void Assert(bool condition, Node? context = null) { }
    public static void AssertFormat(bool condition, string format, params object?[] args) { }
    public static void AssertFormat(bool condition, Node context, string format, params object?[] args) { }
}
