// The dialogs of the tips overlay.
public static partial class UITools
{
    /// <summary>Without the overlay the text is only logged, and neither callback runs.</summary>
    public static void ShowDialog(string content, Action? onOK, Action? onCancel) => EngineLog.Info($"弹窗还没加载好::{content}");
}
