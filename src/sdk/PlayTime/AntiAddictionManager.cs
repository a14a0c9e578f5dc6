/// <summary>Tells the player why play has to end, and closes the game.</summary>
public sealed class AntiAddictionManager : ModuleSingleton<AntiAddictionManager>, IModule
{
    public void OnCreate(object? createParam) => QuarloSdkUtils.OnSdkAntiAddiction += OnAntiAddiction;

    public void OnUpdate() { }

    public void OnGUI() { }

    public void OnAntiAddiction(int errorcode, bool isexit, string? msgstring)
    {
        EngineLog.Info($"AntiAddictionManager: OnAntiAddiction(), errorcode={errorcode}, isexit={isexit}, msgstring={msgstring}");
        // Without a message there is no dialog, and the game is closed only from a dialog's
        // answer, so nothing happens.
        if (string.IsNullOrEmpty(msgstring)) return;

        EngineLog.Info($"Showing the play-time limit {errorcode} (exit: {isexit}): {msgstring}");
        // Both choices get the same handler, so whichever the player picks, the game quits if
        // isexit is set.
        UITools.ShowDialog(msgstring, Answer, Answer);

        void Answer()
        {
            if (isexit) Device.Quit();
        }
    }
}
