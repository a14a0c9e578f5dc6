// The level's targets: announced in the middle of the screen, and then kept on a banner in the corner.
public sealed partial class UIMain
{
    /// <summary>
    /// Must match the numbered rows in the layout. Targets past the second get no row, but
    /// NameOfTargetFor still searches them.
    /// </summary>
    const int TargetRows = 2;
    const float BannerWidth = 236, BannerFrameHeight = 60, BannerRowHeight = 60;

    static readonly Color OpenTarget = new(1, 0.93333334f, 0), ReachedTarget = new(0.23921569f, 1, 0);

    List<GameWorld.TaskInfo> taskInfos = [];

    /// <summary>Every target is reached, or the level has none.</summary>
    bool isTaskOver;
    SceneObject goTask = null!;
    UIGroup cgTask = null!, cgBan = null!;
    SceneObject[] goTaskTargets = [], goTaskBans = [];
    UILabel[] txtDetails = [], txtDetailNums = [], txtTasks = [], txtTaskNums = [];

    /// <summary>
    /// A target of 5 with 2 collected gives x3. Nothing is clamped, so RefreshTaskInfo leaves the
    /// text empty once a target is reached.
    /// </summary>
    static string StillNeeded(GameWorld.TaskInfo target) => $"x{target.targetNum - target.rewardNum}";

    /// <summary>
    /// Element names count from 1 and the arrays from 0: Target1 lands at index 0 and Target2 at
    /// index 1.
    /// </summary>
    static T[] Rows<T>(string name, Func<string, T> lookUp) => [.. Enumerable.Range(1, TargetRows).Select(row => lookUp($"{name}{row}"))];

    void BindTargets()
    {
        goTask = GetUIElement("Task");
        cgTask = GetUIComponent<UIGroup>("TaskBg");
        goTaskTargets = Rows("Target", GetUIElement);
        txtDetails = Rows("TextDetail", GetUIComponent<UILabel>);
        txtDetailNums = Rows("TextDetailNum", GetUIComponent<UILabel>);

        cgBan = GetUIComponent<UIGroup>("TaskBan");
        txtTasks = Rows("TextTask", GetUIComponent<UILabel>);
        txtTaskNums = Rows("TextTaskNum", GetUIComponent<UILabel>);
        goTaskBans = Rows("ImgDone", GetUIElement);
    }

    /// <summary>
    /// The last unreached target that accepts the object wins, and an object no open target wants
    /// gives an empty string.
    /// </summary>
    string NameOfTargetFor(int objectId) =>
        taskInfos.FindLast(target => !target.IsReached && target.ObjectIds.Contains(objectId))?.name ?? "";

    void OnTaskInfo(BattleEvent.Battle2UITaskInfo report)
    {
        taskInfos = [.. report.TaskInfos];
        isTaskOver = report.IsOver;
        RefreshTaskInfo();
    }

    void RefreshAnnouncement()
    {
        for (var row = 0; row < TargetRows; row++)
        {
            // Null past the end of the list, which hides the row.
            var target = taskInfos.ElementAtOrDefault(row);
            goTaskTargets[row].Active = target is not null;
            if (target is not null) (txtDetails[row].Text, txtDetailNums[row].Text) = (target.name, StillNeeded(target));
        }
    }

    void PlayTaskAnim()
    {
        var (panel, banner) = (cgTask.Owner, cgBan.UIRect);
        goTask.Active = panel.Active = taskInfos.Count > 0;
        // With nothing to reach the level counts as over at once, so OnClickExit offers to finish
        // and not to quit.
        if (taskInfos.Count == 0)
        {
            isTaskOver = true;
            return;
        }

        // The panel's own clip would fight the tweens below.
        panel.Find<Animator>()?.Enabled = false;
        (panel.LocalPosition, panel.LocalScale, cgTask.Alpha) = (Vector3.Zero, new(0.1f), 1);
        // The banner stays hidden until the panel has shrunk into its place.
        banner.Active = false;
        // The banner's centre, taken through screen space into goTask's local space, is where the
        // panel flies to.
        var corner = goTask.ScreenToLocal(banner.LocalToScreen(banner.Area.Centre)).WithZ();
        // Grows for 0.5 seconds, holds for 2, shrinks into the corner for 0.3, swaps panel for
        // banner and fades the banner in for 0.3: 3.1 seconds in all.
        Tween.Sequence().Eased(Ease.OutSine).TiedTo(Go)
            .Then(panel.Scale(1, 0.5f).Eased(UITools.GetAnimCurveData(0)?.Curve))
            .Wait(2)
            .Then(panel.Scale(0.01f, 0.3f)).With(panel.MoveLocal(corner, 0.3f)).With(cgTask.Fade(0.01f, 0.3f))
            .Then(() => (goTask.Active, banner.Active, cgBan.Alpha) = (false, true, 0.1f))
            .Then(cgBan.Fade(1, 0.3f));
    }

    void RefreshTaskInfo()
    {
        for (var row = 0; row < TargetRows; row++)
        {
            var target = taskInfos.ElementAtOrDefault(row);
            // False for a missing target too, so an unused row falls back to the open colour,
            // empty texts and no done mark.
            var reached = target is { IsReached: true };
            txtTasks[row].Text = target?.name ?? "";
            txtTasks[row].Color = reached ? ReachedTarget : OpenTarget;
            txtTaskNums[row].Text = target is null || reached ? "" : StillNeeded(target);
            goTaskBans[row].Active = reached;
        }

        // The height follows the rows in use: 60 + 60 × 1 = 120 for one target, and 180 for two or
        // more.
        if (taskInfos.Count == 0) cgBan.Owner.Active = false;
        else cgBan.UIRect.SizeDelta = new(BannerWidth, BannerFrameHeight + BannerRowHeight * Math.Min(taskInfos.Count, TargetRows));
    }
}
