/// <summary>Writes to the engine log, marking each line as the game's own.</summary>
public static class GameLog
{
    const string Prefix = "[Game] ";

    public static void Log(string content) => EngineLog.Info(Prefix + content);

    public static void Warning(string content) => EngineLog.Warning(Prefix + content);

    public static void Error(string content) => EngineLog.Error(Prefix + content);
}
