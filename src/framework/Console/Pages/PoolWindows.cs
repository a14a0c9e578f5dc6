/*
 * Two console pages that list pools, one for pooled classes and one for scene objects. Both share
 * PoolPage, which draws the total, opens the scroll view and formats each line. Each page keeps
 * its own scroll position between calls and closes the view itself.
 */
using Corvane.Pool;
using Corvane.Resource;

namespace Corvane;

/// <summary>One line for each class in the reference pool.</summary>
[Console("引用池", 103)]
public sealed class ReferencePoolWindow : IConsoleWindow
{
    Vector2 _scrollPos;

    public void OnGUI()
    {
        _scrollPos = PoolPage.Begin(ReferencePool.Count, _scrollPos);
        foreach (var pool in ReferencePool.GetAllCollectors.Values) PoolPage.Line(pool.ClassType.FullName, pool.Count, pool.SpawnCount);
        ConsoleGUI.EndScrollView();
    }
}

/// <summary>One line for each pool of scene objects.</summary>
[Console("游戏对象池", 105)]
public sealed class GameObjectPoolWindow : IConsoleWindow
{
    Vector2 _scrollPos;

    public void OnGUI()
    {
        // Checked before Instance is used. The early return comes before PoolPage.Begin, so no
        // scroll view is left open.
        if (!CorvaneEngine.Contains(typeof(GameObjectPoolManager)))
        {
            ConsoleGUI.YellowLable($"{nameof(GameObjectPoolManager)} is not create.");
            return;
        }

        var pools = GameObjectPoolManager.Instance.GetAllCollectors();
        _scrollPos = PoolPage.Begin(pools.Count, _scrollPos);
        foreach (var pool in pools.Values) PoolPage.Line(pool.Location, pool.Count, pool.SpawnCount, pool.States == EAssetStates.Fail);
        ConsoleGUI.EndScrollView();
    }
}

static class PoolPage
{
    /// <summary>
    /// Opens a scroll view that the caller must close with ConsoleGUI.EndScrollView, and returns
    /// the position to pass in next time.
    /// </summary>
    public static Vector2 Begin(int poolCount, Vector2 scrollPos)
    {
        ConsoleGUI.Lable($"池总数：{poolCount}");
        return ConsoleGUI.BeginScrollView(scrollPos, ConsoleGUI.LableStyle.FontSize);
    }

    public static void Line(string? name, int cached, int spawned, bool failed = false) =>
        ConsoleGUI.StatusLabel($"[{name}] CacheCount = {cached} SpwanCount = {spawned}", failed);
}
