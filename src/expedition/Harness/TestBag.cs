/// <summary>Shakes the main camera when the A key is released, for tuning the shake.</summary>
public sealed class TestBag : Component
{
    public float shakeDuration = 0.3f;
    public Vector3 shakeStrength = new(0.3f, 0.1f, 0);
    public int vibrato = 10;
    public float randomness = 90;

    public void OnShake() =>
        Camera.Main?.Owner.Find<ThirdPersonCamera>()
            ?.Shake(shakeDuration, shakeStrength, vibrato, randomness, snapping: false, fadeOut: true);

    protected override void OnUpdate()
    {
        if (Keyboard.Current.WasReleased((Key)'A')) OnShake();
    }
}
