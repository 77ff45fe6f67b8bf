namespace Tessar.Engine;

/// <summary>Hands messages to the host's log. It may be called from any thread.</summary>
public static class Log
{
    internal static Action<LogLevel, string>? Sink { get; set; }

    public static void Info(string message) => Sink?.Invoke(LogLevel.Info, message);

    public static void Warning(string message) => Sink?.Invoke(LogLevel.Warning, message);

    public static void Error(string message) => Sink?.Invoke(LogLevel.Error, message);

    public static void Exception(Exception error, SceneItem? where = null) =>
        Error(where is null ? error.ToString() : $"{where}: {error}");
}
