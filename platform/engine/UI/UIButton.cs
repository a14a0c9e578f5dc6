namespace LowTide.Engine;

/// <summary>Hears of every button on the stage: <c>Stage.Service&lt;ButtonSounds&gt;()</c>.</summary>
public sealed class ButtonSounds
{
    /// <summary>Raised before the button's own listeners, for each button that is not silent.</summary>
    public event Action<UIButton>? Clicked;

    /// <summary>Raised by a click on a button that is not silent, and is not interactable just now.</summary>
    public event Action? Refused;

    internal void Play(UIButton button) => Clicked?.Invoke(button);

    internal void Refuse() => Refused?.Invoke();
}

/// <summary>Turns taps on the graphics of its object and its children into an event.</summary>
public sealed class UIButton : Component, IPressHandler, IReleaseHandler, IClickHandler
{
    const float SinkSeconds = 0.05f, RiseSeconds = 0.12f;
    const float SinkShare = 0.06f, DeepestSink = 20;
    const float PressedShade = 0.92f, DimmedShade = 0.68f;

    public bool Interactable = true;

    /// <summary>Whether it shrinks under the finger. Turn it off for a backdrop.</summary>
    public bool Sinks = true;

    /// <summary>Whether it darkens while not interactable. Turn it off where the game swaps in a grey sprite.</summary>
    public bool Dims = true;

    /// <summary>Keeps it from <see cref="ButtonSounds"/>.</summary>
    public bool Silent;

    float _changedAt = float.NegativeInfinity;

    public event Action? Clicked;

    public bool IsPressed { get; private set; }

    /// <summary>Running and interactable, as are the groups above it.</summary>
    public bool TakesClicks => IsRunning && Interactable && UIGroup.Allows(Owner);

    public void ClearListeners() => Clicked = null;

    public void OnPress(PointerEvent pointer) => SetPressed(TakesClicks);

    public void OnRelease(PointerEvent pointer) => SetPressed(false);

    public void OnClick(PointerEvent pointer)
    {
        if (IsRunning && !Interactable && !Silent) Stage.Current.Service<ButtonSounds>().Refuse();
        if (!TakesClicks) return;
        if (!Silent) Stage.Current.Service<ButtonSounds>().Play(this);
        Clicked?.Invoke();
    }

    protected override void OnDisable() => (IsPressed, _changedAt) = (false, float.NegativeInfinity);

    // Only the picture sinks. The object stays put, so tweens on it are undisturbed and its edge can't slip from under the finger.
    internal void ApplyLook(ref Inherited state)
    {
        if (Dims && !Interactable) state.Tint *= Grey(DimmedShade);

        var since = GameTime.Real - _changedAt;
        var depth = IsPressed ? Math.Min(since / SinkSeconds, 1) : 1 - since / RiseSeconds;
        if (!Sinks || depth <= 0) return;

        var zoom = 1 - depth * Math.Min(SinkShare, DeepestSink / Math.Max(UIRect.Size.X, UIRect.Size.Y));
        state.Shift += UIRect.WorldBounds().Centre * (1 - zoom) * state.Zoom;
        state.Zoom *= zoom;
        state.Tint *= Grey(float.Lerp(1, PressedShade, depth));
    }

    static Color Grey(float shade) => new(shade, shade, shade);

    void SetPressed(bool pressed)
    {
        if (pressed != IsPressed) (IsPressed, _changedAt) = (pressed, GameTime.Real);
    }
}
