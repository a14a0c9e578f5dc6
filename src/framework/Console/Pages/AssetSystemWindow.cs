/*
 * Draws a search box and one status line for each matching bundle loader. Each OnGUI call first
 * has FilterInfos rebuild the whole list from AssetSystem, then draws what it left in _cacheInfos.
 * The lines are InfoWrapper objects taken from ReferencePool and handed back at the start of the
 * next rebuild. Since the filter runs before the text field is read, newly typed text takes effect
 * on the following call.
 */
using Corvane.Resource;

namespace Corvane;

/// <summary>One line for each bundle loader whose name holds the search text.</summary>
[Console("资源系统", 104)]
public sealed class AssetSystemWindow : IConsoleWindow
{
    readonly List<InfoWrapper> _cacheInfos = new(1000);
    /// <summary>
    /// Counted before the filter, so it can be larger than the number of lines shown.
    /// </summary>
    int _loaderTotalCount;
    string _filterKey = "";
    Vector2 _scrollPos;

    public void OnGUI()
    {
        FilterInfos();

        Gui.BeginRow();
        Gui.Label("搜索关键字 : ", ConsoleGUI.LableStyle, width: 200);
        _filterKey = Gui.TextField(_filterKey, ConsoleGUI.TextFieldStyle, width: 500);
        Gui.EndRow();
        ConsoleGUI.Lable($"加载器总数：{_loaderTotalCount}");

        _scrollPos = ConsoleGUI.BeginScrollView(_scrollPos, ConsoleGUI.ToolbarStyle.Height + ConsoleGUI.LableStyle.FontSize);
        foreach (var line in _cacheInfos)
            ConsoleGUI.StatusLabel(line.Info, line.LoadState == ELoaderStates.Fail || line.ProviderFailedCount > 0);
        ConsoleGUI.EndScrollView();
    }

    public void FilterInfos()
    {
        // The lines must go back before Clear, as the list is what still refers to them.
        ReferencePool.Release(_cacheInfos);
        _cacheInfos.Clear();
        _loaderTotalCount = AssetSystem.GetLoaderCount();
        foreach (var loader in AssetSystem.GetAllLoaders())
        {
            var bundle = loader.BundleInfo;
            // Ordinal, so case matters: "UI" does not match "ui/icons".
            if (!bundle.BundleName.Contains(_filterKey, StringComparison.Ordinal)) continue;

            var line = ReferencePool.Spawn<InfoWrapper>();
            line.Info = $"资源名称：{bundle.BundleName}  资源版本：{bundle.Version}  引用计数：{loader.RefCount}";
            line.LoadState = loader.States;
            line.ProviderFailedCount = loader.GetFailedProviderCount();
            _cacheInfos.Add(line);
        }
        // The text starts with the bundle name, so that decides the order first. For equal names
        // and versions the counts compare as text, 10 before 9.
        _cacheInfos.Sort(static (left, right) => string.CompareOrdinal(left.Info, right.Info));
    }

    sealed class InfoWrapper : IReference
    {
        public string Info { get; set; } = "";

        public ELoaderStates LoadState { get; set; }

        /// <summary>
        /// Above zero, it marks the line as failed even when LoadState is not Fail.
        /// </summary>
        public int ProviderFailedCount { get; set; }

        public void OnRelease() => (Info, LoadState, ProviderFailedCount) = ("", ELoaderStates.None, 0);
    }
}
