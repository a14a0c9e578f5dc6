/*
 * Builds the window of the tapping challenge and shows how it goes, while the other part of the
 * class moves the cursor and judges. OnCreate loads the boss's rounds and makes from them the area
 * items and points that the judging works on. From then on _gameState steers both parts: sweeping,
 * judged taps and the video button need Started. Enough hits, too many misses, the end of the
 * rounds or a rewarded video lead to OnGameOver, and after a delay ShowResult records the outcome
 * and sends it to the battle.
 */
using Corvane.Audio;
using Corvane.Resource;

/// <summary>The tapping challenge. The user data is the boss. This file builds it, and shows hits, misses and the result.</summary>
[Window(1000, fullScreen: false)]
public sealed partial class UIQTEAreaTap : CanvasWindow
{
    const string DefaultChallenge = "QTE_AreaTap_001";
    const float ResultDelay = 1;

    /// <summary>
    /// Null if the user data is something else; the window then plays the default challenge, shows
    /// no boss name and pulls nothing.
    /// </summary>
    EntityPickupObject? _entityObj;
    UIQTEAreaTapBtn _tapBtn = null!;
    UIQTEAreaTapCursor _cursor = null!;
    UIRect _barRectTrans = null!;
    SceneObject _winObj = null!, _loseObj = null!;
    UIButton _videoBtn = null!;
    SceneObject[] _pointObjs = [];
    UIQTEAreaTapParams _params = null!;
    Animator _barJolts = null!;
    /// <summary>
    /// Held for as long as the window lives, since _qteSO is the asset behind it, and released in
    /// OnDestroy.
    /// </summary>
    AssetOperationHandle _qteHandle;

    public override void OnCreate()
    {
        _entityObj = UserData as EntityPickupObject;
        _barRectTrans = GetUIRect("BarRect");
        _barJolts = _barRectTrans.Parent!.Get<Animator>();
        _cursor = GetUIComponent<UIQTEAreaTapCursor>("Cursor");
        _params = GetUIComponent<UIQTEAreaTapParams>("Params");
        _tapBtn = GetUIComponent<UIQTEAreaTapBtn>("BtnTap");
        _tapBtn.OnTapAction += OnBtnTap;
        _videoBtn = AddButtonListener("BtnVideo", OnClickVideoBtn);
        (_winObj, _loseObj) = (GetUIElement("WinObj"), GetUIElement("LoseObj"));
        _winObj.Active = _loseObj.Active = false;
        if (_entityObj is not null) GetUIComponent<UILabel>("BossName").Text = _entityObj.Row.Name;

        // A challenge that is missing has no rounds, and is lost as it starts.
        var location = QTEAreaTapSO.Folder + (_entityObj?.Row.QTEconfig ?? DefaultChallenge);
        _qteHandle = ResourceManager.Instance.LoadAssetSync<QTEAreaTapSO>(location);
        _qteSO = _qteHandle.AssetObject as QTEAreaTapSO ?? new();
        BuildAreas();
        BuildPoints();
        // The areas were copied into the bar after the cursor, and would otherwise cover it.
        _cursor.Owner.BringToFront();

        if (UITools.GetWindow<UIMain>() is { IsCreate: true } level) level.QTEEnter();
        // ShowResult counts the losses and a win sets them back to 0. With a FailNum of 2, the
        // button is there when the window opens after the second loss.
        _videoBtn.Owner.Active = Records.Runtime.QTEAreaTapFailTimesEachBattle >= UITools.GetConstant().FailNum;
        if (_videoBtn.Owner.Active) AdPlacement.WinBoss.ReportOffered();
    }

    public override void OnDestroy()
    {
        // A video that ends after the window has closed then finds no Paused state, and
        // OnVideoEnded does nothing.
        _gameState = GameState.Over;
        _tapBtn.OnTapAction -= OnBtnTap;
        _videoBtn.Clicked -= OnClickVideoBtn;
        _qteHandle.Release();
        if (UITools.GetWindow<UIMain>() is { IsCreate: true } level) level.QTERevert();
    }

    static void ShakeCamera() =>
        Camera.Main?.Owner.Find<ThirdPersonCamera>()
            ?.Shake(0.3f, new(0.03f, 0, 0), vibrato: 50, randomness: 10, snapping: false, fadeOut: true);

