// What the records call of the windows and the procedures, until those exist.
public static partial class UITools
{
    public static void OpenWindow<T>() { }

    public static T? GetWindow<T>() where T : class => null;

    public static void ShowTips(string key, params object[] args) { }
}

public sealed class UITips
{
    public void ShowOfflineIncomeTips(int num, Action addClick, Action normalClick) { }
}

public sealed class FsmManager
{
    public static FsmManager Instance { get; } = new();

    public void Transition(string nodeName) { }
}
