// How the bag sits on the screen, and how it answers the player.
public sealed partial class UIBagGrid
{
    public const string RefuseState = "refuse", CheerState = "cheer";

    const float FlightSeconds = 1, FlightHeight = 100;

    public UILabel _txtFlyPrice = null!;
    public ParticleEmitter _packedBurst = null!;

    /// <summary>The room that the whole bag has. Its siblings are the list and the Pack button.</summary>
    public UIRect _room = null!;
    public Animator _animator = null!;

    /// <summary>How much wider and higher than the grid the bag is, with its rim and handle.</summary>
    public Vector2 _trim;
    public float _largestScale = 1;

    Tween? _flyPriceSeq;

    /// <summary>A piece is drawn with its parent, so whichever of the bag and the list has the moving piece must be on top.</summary>
    public void SetInFront(bool inFront) => _room.SiblingIndex = inFront ? int.MaxValue : 0;

    public void ShowRefusal() => _animator.Play(RefuseState);

    public void Cheer() => _animator.Play(CheerState);

    void FitRoom()
    {
        var fit = _room.Size / (UIRect.Size + _trim);
        Owner.LocalScale = new(Math.Min(_largestScale, Math.Min(fit.X, fit.Y)));
    }

    void FlyPrice(UISeafoodItem item)
    {
        _flyPriceSeq?.Kill();
        var label = _txtFlyPrice.Owner;
        label.Position = _packedBurst.Owner.Position = item.Owner.Position;
        _packedBurst.Owner.BringToFront();
        _packedBurst.Play();
        label.BringToFront();
        (_txtFlyPrice.Enabled, _txtFlyPrice.Alpha, _txtFlyPrice.Text) = (true, 1, $"+{item.Price}");
        _flyPriceSeq = Tween.Sequence()
            .Then(label.MoveLocalY(label.LocalPosition.Y + FlightHeight, FlightSeconds))
            .With(_txtFlyPrice.Fade(0, FlightSeconds))
            .Then(() => _txtFlyPrice.Enabled = false)
            .TiedTo(this);
    }
}
