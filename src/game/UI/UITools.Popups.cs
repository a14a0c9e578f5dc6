// The popups of the tips overlay, which are dropped while it is not open.
public static partial class UITools
{
    public static UITips? Overlay => GetWindow<UITips>() is { IsCreate: true } tips ? tips : null;

    public static void ShowTips(string key, params object[] args) => Overlay?.ShowTips(key, args);

    public static void ShowDialog(string content, Action? onOK, Action? onCancel = null)
    {
        if (Overlay is { } overlay) overlay.ShowDialog(content, onOK, onCancel);
        else EngineLog.Info($"弹窗还没加载好::{content}");
    }

    public static void ShowAdDialog(string content, Action? onOK, string timesTips, Action? onCancel, string description) =>
        Overlay?.ShowAdDialog(content, onOK, timesTips, onCancel, description);

    public static void ShowPowerDialog(string content = "", Action? onOK = null) => Overlay?.ShowPowerDialog(content, onOK);

    public static void ShowCoinAnim(Vector3 bornPos, Vector3 targetPos, Action? onComplete, Action? onEachComplete) =>
        Overlay?.ShowCoinAnim(bornPos, targetPos, onComplete, onEachComplete);

    public static AnimCurveLibrary.AnimCurveData? GetAnimCurveData(int index) => Overlay?.GetAnimData(index);
}
