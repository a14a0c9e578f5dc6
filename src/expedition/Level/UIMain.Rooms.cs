// The arrows that lead from room to room, and the count of what is left in this one.
public sealed partial class UIMain
{
    const int Up = 0, Down = 1, Left = 2, Right = 3;

    /// <summary>
    /// Completes element names such as ArrowUp and F_UI_Hint_Up, so renaming a constant also
    /// changes which element is looked up.
    /// </summary>
    static readonly string[] Directions = [nameof(Up), nameof(Down), nameof(Left), nameof(Right)];

    /// <summary>
    /// MaxX and MaxY are exclusive bounds: with MaxX at 3, rooms run from 0 to 2.
    /// </summary>
    int MaxX = 1, MaxY = 1, gridX, gridY;
    /// <summary>
    /// Rooms already entered. OnRefresh puts the starting room in, and RefreshGrid adds the others.
    /// </summary>
    List<(int X, int Y)> developedGrids = [];
    UIButton btnUp = null!, btnDown = null!, btnLeft = null!, btnRight = null!;
    SceneObject[] goArrows = [], goParticles = [];
    UIRect goNum = null!, rectMask = null!;
    UILabel txtRest = null!, txtRestNum = null!, txtEmpty = null!;
    float fNumBgWidth, fNumBglocalPosX;

    void BindRooms()
    {
        btnUp = AddButtonListener("BtnUp", OnClickUp);
        btnDown = AddButtonListener("BtnDown", OnClickDown);
        btnLeft = AddButtonListener("BtnLeft", OnClickLeft);
        btnRight = AddButtonListener("BtnRight", OnClickRight);
        goArrows = Array.ConvertAll(Directions, direction => GetUIElement($"Arrow{direction}"));
        goParticles = Array.ConvertAll(Directions, direction => GetUIElement($"F_UI_Hint_{direction}"));

        // Size and position are recorded before any slide, because PlayNumBgAnim computes both of
        // its end points from them.
        goNum = GetUIRect("NumBg");
        (fNumBgWidth, fNumBglocalPosX) = (goNum.Size.X, goNum.LocalPosition.X);
        txtRest = GetUIComponent<UILabel>("TextRest");
        txtRestNum = GetUIComponent<UILabel>("TextNum");
        rectMask = GetUIRect("MaskEmpty");
        txtEmpty = GetUIComponent<UILabel>("TextEmpty");
    }

    void OnClickUp() => StepTo(gridX, gridY + 1);

    void OnClickDown() => StepTo(gridX, gridY - 1);

    void OnClickLeft() => StepTo(gridX - 1, gridY);

    void OnClickRight() => StepTo(gridX + 1, gridY);

    void StepTo(int x, int y)
    {
        // The bounds come first, so a step off the map does not bring up the refill dialog that
        // CanStep opens.
        if (!IsRoom(x, y) || !CanStep(x, y)) return;
        (gridX, gridY) = (x, y);
        RefreshGrid();
    }

    bool IsRoom(int x, int y) => x >= 0 && y >= 0 && x < MaxX && y < MaxY;

    /// <summary>With no power left the player may only go back, and is offered a refill for going further.</summary>
    bool CanStep(int x, int y)
    {
        if (power > 0 || developedGrids.Contains((x, y))) return true;
        UITools.ShowPowerDialog();
        return false;
    }

    /// <summary>
    /// Announces the room just entered, and marks it as a cost only on the first visit. The arrows
    /// are not redrawn here but in OnMoveState, when the world reports the move.
    /// </summary>
    void RefreshGrid()
    {
        // Has to be read before the room is added below, or no room would count as new.
        var isNew = !developedGrids.Contains((gridX, gridY));
        Send(new BattleEvent.UI2BattleGridChange { GridX = gridX, GridY = gridY, isCost = isNew });
        if (isNew) developedGrids.Add((gridX, gridY));
    }

    void RefreshBtnArrows()
    {
        btnUp.Owner.Active = IsRoom(gridX, gridY + 1);
        btnDown.Owner.Active = IsRoom(gridX, gridY - 1);
        btnLeft.Owner.Active = IsRoom(gridX - 1, gridY);
        btnRight.Owner.Active = IsRoom(gridX + 1, gridY);
        foreach (var arrow in (UIButton[])[btnUp, btnDown, btnLeft, btnRight]) arrow.Owner.LocalScale = Vector3.One;

        // In an empty room the arrows beckon.
        foreach (var arrow in goArrows) arrow.Active = hasItemNum > 0;
        foreach (var beckoning in goParticles) beckoning.Active = hasItemNum <= 0;

        // Runs before the number is written below, since RefreshCounter compares the old text with
        // the new count to decide whether to bump it. During a move the caption and the bump are
        // left out.
        if (!isMoving) RefreshCounter();
        txtRestNum.Text = $"{hasItemNum}";
        // This method runs on each move and performance message, and Pulse starts over each time
        // instead of stacking tweens.
        if (btnAdd.Owner.IsLive) Pulse(btnAdd.Owner);
        // Searching is unavailable only when the room is empty and the targets are over. An empty
        // room with an open target still allows it.
        SetSearchAvailable(hasItemNum > 0 || !isTaskOver);
    }

    void RefreshCounter()
    {
        txtRest.Owner.Active = hasItemNum > 0;
        txtEmpty.Owner.Active = hasItemNum <= 0;
        if (hasItemNum <= 0)
        {
            txtEmpty.Text = UITools.GetLanguage("UISearchMap_NoGoods");
            rectMask.KillTweens();
            // Wipes the message open from no width to 600 at a constant height of 80.
            rectMask.Resize(new(600, 80), 0.5f).From(new(0, 80));
            return;
        }

        txtRest.Text = UITools.GetLanguage("UISearchMap_RestGoods");
        // An unchanged count gets no bump.
        if (txtRestNum.Text == $"{hasItemNum}") return;
        var number = txtRestNum.Owner;
        number.Scale(1.4f, 0.2f).Eased(Ease.OutBounce).OnComplete(() => number.Scale(1, 0.1f).Eased(Ease.OutBounce));
    }

    void PlayNumBgAnim()
    {
        goNum.KillTweens();
        // Both ends are absolute, so a slide cut short does not shift the next one. With a width
        // of 200 and a recorded x of 50, it slides out to -150 and back to 50.
        goNum.MoveLocalX(isMoving ? fNumBglocalPosX - fNumBgWidth : fNumBglocalPosX, 0.5f).Eased(Ease.OutSine);
    }
}
