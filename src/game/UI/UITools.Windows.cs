// Opening, closing and finding windows.
public static partial class UITools
{
    /// <summary>A window's template is at this location followed by its class's name.</summary>
    public const string WindowFolder = "UIPanel/";

    /// <summary>The windows that have a second template for tablets. None has yet.</summary>
    static readonly string[] UsePadPrefabs = [""];

    public static UIWindow OpenWindow<T>(object? userData = null) where T : UIWindow
    {
        var suffix = UsePadPrefabs.Contains(typeof(T).Name) && DeviceHelper.IsPad() ? "_Pad" : "";
        return WindowManager.Instance.OpenWindow<T>(WindowFolder + typeof(T).Name + suffix, userData);
    }

    public static void OpenWindow(string windowName, object? userData = null)
    {
        // A table may name any class; only a window can be opened.
        var type = AssemblyUtility.GetTypes(AssemblyUtility.GameAssemblyName)
            .Find(candidate => candidate.FullName == windowName && candidate.IsSubclassOf(typeof(UIWindow)) && !candidate.IsAbstract);
        if (type is null) EngineLog.Error($"打开错误的窗口名::{windowName}");
        else WindowManager.Instance.OpenWindow(type, WindowFolder + windowName, userData);
    }

    public static void CloseWindow<T>() where T : UIWindow => WindowManager.Instance.CloseWindow<T>();

    public static void CloseWindow(string window) => WindowManager.Instance.CloseWindow(window);

    public static T? GetWindow<T>() where T : UIWindow => WindowManager.Instance.GetWindow<T>();

    public static UIWindow? GetWindow(string window) => WindowManager.Instance.GetWindow(window);

    /// <summary>Gives the image its sprite's own size, and returns the scale at which that fits the box.</summary>
    public static float CalSpriteScale(UIImage img, float width, float height, float scaleLimit)
    {
        img.SetNativeSize();
        return Math.Min(scaleLimit, Math.Min(width / img.UIRect.Size.X, height / img.UIRect.Size.Y));
    }
}
