namespace LowTide.Tests;

/// <summary>The shapes of screen that a layout must hold at: the usual phone, a tall one, and a wide one.</summary>
public static class ScreenShapes
{
    public static TheoryData<int, int> Tested => new() { { 1080, 1920 }, { 1080, 2340 }, { 1440, 1920 } };
}
