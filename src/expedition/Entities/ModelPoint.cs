/// <summary>The places on a model where a tool grips it, where the left hand goes and where its trail starts.</summary>
public sealed class ModelPoint : Component
{
    public SceneObject? LeftHandPoint, CatchedPoint, TrailPoint;
}
