/// <summary>Keeps its camera straight above the player, turned as the scene left it.</summary>
public sealed class ThirdPersonCamera : Component
{
    public const float OffsetX = 0, OffsetY = 3, OffsetZ = 0;

    SceneObject? followTran;
    bool _shaking;

    public void SetFollowTran(SceneObject tran)
    {
        followTran = tran;
        Follow();
    }

    /// <summary>The camera stops following until the shake is over.</summary>
    public void Shake(float duration, Vector3 strength, int vibrato, float randomness, bool snapping, bool fadeOut)
    {
        _shaking = true;
        Owner.Shake(duration, strength, vibrato, randomness, snapping, fadeOut).OnComplete(() => _shaking = false);
    }

    protected override void OnLateUpdate()
    {
        if (!_shaking) Follow();
    }

    void Follow()
    {
        if (followTran.Exists()) Owner.Position = followTran.Position + new Vector3(OffsetX, OffsetY, OffsetZ);
    }
}
