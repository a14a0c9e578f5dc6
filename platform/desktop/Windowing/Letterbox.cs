namespace LowTide.Desktop;

/// <summary>How the game's screen sits in a window of another shape.</summary>
public static class Letterbox
{
    /// <summary>The largest centred rectangle of the screen's shape, in whole units of the window.</summary>
    public static Rect Fit(Vector2 screen, Vector2 window)
    {
        var size = Vector2.Max(Vector2.One, Vector2.Round(screen * Math.Min(window.X / screen.X, window.Y / screen.Y)));
        return new(Vector2.Truncate((window - size) / 2), size);
    }

    /// <summary>From a point counted from the window's top left corner to screen pixels. The bars lie outside the screen.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 screen, Vector2 window)
    {
        var shown = Fit(screen, window);
        return (new Vector2(point.X, window.Y - point.Y) - shown.Min) / shown.Size * screen;
    }
}
