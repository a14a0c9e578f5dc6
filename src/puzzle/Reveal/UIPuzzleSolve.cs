/*
 * Plays the reveal as a loop that PlayAnim and SendToCell keep going between them. OnRefresh makes
 * a cell for each find, and OnUpdate starts the loop once their icons are loaded. PlayAnim takes
 * the next find: an ordinary one grows and flies to its cell by itself, while a trophy goes
 * through Unveil and waits for a tap on its description. Landing calls PlayAnim again, until no
 * find is left and the continue buttons come on. Continuing closes the reveal windows and tells
 * PuzzleWorld and UIPuzzle that the pump is over.
 */
using Corvane.Audio;

/// <summary>Shows a pump's finds one by one, and lays them out in a grid. A trophy keeps the player guessing first.</summary>
[Window(1000, fullScreen: true)]
public sealed partial class UIPuzzleSolve : CanvasWindow
{
    const string LowGlow = "F_UI_Acquire_Loop_Low", HighGlow = "F_UI_Acquire_Loop_High";
    const float StageBox = 840, GlowScale = 1.725f, FlightSeconds = 0.2f;
    const int RevealCurve = 1;

    readonly List<PuzzleSolveItem> solveItems = [];
    UIButton btnMask = null!, btnContinue = null!, btnDlg = null!;
    SceneObject tranGrid = null!, goItemTemplate = null!, goDlg = null!, tranTarget = null!, goLow = null!, goHigh = null!, goOnce = null!;
    UIImage iconTarget = null!, iconShadow = null!;
    UILabel txtName = null!, txtWhat = null!, txtDes = null!;
    Curve animCurve = null!;
    Vector3 oriPos;
    /// <summary>
    /// Index of the next find to show, so the one on screen is at currentIndex - 1.
    /// </summary>
    int currentIndex;
    bool hasStart;

    public override void OnCreate()
    {
        btnMask = AddButtonListener("Mask", OnBtnContinue);
        btnContinue = AddButtonListener("BtnContinue", OnBtnContinue);
        btnDlg = AddButtonListener("Des", OnBtnDlg);
        (tranGrid, goItemTemplate) = (GetUIElement("GridItem"), GetUIElement("ItemTemplate"));
        (tranTarget, goDlg) = (GetUIElement("PosTarget"), GetUIElement("DlgBg"));
        (goLow, goHigh, goOnce) = (GetUIElement(LowGlow), GetUIElement(HighGlow), GetUIElement("F_UI_Acquire_Once"));
        iconTarget = GetUIComponent<UIImage>("IconTarget");
        iconShadow = GetUIComponent<UIImage>("IconShadow");
        txtName = GetUIComponent<UILabel>("TextName");
        txtWhat = GetUIComponent<UILabel>("TextWhat");
        txtDes = GetUIComponent<UILabel>("TextDes");

        btnMask.Interactable = false;
        btnContinue.Owner.Active = btnDlg.Owner.Active = goItemTemplate.Active = goLow.Active = goHigh.Active = goOnce.Active = false;
        // The flight moves the stage to a cell, so Enter needs this place to put it back for the
        // next find.
        oriPos = iconTarget.Owner.Position;
        animCurve = UITools.GetAnimCurveData(RevealCurve)?.Curve ?? new();
    }

    // Each pump has a window of its own, so opening this one again must not list the finds twice.
    public override void OnRefresh()
    {
        if (solveItems.Count == 0) SetContent((List<PuzzleWorld.SpawnPuzzleInfo>)UserData!);
    }

    public override void OnUpdate()
    {
        // Starts only once. With no finds the test holds at once, and PlayAnim goes straight to
        // the continue buttons.
        if (hasStart || !solveItems.TrueForAll(static item => item.IsLoaded)) return;
        hasStart = true;
        PlayAnim();
    }

    public override void OnDestroy()
    {
        foreach (var item in solveItems) item.Release();
        iconShadow.Unload();
        // This sprite was borrowed from a cell, whose handle has just been released.
        iconTarget.Sprite = null;
    }

    static void OnBtnContinue()
    {
        UITools.CloseWindow<UIPuzzleReward>();
        UITools.CloseWindow<UIPuzzleSolve>();
        // Sent after both windows are closed, since PuzzleWorld reacts by emptying the list of
        // finds that they were given.
        EventManager.Instance.SendMessage(new BattleEvent.UI2PuzzleRevertWorld());
    }

    void SetContent(List<PuzzleWorld.SpawnPuzzleInfo> finds)
    {
        foreach (var find in finds) solveItems.Add(new(goItemTemplate.Copy(tranGrid), find));
        // Lays the cells out now, because SendToCell reads their positions as flight targets.
        UILayout.Rebuild(tranGrid);
    }

