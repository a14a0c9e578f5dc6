/// <summary>One square of the bag.</summary>
public sealed class UIBagGridCell : Component
{
    public enum TakenUpState { None, PreTakenUp, TakenUp }

    /// <summary>The lining, and the colour of the state over it.</summary>
    public UIImage _face = null!, _image = null!;

    /// <summary>Shown while the piece in hand would land here.</summary>
    public SceneObject _light = null!;

    TakenUpState _takenUpState;

    /// <summary>The column and the row, from the top left.</summary>
    public (int X, int Y) Coord { get; private set; }

    public bool Empty => _takenUpState != TakenUpState.TakenUp;

    public void Init((int X, int Y) coord) => Coord = coord;

    public void Disable() => Owner.Active = false;

    public void SetTakenUp(TakenUpState state)
    {
        if (state == _takenUpState) return;
        _takenUpState = state;

        // A piece hides its cells, so a full bag need not pay for drawing them.
        _face.Enabled = _image.Enabled = Empty;
        _light.Active = state == TakenUpState.PreTakenUp;
        _image.Color = state switch
        {
            TakenUpState.None => Color.Clear,
            TakenUpState.PreTakenUp => new(0, 1, 0.8f, 0.2f),
            TakenUpState.TakenUp => new(0, 0, 0, 0.4f),
            _ => _image.Color,
        };
    }
}
