/// <summary>Says something, and waits for a tap anywhere.</summary>
public sealed class GuideStep_ShowDialog : GuideStep
{
    bool findTarget;

    public override void Update()
    {
        if (findTarget || Window is not { } window) return;
        window.OnClickBackAction = Finish;
        UpdateUIText();
        findTarget = true;
    }
}

/// <summary>Lets game time pass, and leaves the guide window as it finds it.</summary>
public sealed class GuideStep_Delay : GuideStep
{
    float startTime;

    public override void OnStart() => (startTime, GameTime.Scale) = (GameTime.Now, 1);

    public override bool IsFinish() => GameTime.Now - startTime >= data.delayTime;
}

/// <summary>Lets the player walk until they stand in a room.</summary>
public sealed class GuideStepWaitForTargetPos : GuideStep
{
    public override bool IsStranded => !IsOnBeach;

    public override void OnStart()
    {
        base.OnStart();
        Window?.HideBack();
    }

    public override bool IsFinish() => Beach is { IsMoving: false } beach && beach.CurrentGridPos == data.gamePosition;
}

public sealed class GuideStepWaitUIWindow : GuideStep
{
    public override bool IsFinish() => UITools.GetWindow(data.waitWindow) is { Visible: true };
}

/// <summary>Waits until the challenge's cursor has got well into its area.</summary>
public sealed class GuideStepWaitCanHitQTE : GuideStep
{
    public const float SecondsInside = 0.33f;

    float startTime;

    public override bool IsStranded => UITools.GetWindow<UIQTEAreaTap>() is null;

    public override void Update()
    {
        if (UITools.GetWindow<UIQTEAreaTap>() is { Visible: true, hitState: 0 }) startTime += GameTime.Delta;
        if (startTime >= SecondsInside) Finish();
    }
}

/// <summary>Sweeps the legend map from the clouds down to the first area.</summary>
public sealed class GuideStepSelectPuzzleMove : GuideStep
{
    UISelectPuzzle? uiSP;
    bool _moving;

    public override bool IsStranded => uiSP is null || UITools.GetWindow<UISelectPuzzle>() != uiSP;

    public override void OnStart()
    {
        base.OnStart();
        uiSP = UITools.GetWindow<UISelectPuzzle>();
    }

    public override void Update()
    {
        if (_moving || uiSP is not { Visible: true } map) return;
        _moving = true;
        Tween.After(0.7f, () => map.movePage(1, 0.6f, Finish)).TiedTo(map.Go);
    }
}

public sealed class GuideStepWaitForEnterPuzzle : GuideStep
{
    public override bool IsFinish() => FsmManager.Instance.CurrentNodeName == nameof(NodePuzzle);
}

public sealed class GuideStepOpenCloseWindow : GuideStep
{
    public override void OnStart()
    {
        base.OnStart();
        if (data.closeWindow != "") UITools.CloseWindow(data.closeWindow);
        Finish();
    }
}