    void PlayAnim()
    {
        var isOver = currentIndex == solveItems.Count;
        btnDlg.Owner.Active = !isOver;
        // The mask covers taps anywhere, so it must stay off until the last find has landed, or a
        // tap would cut the reveal short.
        btnContinue.Owner.Active = btnMask.Interactable = isOver;
        if (isOver) return;

        var item = solveItems[currentIndex++];
        var entrance = Enter(item);
        if (item.Find.TabTrophy is { } trophy) Unveil(entrance, trophy);
        else SendToCell(entrance.Wait(0.25f), item);
    }

    /// <summary>The find grows in the middle of the screen.</summary>
    Sequence Enter(PuzzleSolveItem item)
    {
        var isTrophy = item.Find.IsTrophy;
        iconTarget.Sprite = item.Sprite;
        iconTarget.Enabled = item.Sprite is not null;
        var endValue = UITools.CalSpriteScale(iconTarget, StageBox, StageBox, 1.45f);
        // Scales the glow against the growth of the picture: for an endValue of 1.15 it is set to
        // 1.5, and 1.5 × 1.15 is 1.725 again.
        goLow.LocalScale = goHigh.LocalScale = new(GlowScale / endValue);
        // A trophy starts as a shadow with a question text; its picture and name stay hidden until
        // Unveil shows them. An ordinary find shows both at once.
        goHigh.Active = goOnce.Active = iconShadow.Owner.Active = txtWhat.Owner.Active = isTrophy;
        goLow.Active = iconTarget.Owner.Active = txtName.Owner.Active = !isTrophy;
        goDlg.Active = btnDlg.Interactable = false;
        item.Label(txtName);

        tranTarget.Position = oriPos;
        tranTarget.ShowAtScale(0);
        AudioManager.Instance.PlaySound("Audio/UI/pump_other");
        return Tween.Sequence().Then(tranTarget.Scale(endValue, 0.5f).Eased(animCurve)).TiedTo(Go);
    }

    void Unveil(Sequence entrance, CfgTrophyTable trophy)
    {
        // A trophy without a silhouette of its own is shown blacked out.
        var silhouette = trophy.TrophyShadow == "" ? trophy.TrophyRes : trophy.TrophyShadow;
        // Black hides the details when the trophy's own picture has to serve as the shadow; a
        // separate silhouette keeps its colours.
        iconShadow.Color = silhouette == trophy.TrophyRes ? Color.Black : Color.White;
        iconShadow.LoadIcon(silhouette, image => image.Owner.LocalScale = new(UITools.CalSpriteScale(image, StageBox, StageBox, 1)));
        txtDes.Text = trophy.LegendDes;
        tranGrid.Get<UIGroup>().Fade(0, 0.3f);

        // Counted from the start of the 0.5 s entrance, the name and picture appear at 1.5 s. The
        // shadow then swells and fades off them until 1.8 s, and the tap is accepted from 2.1 s.
        entrance
            .Wait(0.7f)
            .Then(txtWhat.Fade(0, 0.3f).Eased(Ease.InQuad))
            .Then(() =>
            {
                txtWhat.Owner.Active = false;
                txtName.Owner.Active = iconTarget.Owner.Active = goDlg.Active = true;
                AudioManager.Instance.PlaySound("Audio/UI/pump_special");
            })
            .Then(iconShadow.Owner.Scale(1.5f, 0.3f).Eased(Ease.InQuad))
            .With(iconShadow.Fade(0, 0.3f).Eased(Ease.InQuad))
            .Wait(0.3f)
            .Then(() => btnDlg.Interactable = true);
    }

    void OnBtnDlg()
    {
        // Switched off before the flight begins, so a second tap cannot send the same trophy to
        // its cell twice.
        btnDlg.Interactable = txtName.Owner.Active = goDlg.Active = goOnce.Active = false;
        // Brings back the grid that Unveil faded out, in the same time as the flight, so it is
        // visible when the trophy lands.
        tranGrid.Get<UIGroup>().Fade(1, FlightSeconds);
        SendToCell(Tween.Sequence().TiedTo(Go), solveItems[currentIndex - 1]);
    }

    /// <summary>
    /// Moves and shrinks the stage together, then swaps it for the cell's own icon. The next find
    /// starts only from this last step, which keeps two finds from sharing the stage.
    /// </summary>
    void SendToCell(Sequence sequence, PuzzleSolveItem item) => sequence
        .Then(tranTarget.Move(item.Position, FlightSeconds).Eased(Ease.InQuad))
        .With(tranTarget.Scale(item.LandingScale, FlightSeconds).Eased(Ease.InQuad))
        .Then(() =>
        {
            tranTarget.Active = false;
            item.Land(animCurve);
            PlayAnim();
        });
}
