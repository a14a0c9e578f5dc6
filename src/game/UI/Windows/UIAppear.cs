/// <summary>Eases its object into view each time it is shown, also while a guide holds the game's time still, and out again.</summary>
public sealed class UIAppear : Component
{
    const float Seconds = 0.28f;

    public float FromScale = 1, FromAlpha = 1, Delay;
    public Vector2 FromOffset;

    Vector2 _shift;

    protected override void OnEnable()
    {
        Show(0);
        Tween.Value(0, 1, Seconds, Show).Eased(Ease.Linear).Delayed(Delay).Unscaled().TiedTo(this);
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Afterimages.Leave(Owner);
        Show(1);
    }

    void Show(float progress)
    {
        var eased = Ease.OutBack.At(progress);
        if (FromScale != 1) Owner.LocalScale = new(float.Lerp(FromScale, 1, eased));
        if (FromAlpha != 1) Owner.GetOrAdd<UIGroup>().Alpha = float.Lerp(FromAlpha, 1, Math.Min(1, progress * 2.5f));

        // Moves by differences, so that a safe-area adapter can place the same object.
        var shift = FromOffset * (1 - eased);
        UIRect.AnchoredPosition += shift - _shift;
        _shift = shift;
    }
}
