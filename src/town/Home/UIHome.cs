/*
 * Draws the town screen and opens the other screens from it. OnCreate finds the elements, binds
 * the buttons and only then subscribes to events, because the handlers write to those elements.
 * OnRefresh redraws everything but the pump hint, which OnUpdate polls, while most events redraw
 * just their own part. The figures are read afresh from the game's records each time and not kept
 * here, so a refresh may be repeated as often as needed.
 */
using Corvane.Resource;

/// <summary>The harbour town, from which every other screen is reached.</summary>
[Window(100, fullScreen: true)]
public sealed class UIHome : CanvasWindow
{
    /// <summary>
    /// How long the ending ignores taps, and when it closes by itself.
    /// </summary>
    const float EndingLeastSeconds = 2, EndingSeconds = 20;

    /// <summary>The purse, with its icon in the child "Image" and its amount in "txtCoin".</summary>
    public SceneObject coin = null!;

    UIUnlockEntry _entryTask = null!;
    UIImage _imgTaskProgressFg = null!;
    UILabel _txtTaskProgress = null!;
    UISkeleton _taskIcon = null!;
    SceneObject _goTaskFinishEffect = null!, _goRedFishMarket = null!, _exhibitionRewardTips = null!, _defaultCoinBornTrans = null!;
    SceneObject imgPumpTip = null!;

    public override void OnCreate()
    {
        BindEntry("EntryHouse", () => UITools.OpenWindow<UIExhibitionHall>());
        BindEntry("EntryFishMarket", () => UITools.OpenWindow<UIFishMarket>());
        BindEntry("EntryPumpWater", () => UITools.OpenWindow<UISelectPuzzle>());
        _entryTask = BindEntry("EntryTask", () => UITools.OpenWindow<UITask>());
        AddButtonListener("BtnChapter", () => UITools.OpenWindow<UISelectChapter>());
        AddButtonListener("BtnQuickBegin", QuickBegin);
        AddButtonListener("BtnSetting", () => UITools.OpenWindow<UISetting>());
        AddButtonListener("BtnGM", () => UITools.OpenWindow<UIGM>()).Owner.Active = Device.IsForDevelopers;

        _imgTaskProgressFg = GetUIComponent<UIImage>("ImgTaskProgressFg");
        _txtTaskProgress = GetUIComponent<UILabel>("TxtTaskProgress");
        _taskIcon = GetUIComponent<UISkeleton>("TaskIcon");
        _goTaskFinishEffect = GetUIElement("GoTaskFinishEffect");
        _defaultCoinBornTrans = GetUIElement("DefaultCoinBornTrans");
        _goRedFishMarket = GetUIElement("RedFishMarket");
        // Set pulsing once; afterwards RefreshMarketDot only switches it on and off.
        _goRedFishMarket.ShowPulsing(true);
        _exhibitionRewardTips = GetUIElement("ExhibitionRewardTips");
        imgPumpTip = GetUIElement("PumpTip");
        imgPumpTip.Active = false;
        coin = GetUIElement("Coin");

        EventGrouper.AddListener<TaskEvent.OnTaskProgressUpdate>(RefreshTask);
        EventGrouper.AddListener<TaskEvent.OnAllTasksFinished>(HideTask);
        EventGrouper.AddListener<TaskEvent.OnAllTasksFinished>(ShowEnding);
        EventGrouper.AddListener<FishMarketEvent.RefreshPage>(RefreshMarketDot);
        EventGrouper.AddListener<FishMarketEvent.FishReward>(RefreshMarketDot);
        EventGrouper.AddListener<DataExhibitionHall.ExhibitionRewardCoin>(RefreshHallHint);
        StartIncomeCounter();
    }

    public override void OnRefresh()
    {
        RefreshTask();
        RefreshMarketDot();
        RefreshHallHint();
        RefreshNextLevel();
        RefreshWedding();
    }

    public override void OnUpdate()
    {
        var canPump = DataPuzzle.PumpTips();
        // Acts only on a change, so that the pulse is not started anew each frame.
        if (canPump != imgPumpTip.Active) imgPumpTip.ShowPulsing(canPump);
    }

    /// <summary>Flies coins that have already been credited into the purse.</summary>
    public void PlayRewardAnim(int price, SceneObject? bornTrans) => FlyCoins(price, bornTrans ?? _defaultCoinBornTrans, OnRefresh);

    /// <summary>
    /// The caller decides what follows the landing; PlayRewardAnim uses it to redraw the whole
    /// screen.
    /// </summary>
    public void FlyCoins(int price, SceneObject from, Action landed) =>
        CoinFlyIn.Play(price, from.Position, coin.Child("Image")!, coin.Child("txtCoin")!.Get<UILabel>(), landed);

