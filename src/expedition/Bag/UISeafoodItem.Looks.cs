using Corvane.Audio;

// The piece itself always jumps to where the rules put it. What the player sees follows it there.
public partial class UISeafoodItem
{
    const float LiftSeconds = 0.1f, SnapSeconds = 0.12f, ReturnSeconds = 0.3f, RefusalSeconds = 0.7f;

    // Thin enough for the lit cells to show through.
    const float HeldPlateAlpha = 0.3f;

    static readonly Color BlockedPlate = Color.Hex(0xFF4A4A, 0.85f);

    /// <summary>The tile behind the picture that shows the shape.</summary>
    public UIImage _plate = null!;

    public float shakeDuration = 1, shakeAngle = 5;
    public Curve? shakeCurve;

    Color _plateColor;
    Tween? _glide;

    (Vector3 Position, float Scale) Appearance() => (_mainHolder.Position, _mainHolder.WorldScale.X);

    void GlideFrom((Vector3 Position, float Scale) seen, float seconds)
    {
        _glide?.Kill();
        _mainHolder.Position = seen.Position;
        _mainHolder.LocalScale = new(seen.Scale / Owner.WorldScale.X);
        _glide = Tween.Sequence()
            .Then(_mainHolder.MoveAnchored(_mainHolderRest, seconds).Eased(Ease.OutCubic))
            .With(_mainHolder.Scale(1, seconds).Eased(Ease.OutCubic))
            .Unscaled().TiedTo(this);
    }

    void ShowHeld(bool blocked) => PaintPlate(blocked ? BlockedPlate : _plateColor with { A = HeldPlateAlpha });

    void ShowAtRest() => PaintPlate(_plateColor);

    void ShowRefused()
    {
        AudioManager.Instance.PlaySound("Audio/UI/bag_refuse");
        PaintPlate(BlockedPlate);
        _plate.Tint(_plateColor, RefusalSeconds).Eased(Ease.InCubic).Unscaled();
        _bagGrid.ShowRefusal();
    }

    void PaintPlate(Color color)
    {
        _plate.KillTweens();
        _plate.Color = color;
    }

    void Wobble()
    {
        var picture = _seafoodImage.Owner;
        picture.KillTweens();
        picture.LocalRotation = Quaternion.Identity;
        picture.RotateLocal(new(0, 0, shakeAngle), shakeDuration).Eased(shakeCurve);
    }
}
