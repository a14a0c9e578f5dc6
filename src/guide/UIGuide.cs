/// <summary>The tutorial's overlay. Its background swallows every tap, so the player can act only through the hand.</summary>
[Window(30100, fullScreen: false)]
public sealed partial class UIGuide : CanvasWindow
{
    const float DemonstrationSeconds = 3;

    static readonly Vector3 UsualClickTextPosition = new(200, -180, 0);

    UIRect clickHand = null!, clickEff = null!, moveEff = null!, movehand = null!, dialogObj = null!;
    SceneObject tips = null!, hand = null!, back = null!;
    UIImage moveSeafood = null!;
    UISprite headSprite = null!;
    UILabel dialogTxt = null!, clickTxt = null!, moveTxt = null!;
    GuideEventHandler handler = null!;

    /// <summary>Runs when a tap on the hand has reached the step's target.</summary>
    public Action? OnClickHandAction { get; set; }

    public Action? OnClickBackAction { get; set; }

    /// <summary>Null while the hand is hidden.</summary>
    public SceneObject? HandTarget => clickHand.IsLive ? handler.eventTarget : null;

    static GuideStepData? CurrentStep => GuideManager.Instance.currentGuide?.GetCurrentStep()?.data;

    public override void OnCreate()
    {
        (clickHand, clickEff) = (GetUIRect("clickhand"), GetUIRect("clickEffect"));
        (movehand, moveEff) = (GetUIRect("movehand"), GetUIRect("moveEffect"));
        (tips, hand) = (GetUIElement("tips"), GetUIElement("Hand"));
        moveSeafood = GetUIComponent<UIImage>("moveSeafood");
        dialogObj = GetUIRect("dialogs");
        headSprite = GetUIComponent<UISprite>("head");
        dialogTxt = GetUIComponent<UILabel>("dialogTxt");
        clickTxt = GetUIComponent<UILabel>("clickText");
        moveTxt = GetUIComponent<UILabel>("moveText");
        backobj = GetUIComponent<UIRawImage>("Background");
        back = AddButtonListener("Background", BackBtnClicked).Owner;
        handler = clickHand.Get<GuideEventHandler>();
        handler.onClick = OnClickHand;
        HideAll();
    }

    public override void OnRefresh()
    {
        if (CurrentStep is { } step) back.Active = !step.recoverHandle;
    }

    public override void OnUpdate() => UpdateGuideMask();

    public void ShowBack() => back.Active = true;

    public void HideBack() => back.Active = false;

    public void OnClickHand() => OnClickHandAction?.Invoke();

    public void OnFinishStep(GuideStep step)
    {
        OnClickHandAction = OnClickBackAction = null;
        HideAll();
    }

    public void HideAll()
    {
        tips.Active = moveEff.Active = clickEff.Active = clickHand.Active = dialogObj.Active = false;
        movehand.KillTweens();
        SetCustomMask(Vector2.Zero, alpha: 0, Vector2.Zero, isRect: false);
    }

    /// <summary>Shows a step's texts, its dialog and its hole.</summary>
    public void Show(GuideStepData step)
    {
        Caption(clickTxt, step.clickTxt);
        clickTxt.Owner.Parent!.LocalPosition = step.clickTxtPosition == Vector3.Zero ? UsualClickTextPosition : step.clickTxtPosition;
        Caption(moveTxt, step.moveTxt);

        dialogObj.AnchoredPosition = step.dialogPosition;
        dialogObj.Active = step.dialogTxt != "";
        if (dialogObj.Active) UITypeWriterEffect.StartText(dialogTxt, step.dialogTxt);
        GetUIElement("continueText").Active = step.type == GuideStepType.ShowDialog;
        if (step.headIcon != "") headSprite.SpriteName = step.headIcon;
        hand.LocalAngles = new(0, 0, step.handRotation);

        ShowBack();
        var lit = step.maskCenter == "" ? null : SceneObject.FindByName(step.maskCenter);
        if (lit is null) SetCustomMask(Vector2.Zero, alpha: 0, Vector2.Zero, step.isRectMask);
        else SetCustomMask(PointOver(lit, step.maskCenter3D), step.maskAlpha, step.maskRadius, step.isRectMask);
    }

    /// <summary>Puts the hand on a part of a screen or on something on the beach, for the player to tap.</summary>
    public void PointAt(SceneObject target)
    {
        PlaceHand(target, canDrag: false);
        clickEff.Active = true;
    }

    /// <param name="to">A world position.</param>
    public void DemonstrateDrag(SceneObject target, Vector3 to, string icon, float iconScale)
    {
        PlaceHand(target, canDrag: true);
        moveEff.Active = true;

        var goal = tips.PointFromWorld(to) with { Z = 0 };
        moveSeafood.Owner.LocalPosition = goal;
        moveSeafood.Owner.LocalScale = new(iconScale);
        moveSeafood.LoadIcon(icon, static image => image.SetNativeSize());
        movehand.KillTweens();
        movehand.LocalPosition = clickHand.LocalPosition;
        movehand.MoveLocal(goal, DemonstrationSeconds).Loop();
    }

    static void Caption(UILabel label, string text)
    {
        label.Text = text;
        label.Owner.Parent!.Active = text != "";
    }

    // The hand takes the target's name, by which its handler finds the target again when a drag starts.
    void PlaceHand(SceneObject target, bool canDrag)
    {
        clickHand.LocalPosition = PointOver(target, inWorld: target is not UIRect).WithZ();
        clickHand.Name = target.Name;
        handler.SetTarget(target, canDrag, includeChild: true);
        tips.Active = clickHand.Active = true;
    }

    /// <summary>From the middle of the window, which is also the middle of the background and of the hand's parent.</summary>
    Vector2 PointOver(SceneObject target, bool inWorld) => inWorld
        ? Go.ScreenToLocal(Camera.Main!.WorldToScreen(target.Position).XY())
        : Go.PointFromWorld(target.PointToWorld(target is UIRect rect ? rect.Area.Centre.WithZ() : Vector3.Zero)).XY();

    void BackBtnClicked()
    {
        OnClickBackAction?.Invoke();
        if (CurrentStep is { useMaskEff: true } && clickHand.IsLive) CloseInOnHand();
    }
}
