/*
 * Lets the player start the pump and keeps the clue counter in step with the trophies won.
 * OnCreate binds the controls and remembers the present count; OnRefresh introduces a legend not
 * seen before and brings prices and coins up to date. A pump request goes out as an event to
 * PuzzleWorld, and taps stay blocked until the reveal sends UI2PuzzleRevertWorld. OnPumpOver then
 * compares the count with lastCount, and a difference makes a clue fly to the counter before the
 * clue board opens.
 */
using Corvane.Audio;

/// <summary>The screen over a sand pit: the ways to start the pump, and the count of the clues that it has brought up.</summary>
[Window(1000, fullScreen: false)]
public sealed partial class UIPuzzle : CanvasWindow
{
    public const string SpreadOut = "anim_UiPuzzle_SpreadOut", SpreadIn = "anim_UiPuzzle_SpreadIn";

    const int FlightPoints = 10;

    readonly Timer secondTimer = Timer.CreatePepeatTimer(0, 1);
    CfgLegendlistTable tabLegend = null!;
    UIRaycaster raycaster = null!;
    Animator animPuzzle = null!;
    UILabel txtCoin = null!, txtReward = null!;
    SceneObject testImage = null!, controlPoint = null!;
    Vector3 startPosition;

    /// <summary>The clues that the counter shows, or is about to.</summary>
    int lastCount;

    /// <summary>
    /// Counts only this legend's trophies, though the record holds those of other legends too.
    /// </summary>
    int OwnNum => tabLegend.TrophyPool.Count(Records.Puzzle.RewardTrophyIds.Contains);

    public T? getUIComponent<T>(string name) where T : class => GetUIComponent<T>(name);

    public override void OnCreate()
    {
        tabLegend = (CfgLegendlistTable)UserData!;
        raycaster = Go.Get<UIRaycaster>();
        animPuzzle = Go.Get<Animator>();
        txtCoin = GetUIComponent<UILabel>("TextCoin");
        txtReward = GetUIComponent<UILabel>("TextReward");
        testImage = GetUIElement("testImage");
        controlPoint = GetUIElement("ControlPoint");
        startPosition = testImage.LocalPosition;
        GetUIComponent<UILabel>("TextTitle").Text = tabLegend.LegendName;
        BindPumpButtons();
        AddButtonListener("BtnBack", OnBtnBack);
        AddButtonListener("NumBg", OnBtnClue);

        // The starting point for OnPumpOver, so clues won on earlier visits do not fly in again.
        lastCount = OwnNum;
        RefreshClueCount();
        EventGrouper.AddListener<BattleEvent.UI2PuzzleRevertWorld>(OnPumpOver);
        EventGrouper.AddListener<PlayerEvent.CoinChange>(RefreshCoin);
        EventGrouper.AddListener<BattleEvent.UIClueClose>(OnClueBoardClosed);
    }

    public override void OnRefresh()
    {
        IntroduceLegend();
        RefreshCoin();
        RefreshPumpButtons(anim: false);
    }

    public override void OnUpdate()
    {
        if (secondTimer.Update(GameTime.Delta)) RefreshCD();
    }

    static void OnBtnBack() => FsmManager.Instance.Transition(nameof(NodeMain));

    void OnBtnClue() => OpenClueBoard();

    void RefreshCoin() => txtCoin.Text = $"{Records.Player.Coins}";

    void RefreshClueCount() => txtReward.Text = UITools.GetLanguage("UIPump_Clue", lastCount, tabLegend.TrophyPool.Count);

    void OpenClueBoard(bool complete = false, int newClue = UIClue.NoNewClue, bool isIntroduction = false) =>
        UITools.OpenWindow<UIClue>(new object[] { tabLegend.Id, complete, complete, newClue, isIntroduction });

    void IntroduceLegend()
    {
        var record = Records.Puzzle;
        // Each legend is introduced once. Its id is put in the saved record, so the board does not
        // open by itself on later visits.
        if (record.ScanLegendIds.Contains(tabLegend.Id)) return;

        OpenClueBoard(isIntroduction: true);
        record.ScanLegendIds.Add(tabLegend.Id);
        record.SetDirty();
    }

    void OnClueBoardClosed(BattleEvent.UIClueClose message)
    {
        // FlyClue leaves the screen blocked, so the block is lifted here when the flight is over.
        if (message.isFirst) FlyClue().Then(() => raycaster.Enabled = true);
    }

    void OnPumpOver()
    {
        RefreshPumpButtons(anim: false);
        animPuzzle.Play(SpreadIn);
        raycaster.Enabled = true;
        // No new clue: the screen is already open to taps and nothing has to fly.
        if (lastCount == OwnNum) return;

        lastCount = OwnNum;
        // The trophy added last is taken as the new one, and the board is given its place in this
        // legend's pool.
        var newClue = Records.Puzzle.RewardTrophyIds is [.., var last] ? tabLegend.TrophyPool.IndexOf(last) : UIClue.NoNewClue;
        FlyClue().Wait(0.3f).Then(() =>
        {
            OpenClueBoard(Records.Puzzle.HasCompleteLegend(tabLegend.Id), newClue);
            raycaster.Enabled = true;
        });
    }

    /// <summary>Blocks the screen, and leaves it to the caller to end that.</summary>
    Sequence FlyClue()
    {
        var counter = txtReward.Owner;
        var (from, via, to) = (testImage.LocalPosition, controlPoint.LocalPosition, counter.LocalPosition);
        // Points on a quadratic curve from the image to the counter, bent towards the control
        // point. The parts run from 0.1 to 1; at 0.5 a point is a quarter start, half control
        // point and a quarter counter.
        var path = Enumerable.Range(1, FlightPoints).Select(point => (float)point / FlightPoints)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, via, t), Vector3.Lerp(via, to, t), t));

        raycaster.Enabled = false;
        testImage.Active = true;
        return Tween.Sequence()
            .Then(testImage.MoveLocalAlong(path, 0.45f).Eased(Ease.OutSine))
            .Then(() =>
            {
                // The number changes only when the clue arrives, although lastCount was raised
                // before the flight.
                RefreshClueCount();
                AudioManager.Instance.PlaySound("Audio/UI/star");
            })
            .Then(counter.Scale(1.8f, 0.3f).Eased(Ease.OutSine))
            .Then(counter.Scale(1, 0.2f).Eased(Ease.OutSine))
            .Then(() => (testImage.LocalPosition, testImage.Active) = (startPosition, false))
            .TiedTo(Go);
    }
}
