namespace UITemplate;

/// <summary>The log lines of the ads and the analytics.</summary>
public static class Debug
{
    public static void Log(object message) => Tessar.Engine.Log.Info($"{message}");

    public static void LogFormat(string format, params object?[] args) => Log(string.Format(format, args));
}
