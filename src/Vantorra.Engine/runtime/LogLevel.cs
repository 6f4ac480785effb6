namespace Vantorra.Engine.Runtime;

/// <summary>How serious a log entry is. An error that nobody expected fails a test or a bot run.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}