    void BuildAreas()
    {
        var template = GetUIElement("TapAreaPrefab");
        // The copies stay hidden until EnterNewRound shows those of its own round.
        template.Active = false;
        // Indexed by round and then by area, just like the config's Rounds and Areas, so that the
        // judging can use the same two indices for both.
        _tapAreaItems = [.. _qteSO.Rounds.Select((round, index) => Array.ConvertAll(round.Areas, area => Build(index, area)))];
        _totalAreaNum = _tapAreaItems.Sum(items => items.Length);

        UIQTETapAreaItem Build(int roundIdx, QTEAreaTap.TapArea area)
        {
            var item = template.Copy(_barRectTrans).Get<UIQTETapAreaItem>();
            item.Init(roundIdx, area, _barRectTrans);
            return item;
        }
    }

    void BuildPoints()
    {
        var parent = GetUIElement("Points");
        var template = parent.Children[0];
        _pointObjs = [.. Enumerable.Range(0, _qteSO.PerfectLimit).Select(_ => template.Copy(parent))];
        // Hidden only after the copying, unlike the area template, because nothing switches the
        // copied points on later.
        template.Active = false;
    }

    void RefreshPoints()
    {
        for (var i = 0; i < _pointObjs.Length; i++)
            _pointObjs[i].Get<UISprite>().SpriteName = i < _hitCnt ? "Boss_icon_01" : "Boss_icon_02";
        // Only the newest point pops: after the second hit that is index 1. If there is no such
        // point, the lookup gives null and nothing is scaled.
        _pointObjs.ElementAtOrDefault(_hitCnt - 1)?.Scale(1, 0.35f).From(new(2.2f)).Eased(Ease.OutBack);
    }

    void ShowHit(UIQTETapAreaItem item)
    {
        Haptics.Continuous(intensity: 0, sharpness: 0, 0.25f);
        ShakeCamera();
        PullBoss();
        item.ShowHitOrMissEffect(isHit: true);
        _barJolts.Play("hit");
    }

    void ShowMiss(UIQTETapAreaItem item)
    {
        Haptics.Continuous(intensity: 1, sharpness: 1, 0.5f);
        ShakeCamera();
        item.ShowHitOrMissEffect(isHit: false);
        _barJolts.Play("miss");
    }

    void PullBoss()
    {
        if (_entityObj?.Root is not { } boss) return;
        var pull = _params.PullBossParam;
        // The second move undoes the first by the opposite offset, so the boss's starting place
        // need not be remembered.
        Tween.Sequence().TiedTo(Go)
            .Then(boss.MoveLocalBy(pull.MoveVec, pull.MoveDuration).Eased(pull.Curve))
            .Then(boss.MoveLocalBy(-pull.MoveVec, pull.MoveDuration).Eased(pull.Curve));
    }

    void OnClickVideoBtn()
    {
        if (_gameState != GameState.Started) return;
        // Set before the video is asked for, as OnVideoEnded ignores a call in any other state.
        _gameState = GameState.Paused;
        AdPlacement.WinBoss.ReportChosen();
        if (UITools.TryShowRewardVideo(AdPlacement.WinBoss.Description, OnVideoEnded)) return;

        EngineLog.Error($"ShowRewardVideo {UITools.NoVideoKey}");
        // No video was shown, so play has to go on from here; no callback will do it.
        _gameState = GameState.Started;
    }

    void OnVideoEnded(bool isReward)
    {
        if (_gameState != GameState.Paused) return;
        // Without a reward the challenge simply continues. With one, OnGameOver turns the state to
        // Over within the same call.
        _gameState = GameState.Started;
        if (!isReward) return;
        _videoBtn.Owner.Active = false;
        OnGameOver(succeeded: true);
    }

    void OnGameOver(bool succeeded)
    {
        EngineLog.Info($"UIQTEAreaTap.OnGameOver(): succeeded={succeeded}, missCnt={_missCnt}, hitCnt={_hitCnt}");
        // This stops the sweep, the judging and the video button at once, so that no second result
        // can follow during the delay.
        _gameState = GameState.Over;
        _tapBtn.Lock();
        Tween.After(ResultDelay, () => ShowResult(succeeded)).TiedTo(Go);
    }

    void ShowResult(bool succeeded)
    {
        AudioManager.Instance.FadeOutMusicVolume(UITools.GetConstant().FadeVol);
        var runtime = Records.Runtime;
        // Updated before the event below is sent, so the count already includes this result when
        // the battle hears of it.
        runtime.QTEAreaTapFailTimesEachBattle = succeeded ? 0 : runtime.QTEAreaTapFailTimesEachBattle + 1;
        (succeeded ? _winObj : _loseObj).Active = true;
        GetUIComponent<UIGroup>("Showdown").Fade(0, 0.4f);
        _barRectTrans.Parent!.Parent!.Active = _tapBtn.Owner.Parent!.Active = _videoBtn.Owner.Active = false;
        EventManager.Instance.SendMessage(new BattleEvent.ActionBossEvent { IsSuccess = succeeded });
    }
}
