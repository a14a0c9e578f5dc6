using Corvane.Resource;

/// <summary>Owns the tutorial: starts a guide when its place and its moment have come, and runs one at a time.</summary>
public sealed class GuideManager : ModuleSingleton<GuideManager>, IModule
{
    public const string ConfigLocation = "GuideConfig/guideConfig.asset";

    List<GuideBase> guides = [];

    public GuideBase? currentGuide { get; private set; }

    public IReadOnlyList<GuideBase> Guides => guides;

    public void OnCreate(object? createParam) => Init();

    public void OnUpdate() => UpdateGuide();

    public void OnGUI() { }

    // The guides need their records for the whole run, so the handle is never released.
    public void Init() => guides = ResourceManager.Instance.LoadAssetSync<GuideConfig>(ConfigLocation).AssetObject is GuideConfig config
        ? [.. config.guides.Select((data, i) => new GuideBase(data, index: i + 1))]
        : [];

    public void UpdateGuide() => currentGuide?.Update();

    public bool IsInGuiding => currentGuide?.IsFinished() == false;

    public bool IsFinishGuide(string guideId) => UITools.GetConstant().GuideSwitch == 1 || GameUtility.PlayerGetBool(guideId, false);

    /// <summary>Starts the first unfinished guide of that place whose condition holds, in place of any that is running.</summary>
    public void CheckGuide(string startPos, bool startGuide)
    {
        var due = guides.Find(guide => guide.startPos == startPos && !IsFinishGuide(guide.id) && guide.IsConditionMet());
        if (due is null || !startGuide) return;

        currentGuide?.GetCurrentStep()?.Stop();
        currentGuide = due;
        due.OnStart();
    }

    public void FinishGuide(string guideId, bool realFinish)
    {
        GameUtility.PlayerSetBool(guideId, true);
        if (realFinish && currentGuide?.id == guideId) currentGuide = null;
    }

    /// <summary>Gives the game back to the player without finishing the guide, which may start again later.</summary>
    public void AbandonGuide()
    {
        currentGuide?.GetCurrentStep()?.Stop();
        currentGuide = null;
        UITools.CloseWindow<UIGuide>();
    }
}
