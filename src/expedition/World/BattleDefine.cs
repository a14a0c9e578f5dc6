/// <summary>The beach's fixed numbers. The positions are those of the hand tools, in the player's space.</summary>
public static class BattleDefine
{
    public const string EntityResPath = "Entity/", PerformanceResPath = "Performance/", ParticleResPath = "Particle/";
    public const float Standard_Fov = 40, Standard_Aspect = 0.5625f, CameraHeight = 3;

    public static readonly Vector3 Player_LeftInitPos = new(1, 0.6f, -1.32f);
    public static readonly Vector3 Player_RightInitPos = new(-1, 0.6f, -1.32f);
    public static readonly Vector3 Player_RightPutPos = new(-1, 0.6f, -1.32f);
    public static readonly Vector3 Player_LeftPutPos = new(1, 0.6f, -1.32f);
    public static readonly Vector3 Player_OperPos = new(0, 0.6f, -2);
    public static readonly Vector3 Player_ReachPos = new(0, 0.6f, -1.32f);

    /// <summary>Keeps the tools near the lower edge of a screen that is taller than 9:16.</summary>
    public static Vector3 PlayerCameraOffset { get; set; }
}
