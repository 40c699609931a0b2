/*
 * Severity of a log entry; GameLog counts warnings and errors separately.
 */
namespace RoboShift.Platform.Logging;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
