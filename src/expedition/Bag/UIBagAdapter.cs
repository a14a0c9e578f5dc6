/// <summary>Moves or scales a part of the bag screen to use the room that a tall screen has to spare.</summary>
public sealed class UIBagAdapter : Component
{
    public enum AdaptType { PositionY, Scale }

    const float STANDARD_ASPECT = 16 / 9f, MAX_ASPECT = 20 / 9f;

    public AdaptType _type;

    /// <summary>The values at the two aspects. Other screens get one in proportion, also beyond these.</summary>
    public float _minVal, _maxVal;

    public void SetVal()
    {
        var tallness = (Device.Screen.Y / Device.Screen.X - STANDARD_ASPECT) / (MAX_ASPECT - STANDARD_ASPECT);
        var value = float.Lerp(_minVal, _maxVal, tallness);
        if (_type == AdaptType.PositionY) UIRect.AnchoredPosition = UIRect.AnchoredPosition with { Y = value };
        else Owner.LocalScale = Owner.LocalScale with { X = value, Y = value };
    }

    protected override void OnCreate() => SetVal();
}
