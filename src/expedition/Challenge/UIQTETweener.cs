/// <summary>Scales and fades a part of the challenge into view when it is first shown. It needs a group beside it.</summary>
public sealed class UIQTETweener : Component
{
    public float _delay, _fromScale, _toScale, _scaleDuration = 0.5f, _fromAlpha, _toAlpha, _alphaDuration = 0.5f;
    public Curve _easeCurve = new();

    public event Action? Callback;

    // Not on its first frame: it may be shown too late in one for that, and would be drawn once at full size.
    protected override void OnCreate() =>
        Tween.Sequence().TiedTo(this)
            .Wait(_delay)
            .Then(Owner.Scale(new Vector3(_toScale, _toScale, 1), _scaleDuration).From(new(_fromScale, _fromScale, 1)).Eased(_easeCurve))
            .With(Owner.Get<UIGroup>().Fade(_toAlpha, _alphaDuration).From(_fromAlpha))
            .Then(() => Callback?.Invoke());
}
