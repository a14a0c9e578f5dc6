/// <summary>Curves that a template carries for its code to read by index.</summary>
public sealed class AnimCurveLibrary : Component
{
    public List<AnimCurveData> AnimCurves = [];

    [Saved]
    public sealed class AnimCurveData
    {
        public string Name = "";
        public Curve Curve = new();
        public float Time = 0.2f;
    }
}
