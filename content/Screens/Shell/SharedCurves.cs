namespace LowTide.Content;

/// <summary>The easing curves that windows borrow from the tips overlay, by index.</summary>
static class SharedCurves
{
    public static List<AnimCurveLibrary.AnimCurveData> All() =>
    [
        new() { Name = "Banner", Time = 0.5f, Curve = Curve.Through((0, 0), (0.5f, 1.12f), (0.78f, 0.97f), (1, 1)) },
        new() { Name = "Reveal", Time = 0.2f, Curve = Curve.Through((0, 0), (0.6f, 1.3f), (1, 1)) },
    ];
}
