public static class PuzzleDefine
{
    public const float DefaultWaterHeight = 0.02f, PumpWaterHeight = -0.35f;

    /// <summary>A pit has this many spawn points, and the reveal as many cells.</summary>
    public const int MostFinds = 10;

    public const string PitName = "scence", PumpName = "Pump";

    public static readonly Vector3 DefaultCameraPosition = new(0, 1.5f, 3.55f), DefaultCameraRotation = new(38, 180, 0);
    public static readonly Vector3 PumpCameraPosition = new(0, 3.3f, 0.7f), PumpCameraRotation = new(80, 180, 0);
}
