namespace Corvane;

public enum ELogLevel { Log, Warning, Error, Exception }

/// <summary>The framework's log. It has no output of its own and hands every line to the registered callbacks.</summary>
public static class CorvaneLog
{
    static Action<ELogLevel, string>? _callback;

    public static void RegisterCallback(Action<ELogLevel, string> callback) => _callback += callback;

    public static void Log(string info) => _callback?.Invoke(ELogLevel.Log, info);

    public static void Warning(string info) => _callback?.Invoke(ELogLevel.Warning, info);

    public static void Error(string info) => _callback?.Invoke(ELogLevel.Error, info);

    public static void Exception(string info) => _callback?.Invoke(ELogLevel.Exception, info);
}
