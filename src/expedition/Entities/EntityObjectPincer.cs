/// <summary>One of the player's hand tools.</summary>
public sealed class EntityObjectPincer(int entityID) : EntityObject(entityID)
{
    ModelPoint? _points;
    Tween? _glide;

    /// <summary>Where a gripped object hangs.</summary>
    public SceneObject CatchedTran => _points?.CatchedPoint ?? Root;

    public SceneObject LHandTran => _points?.LeftHandPoint ?? Root;

    /// <summary>A move that nobody waits for, and that gives way to whatever needs the tool next.</summary>
    public void GlideTo(Vector3 localPosition, float seconds, Curve? curve = null)
    {
        StopGliding();
        _glide = Root.MoveLocal(localPosition, seconds).Eased(curve);
    }

    public void StopGliding() => _glide?.Kill();

    protected override void OnPrepareAvatar() => _points = Model.Find<ModelPoint>();
}
