/// <summary>The needle that sweeps the bar, its parent. Its place follows from the clock, so a slow frame never holds it back.</summary>
public sealed class UIQTEAreaTapCursor : Component
{
    const float EndTolerance = 0.001f;

    /// <summary>A hidden child, copied to mark where a tap fell.</summary>
    public SceneObject _shadowObj = null!;
    public float _shadowFadeDuration = 0.5f;

    QTEAreaTap.CursorMoveDir _moveDir;
    float _speed, _startTime, _barWidth;

    /// <summary>From 0 at the bar's left end to 1 at its right end.</summary>
    public float PosPercent { get; private set; }

    /// <summary>When it reached the far end; negative until it has.</summary>
    public float ReachEndTime { get; private set; } = -1;

    public void Init(QTEAreaTap.CursorMoveDir moveDir, float speed)
    {
        (_moveDir, _speed, ReachEndTime) = (moveDir, speed, -1);
        _barWidth = ((UIRect)Owner.Parent!).Size.X;
        ShowTravelled(0);
        StartMove();
    }

    public void StartMove() => _startTime = GameTime.Now;

    /// <summary>Called by the window, so that the cursor has moved before it is judged.</summary>
    public void Advance()
    {
        if (_startTime <= 0) return;
        var travelled = Math.Clamp(_speed * (GameTime.Now - _startTime) * QTEAreaTap.Percent, 0, 1);
        ShowTravelled(travelled);
        if (ReachEndTime < 0 && travelled >= 1 - EndTolerance) ReachEndTime = GameTime.Now;
    }

    public void UpdateCursor(float posPercent)
    {
        PosPercent = posPercent;
        Owner.LocalPosition = new((posPercent - 0.5f) * _barWidth, UIRect.AnchoredPosition.Y, 0);
    }

    public void ShowShadow()
    {
        var shadow = _shadowObj.Copy(Owner.Parent);
        (shadow.Position, shadow.Active) = (_shadowObj.Position, true);
        var image = shadow.FindBelow<UIImage>()!;
        image.Color = Color.White;
        image.Fade(0, _shadowFadeDuration);
        Owner.BringToFront();
    }

    void ShowTravelled(float share) => UpdateCursor(_moveDir == QTEAreaTap.CursorMoveDir.Right2Left ? 1 - share : share);
}
