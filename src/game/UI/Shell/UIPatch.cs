/// <summary>The start-up screen's bar. It follows the launcher's progress, and lets the launcher go on once it is full.</summary>
public sealed class UIPatch : Component
{
    /// <summary>The start-up screen's tag, and the name of its child that carries the quit button.</summary>
    public const string Tag = "PatchTag", QuitButton = "@Disconnected";

    public GameLauncher launcher = null!;
    public UISlider slider = null!;
    public UILabel txtSlider = null!;
    public SceneObject tranBg = null!;
    public UIButton btnDisconnect = null!;

    /// <summary>The share of the remaining way that the bar covers in a second.</summary>
    public float Smooth = 0.01f;

    bool hasStart, hasOver;
    float currentValue;

    protected override void OnFirstFrame()
    {
        slider.Owner.Active = false;
        slider.Value = 0;
        slider.Owner.LocalScale = new(1 / tranBg.LocalScale.X);
        btnDisconnect.Clicked += OnQuitApplication;
        btnDisconnect.Owner.Active = false;
    }

    protected override void OnUpdate()
    {
        if (hasOver || (!hasStart && launcher.TargetNum <= 0)) return;
        hasStart = slider.Owner.Active = true;

        currentValue = float.Lerp(currentValue, launcher.TargetNum, Math.Clamp(GameTime.Delta * Smooth, 0, 1));
        if (currentValue > 0.98f)
        {
            currentValue = 1;
            launcher.Wait = false;
            hasOver = true;
        }
        slider.Value = currentValue;
        txtSlider.Text = $"{MathF.Round(currentValue * 100)}%";
    }

    static void OnQuitApplication() => Device.Quit();
}
