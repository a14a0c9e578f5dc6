/// <summary>Eases its object into view each time it is shown, also while a guide holds the game's time still, and out again.</summary>
public sealed class UIAppear : Component
{
    const float Seconds = 0.28f;

    public float FromScale = 1, FromAlpha = 1, Delay;
    public Vector2 FromOffset;

    /// <summary>
    /// Its buttons take no tap until it is fully shown, so that the second tap of a double tap cannot spend on something that
    /// has just come up under the finger, such as the price of the next crate.
    /// </summary>
    public bool HoldsTaps;

    Vector2 _shift;

    protected override void OnEnable()
    {
        Show(0);
        TakeTaps(false);
        Tween.Value(0, 1, Seconds, Show).Eased(Ease.Linear).Delayed(Delay).Unscaled().TiedTo(this).OnComplete(() => TakeTaps(true));
    }

    protected override void OnDisable()
    {
        this.KillTweens();
        Afterimages.Leave(Owner);
        Show(1);
        TakeTaps(true);
    }

    void TakeTaps(bool takes)
    {
        if (HoldsTaps) Owner.GetOrAdd<UIGroup>().Interactable = takes;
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
