/// <summary>Makes sure that a camera keeps a depth texture.</summary>
public sealed class EnableDepthBuffer : Component
{
    /// <summary>Null for the camera on the same object.</summary>
    public Camera? m_camera;

    protected override void OnCreate()
    {
        m_camera ??= Owner.Find<Camera>();
        if (m_camera is { DepthTexture: DepthTextureMode.None }) m_camera.DepthTexture = DepthTextureMode.Depth;
    }
}