    // A chapter may have been unlocked on the screen that covered this one.
    protected override void OnSetVisible(bool visible)
    {
        if (visible) RefreshNextLevel();
    }

    /// <summary>
    /// The order of the tests matters. A full warehouse ends the attempt. Once all levels are done
    /// the highest is entered again, and this is tested before NeedUnlockNextChapter so that no
    /// chapter after the last is offered. With levels left, a pending chapter goes before the
    /// current level: from chapter 3, the window opens for 4.
    /// </summary>
    static void QuickBegin()
    {
        if (Offers.StopAtFullWarehouse()) return;

        var progress = Records.Level;
        if (LevelHelper.AllLevelCompleted()) LevelHelper.EnterLevel(LevelHelper.GetMaxLevelId());
        else if (!progress.NeedUnlockNextChapter) LevelHelper.EnterLevel(progress.LevelId);
        else UITools.OpenWindow<UIUnlockNextChapter>(progress.ChapterId + 1);
    }

    // The counter lives as long as the game does, so its load is never released.
    static void StartIncomeCounter()
    {
        // The counter outlives this window, so a town created anew finds it and does not load a
        // second one.
        if (ExhibitionHallIncomeManager.Instance.Exists()) return;
        _ = ResourceManager.Instance.LoadAssetSync<Template>(ExhibitionHallIncomeManager.Location).InstantiateObject;
    }

    /// <summary>
    /// Hands the entry back because the one for tasks has to be hidden later.
    /// </summary>
    UIUnlockEntry BindEntry(string name, Action open)
    {
        var entry = GetUIComponent<UIUnlockEntry>(name);
        entry.OnClicked += open;
        return entry;
    }

    void RefreshTask()
    {
        var tasks = TaskManager.Instance;
        // Leaves before the division below, so progress and target are read only while there is a
        // task.
        if (!tasks.Unlocked() || tasks.AllTasksFinished())
        {
            HideTask();
            return;
        }
        // Divided as floats: 3 of 4 fills 0.75, where whole numbers would give 0.
        _imgTaskProgressFg.FillAmount = (float)tasks.GetProgress() / tasks.GetTarget();
        _txtTaskProgress.Text = $"{tasks.GetContent()} {tasks.GetProgress()}/{tasks.GetTarget()}";
        _goTaskFinishEffect.Active = tasks.TaskFinished();
        if (tasks.TaskFinished()) _taskIcon.Play(0, "animation", loop: true);
        else _taskIcon.Clear(0);
    }

    void HideTask() => _entryTask.Owner.Active = false;

    void RefreshMarketDot() => _goRedFishMarket.Active = Records.Market.HasReward();

    // The piggy bank fills from the first trophy on, but it calls for the player only once the museum has opened.
    void RefreshHallHint() =>
        _exhibitionRewardTips.Active = UITools.GetUnlocked(UnlockType.Collection)
            && Records.Hall.OnlineIncomeStage() != DataExhibitionHall.EOnlineIncomeStage.NormalTime;

    // The last task is the last thing there is to do.
    void ShowEnding()
    {
        var ending = GetUIElement("Ending");
        ending.Active = true;

        // Not at once, or a double tap on the task's reward would skip it.
        Tween.After(EndingLeastSeconds, () => AddButtonListener("BtnEnding", Close)).TiedTo(ending);
        // Close only switches the ending off, so it does not matter if a tap has already run it.
        Tween.After(EndingSeconds, Close).TiedTo(ending);

        void Close() => ending.Active = false;
    }

    void RefreshWedding()
    {
        // The legend maxLegenId decides which of the two is shown; they never appear together.
        var storyIsOver = Records.Puzzle.HasCompleteLegend(Records.Puzzle.maxLegenId);
        (GetUIElement("Newlyweds").Active, GetUIElement("Trawler").Active) = (storyIsOver, !storyIsOver);
    }

    /// <summary>
    /// Applies the same two tests as QuickBegin: a pending chapter counts only while there are
    /// levels left to complete. In that case the new-coast text replaces the level's chapter,
    /// serial and title, and the energy cost is hidden, since the button then opens a window and
    /// enters no level. A change to the tests in one method is needed in the other.
    /// </summary>
    void RefreshNextLevel()
    {
        var level = Tables.Level[Records.Level.LevelId];
        var newCoast = Records.Level.NeedUnlockNextChapter && !LevelHelper.AllLevelCompleted();
        GetUIComponent<UILabel>("TxtNextLevel").Text = newCoast
            ? UITools.GetLanguage("UIHome_NewCoast")
            : UITools.GetLanguage("UIHome_NextLevel", level.ChapterId, level.LevelSerial, level.LevelTitle);
        GetUIComponent<UILabel>("TxtEnergyCost").Text = $"{level.ChanceTaken}";
        GetUIElement("EnergyCost").Active = !newCoast;
    }
}
