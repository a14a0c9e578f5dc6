/// <summary>While it is enabled, the picture of the camera beside it reaches the screen through a material.</summary>
public sealed class PostProcessExample : Component
{
    public Material? PostProcessMat;

    protected override void OnCreate()
    {
        if (PostProcessMat is null) Enabled = false;
    }

    protected override void OnEnable() => Owner.Get<Camera>().Effect = PostProcessMat;

    protected override void OnDisable() => Owner.Find<Camera>()?.Effect = null;
}
