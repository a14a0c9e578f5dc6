/// <summary>What the challenge's template tells its window.</summary>
public sealed class UIQTEAreaTapParams : Component
{
    public PullBoss PullBossParam = new();

    /// <summary>The tug that a hit gives the boss: there, and back again in the same time.</summary>
    [Saved]
    public sealed class PullBoss
    {
        public float MoveDuration;
        public Vector3 MoveVec;
        public Curve Curve = new();
    }
}
