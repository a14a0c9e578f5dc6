/*
 * Runs the overlay of a level: room arrows, power bar, target banner, search controls and exit.
 * OnCreate looks up the elements and subscribes to the world's messages, and OnRefresh, which
 * needs those elements, then resets the state from the user data. A click on an arrow sends a
 * message to the world. Answers come in through OnEventHandle, whose handlers store the new counts
 * and flags in fields and then redraw from them. The partial parts share those fields, so a
 * handler has to store before it refreshes.
 */
using static BattleEvent;

/// <summary>What lies over the beach while a level is played. It asks the world for things by message, and shows the answers.</summary>
[Window(1000, fullScreen: false)]
public sealed partial class UIMain : CanvasWindow
{
    SceneObject goTopLeft = null!, goCenter = null!, goMenu = null!, goBubbleExit = null!;
    UIRaycaster raycaster = null!;
    UILabel txtLevel = null!;
    bool isMoving, isPerforming, isClear;

    /// <summary>The bag finds in this room, and how many of them carry the hint marker.</summary>
    int hasItemNum, hasBoundNum;

    public override void OnCreate()
    {
        goTopLeft = GetUIElement("TopLeft");
        goCenter = GetUIElement("Center");
        goMenu = GetUIElement("Menu");
        goBubbleExit = Hidden("BubbleExit");
        raycaster = Go.Get<UIRaycaster>();
        txtLevel = GetUIComponent<UILabel>("LevelText");
        AddButtonListener("BtnExit", OnClickExit);
        BindRooms();
        BindPower();
        BindHints();
        BindTargets();

        // All messages share one handler that switches on the type, so a new message needs both a
        // listener here and a case in OnEventHandle.
        EventGrouper.AddListener<Battle2UIPowerChange>(OnEventHandle);
        EventGrouper.AddListener<Battle2UIMoveState>(OnEventHandle);
        EventGrouper.AddListener<Battle2UIPerformState>(OnEventHandle);
        EventGrouper.AddListener<Battle2UIMarkBound>(OnEventHandle);
        EventGrouper.AddListener<Battle2UIBackClock>(OnEventHandle);
        EventGrouper.AddListener<Battle2UITaskInfo>(OnEventHandle);
        EventGrouper.AddListener<Battle2UIObjectClear>(OnEventHandle);
        EventGrouper.AddListener<UIObjectDesOver>(OnEventHandle);
    }

    /// <summary>The user data is the scene's id, the number of bag finds in the first room, and the level's targets.</summary>
    public override void OnRefresh()
    {
        // The casts fix the order and types: an int, an int, then a sequence of targets.
        var data = (object[])UserData!;
        var scene = Tables.Scene[(int)data[0]];
        hasItemNum = (int)data[1];
        taskInfos = [.. (IEnumerable<GameWorld.TaskInfo>)data[2]];
        isTaskOver = false;

        var level = Records.Runtime.CurrLevelTable!;
        txtLevel.Text = UITools.GetLanguage("General_Area", level.ChapterId, level.LevelSerial);
        (MaxX, MaxY) = (scene.RoomNum.x, scene.RoomNum.y);
        (gridX, gridY) = (scene.StartPoint.x, scene.StartPoint.y);
        // The starting room counts as entered, so coming back to it is free and possible without
        // power.
        developedGrids = [(gridX, gridY)];
        // The bar starts full without waiting for a power message.
        power = UITools.GetConstant().MaxPower;

        // Reads the grid position, the bounds and the find count, so those are set first.
        RefreshBtnArrows();
        RefreshContent();
        RefreshAnnouncement();
        PlayTaskAnim();
        RefreshTaskInfo();
    }

    public override void OnUpdate() => UpdateSearchPulse();

    public override void OnDestroy() => entrySearch.OnClicked -= OnClickSearch;

    /// <summary>Makes room for the tapping challenge.</summary>
    public void QTEEnter() => goMenu.Active = goNum.Active = goTopLeft.Active = false;

    /// <summary>
    /// Shows the same three elements that QTEEnter hides; keep the two lists alike.
    /// </summary>
    public void QTERevert() => goMenu.Active = goNum.Active = goTopLeft.Active = true;

    static void Send(IEventMessage message) => EventManager.Instance.SendMessage(message);

    static void Pulse(SceneObject button)
    {
        // Brings the scale back to one first, or a repeated call would start from a half-grown
        // button.
        StopPulse(button);
        button.Scale(1.1f, 0.5f).Eased(Ease.Linear).Delayed(0.1f).Yoyo();
    }

    static void StopPulse(SceneObject button)
    {
        button.KillTweens();
        button.LocalScale = Vector3.One;
    }

    /// <summary>
    /// Leaves the level as unfinished. The report is made from the current world before the change
    /// to NodeMain is requested.
    /// </summary>
    static void Abandon()
    {
        LevelReport.BeachLeft(Records.Runtime.CurrLevelTable!, FsmManager.Instance.GameWorld, finished: false);
        FsmManager.Instance.Transition(nameof(NodeMain));
    }

    SceneObject Hidden(string name)
    {
        var element = GetUIElement(name);
        element.Active = false;
        return element;
    }

    void OnEventHandle(IEventMessage msg)
    {
        switch (msg)
        {
            case Battle2UIPowerChange change: OnPowerChange(change); break;
            case Battle2UIMoveState move: OnMoveState(move); break;
            case Battle2UIPerformState performance: OnPerformState(performance); break;
            case Battle2UIMarkBound marker: OnMarkBound(marker); break;
            // A report without targets matches no case, so the earlier targets and isTaskOver stay
            // as they are.
            case Battle2UITaskInfo { TaskInfos.Count: > 0 } report: OnTaskInfo(report); break;
            case Battle2UIBackClock: goBubbleExit.Active = true; break;
            case Battle2UIObjectClear: isClear = true; break;

            // The popup hid this window, and a window that is shown again takes input.
            case UIObjectDesOver: RefreshInput(); break;
        }
    }

    /// <summary>
    /// The fields are stored first because each refresh below reads them. With isMoving set, input
    /// is shut off and the count slides out; the message that clears it brings both back.
    /// </summary>
    void OnMoveState(Battle2UIMoveState move)
    {
        (isMoving, hasItemNum, hasBoundNum) = (move.IsMoving, move.HasItem, move.HasBound);
        RefreshInput();
        PlayNumBgAnim();
        RefreshBtnArrows();
        RefreshSearchHands();
        RestartSearchPulse();
    }

    void OnPerformState(Battle2UIPerformState performance)
    {
        (isPerforming, hasItemNum, hasBoundNum) = (performance.IsPerforming, performance.HasItem, performance.HasBound);
        RefreshInput();
        RefreshBtnArrows();
        RestartSearchPulse();
        if (isPerforming) searchTimer.Pause();
    }

    void RefreshInput()
    {
        // Input needs both flags down, so the end of a move does not open it while a performance
        // still runs.
        raycaster.Enabled = !isMoving && !isPerforming;
        // The centre also stays hidden once the level is cleared, even though the raycaster is on
        // again.
        goCenter.Active = raycaster.Enabled && !isClear;
    }

    void OnClickExit()
    {
        if (isClear) return;
        // With the targets over, confirming asks the world to end the battle. Otherwise it
        // abandons the level, which is reported as unfinished.
        if (isTaskOver) UITools.ShowDialog(UITools.GetLanguage("UISearchMap_ConfirmEnd"), () => Send(new UI2BattleBattleOver()));
        else UITools.ShowDialog(UITools.GetLanguage("UI_QuitLevel"), Abandon);
    }
}
