/*
 * Runs the packing screen from its opening until the game moves on to NodeMain. OnCreate takes the
 * level and the finds from UserData, and Init wires up the button, the grid and the finds. Each
 * change in the grid arrives as a difference in coins, which moves the total and decides whether
 * the player may pack. Packing stores the finds, reports the level and shows a grade, whose timer
 * OnUpdate runs down before it leaves.
 */
using Corvane.Audio;

/// <summary>Ends a level: the player packs what the bag will hold. Its user data is the level's row and the finds' ids.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIBag : CanvasWindow
{
    /// <summary>What the figure of each grade plays.</summary>
    public const string GradeAnimation = "animation";

    const float CountSeconds = 0.5f, PauseAfterGrade = 0.1f;

    UIButton _btnPack = null!;
    UILabel _txtRewardCoins = null!;
    Tween? _rewardCoinsTweener;
    SceneObject _goAllClearAnim = null!, goodEffect = null!, veryGoodEffect = null!;
    /// <summary>
    /// The true total, which changes at once while the label is still counting towards it.
    /// </summary>
    long _currRewardCoins;
    Timer? _packTimer;
    int levelId, chapterId;
    float startTime;

    public UIBagGrid Grid { get; private set; } = null!;

    public UIBagPickedUpSeafoodsController Seafoods { get; private set; } = null!;

    /// <summary>The packed cells that earn the middle grade.</summary>
    public int GoodLine { get; private set; }

    /// <summary>The packed cells that earn the best grade.</summary>
    public int PerfectLine { get; private set; }

    /// <summary>
    /// The timer is created once, when the grade is shown, and is never cleared, so it doubles as
    /// the mark of a packed bag.
    /// </summary>
    public bool IsPacked => _packTimer is not null;

    public override void OnCreate()
    {
        if (UserData as List<object> is not [CfgLevelTable level, List<int> ids])
            throw new ArgumentException("The bag screen needs a level and its finds.");

        (levelId, chapterId, GoodLine, PerfectLine) = (level.Id, level.ChapterId, level.GoodLine, level.PerfectLine);
        Init(levelId, ids);
    }

    public void Init(int levelId, List<int> itemIds)
    {
        var level = Tables.Level[levelId];
        _btnPack = AddButtonListener("BtnPack", OnClickPack);
        SetPackBtn(false);
        _txtRewardCoins = GetUIComponent<UILabel>("TxtRewardCoins");
        ShowCoins(_currRewardCoins);

        Grid = GetUIComponent<UIBagGrid>("GridHolder");
        Grid.Init(level.BagGridDim.x, level.BagGridDim.y, itemIds.Count);
        Grid.OnInBagGridItemsChanged += OnPackedSeafoodsChanged;
        Seafoods = GetUIComponent<UIBagPickedUpSeafoodsController>("PickedUpSeafoods");
        Seafoods.Init(itemIds, Grid);

        startTime = GameTime.Real;
        _goAllClearAnim = GetUIElement("GoAllClearAnim");
        veryGoodEffect = GetUIElement("veryGoodLineAnim");
        goodEffect = GetUIElement("goodLineAnim");
    }

    public override void OnUpdate()
    {
        if (_packTimer?.Update(GameTime.Delta) == true) FsmManager.Instance.Transition(nameof(NodeMain));
    }

    public override void OnDestroy()
    {
        // The null checks cover a screen destroyed before Init had filled these fields.
        _btnPack?.Clicked -= OnClickPack;
        Grid?.OnInBagGridItemsChanged -= OnPackedSeafoodsChanged;
    }

    public void SetPackBtn(bool enabled)
    {
        var button = _btnPack.Owner;
        _btnPack.Interactable = enabled;
        button.Get<UISprite>().SpriteName = enabled ? "Pack_btn_red" : "Pack_btn_grey";
        button.Child("Text")!.Active = enabled;
        button.Child("TextGrey")!.Active = !enabled;
    }

    void OnPackedSeafoodsChanged(long delta)
    {
        // The count under way is ended first, so that two tweens do not write to the label
        // together.
        _rewardCoinsTweener?.Complete();
        // Kept in a local because the field moves on before the tween runs. From 100 with a delta
        // of 50, the label shows 125 halfway, while the field already holds 150. The product is
        // taken in double, as float would lose coins in large sums.
        var before = _currRewardCoins;
        _rewardCoinsTweener = Tween.Value(0, 1, CountSeconds, share => ShowCoins(before + (long)(delta * (double)share))).TiedTo(Go);
        _currRewardCoins += delta;
        GameLog.Log($"CurrRewardCoins={_currRewardCoins}");
        GetUIComponent<Animator>("ImageCoin").Play(CoinFlyIn.ShakeState);
        // The delta may be negative, so emptying the bag greys the button again.
        SetPackBtn(_currRewardCoins > 0);
    }

    void ShowCoins(long coins) => _txtRewardCoins.Text = coins.ToString();

    void OnClickPack()
    {
        // Keeps a second click, made while the grade plays, from storing the finds twice.
        if (IsPacked) return;

        AudioManager.Instance.FadeOutMusicVolume(UITools.GetConstant().FadeVol);
        Store(Grid.GetInBagItemIds());
        AudioManager.Instance.StopMusic(fade: true);
        AudioManager.Instance.PlaySound("Audio/UI/bag_victory");

        var taken = Grid.GetUsingCellsCount();
        LevelReport.BagPacked(chapterId, levelId, startTime, taken);
        // Counts cells, not finds, and tests the higher line first. With lines of 10 and 16, 16
        // cells show _goAllClearAnim, 12 show veryGoodEffect and 9 show goodEffect.
        ShowGrade(taken >= PerfectLine ? _goAllClearAnim : taken >= GoodLine ? veryGoodEffect : goodEffect);
    }

    void Store(List<int> ids)
    {
        Records.Market.ReqStoreObjects(ids);
        Records.Level.ScanLevel(levelId, ids);
        EventManager.Instance.SendMessage(new TaskEvent.GainObjects { ObjectIds = ids });
    }

    void ShowGrade(SceneObject effect)
    {
        effect.Active = true;
        Grid.Cheer();
        // Each effect needs a UISkeleton below it, whose animation length sets how long the screen
        // stays.
        _packTimer = Timer.CreateOnceTimer(effect.FindBelow<UISkeleton>()!.Duration(GradeAnimation) + PauseAfterGrade);
    }
}
