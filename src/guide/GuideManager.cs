// STAND-IN
public sealed class GuideManager : ModuleSingleton<GuideManager>, IModule
{
    public GuideBase? currentGuide;

    public bool IsInGuiding => false;

    public void OnCreate(object? createParam) { }

    public void OnUpdate() { }

    public void OnGUI() { }

    public bool IsFinishGuide(string guideId) => true;

    public void CheckGuide(string startPos, bool startGuide) { }
}
