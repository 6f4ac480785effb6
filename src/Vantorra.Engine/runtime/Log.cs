/*
 * Passes messages of all levels through Write to the current world's host, so it needs a current
 * world.
 */
namespace Vantorra.Engine.Runtime;

/// <summary>Writes to the host's log, naming the object that a message is about.</summary>
public static class Log
{
    public static void Info(string message, Entity? about = null) => Write(LogLevel.Info, message, about);

    public static void Warning(string message, Entity? about = null) => Write(LogLevel.Warning, message, about);

    public static void Error(string message, Entity? about = null) => Write(LogLevel.Error, message, about);

    public static void Error(Exception exception, Entity? about = null) => Error(exception.ToString(), about);

    /// <summary>
    /// Without a WriteLog callback the entry isn't even built. With a subject, its text comes
    /// first, then a colon and the message.
    /// </summary>
    private static void Write(LogLevel level, string message, Entity? about) =>
        World.Current.Host.WriteLog?.Invoke(new LogEntry(level, about is null ? message : $"{about}: {message}"));
}
