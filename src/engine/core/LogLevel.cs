/*
 * Grades log entries; Logger hands the level to its sink and filters nothing by it.
 */
namespace Orvane.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
