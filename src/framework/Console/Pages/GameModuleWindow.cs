/*
 * Draws the output of each module's OnGUI, through CorvaneEngine, inside one scroll view.
 */
namespace Corvane;

/// <summary>Every module's own status lines.</summary>
[Console("游戏模块", 100)]
public sealed class GameModuleWindow : IConsoleWindow
{
    Vector2 _scrollPos;

    public void OnGUI()
    {
        _scrollPos = ConsoleGUI.BeginScrollView(_scrollPos, 0);
        CorvaneEngine.DrawModulesGUIContent();
        ConsoleGUI.EndScrollView();
    }
}
