/*
 * Ranks messages for Host.WriteLog; each Log method passes its own level.
 */
namespace Pelko.Platform.Hosting;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}
