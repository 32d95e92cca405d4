namespace Pelko.Platform.Hosting;

/// <summary>The running world's log. An error fails a test, a route and a monkey run.</summary>
public static class Log
{
    public static void Info(string message) => World.Current.Host.WriteLog(LogLevel.Info, message);

    public static void Warning(string message) => World.Current.Host.WriteLog(LogLevel.Warning, message);

    public static void Error(string message) => World.Current.Host.WriteLog(LogLevel.Error, message);

    /// <summary>Reports an exception that escaped from a callback, so that the frame can go on without it.</summary>
    public static void Fault(Exception exception, object? source) => Error($"{source}: {exception}");
}
