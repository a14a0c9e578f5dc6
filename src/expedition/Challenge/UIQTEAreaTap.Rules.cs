// Rounds, and the judging of taps.
public sealed partial class UIQTEAreaTap
{
    /// <summary>
    /// EnterNewArea sets it once the cursor has passed the last area, and GetCurrAreaItem then
    /// gives null, so nothing is left to judge.
    /// </summary>
    const int NoArea = -1;

    /// <summary>
    /// Until it fires, the state stays None, so the cursor stands still and a tap only plays the
    /// boss's animation.
    /// </summary>
    readonly Timer _delayStartTimer = Timer.CreateOnceTimer(1);
    QTEAreaTapSO _qteSO = null!;
    UIQTETapAreaItem[][] _tapAreaItems = [];
    int _currRoundIdx = -1, _currRoundAreaIdx = NoArea;
    /// <summary>
    /// False during the wait at the far end, so that a tap there is not judged.
    /// </summary>
    bool _roundRunning;
    GameState _gameState;
    int _hitCnt, _missCnt, _totalAreaNum;

    /// <summary>It is paused while a video plays.</summary>
    public enum GameState { None, Started, Paused, Over }

    public GameState State => _gameState;

    /// <summary>Where the cursor is in this frame, seen from the area that is still to be hit; "before" if there is none.</summary>
    public int hitState { get; private set; } = UIQTETapAreaItem.Before;

    QTEAreaTap.Round CurrentRound => _qteSO.Rounds[_currRoundIdx];

    public override void OnUpdate()
    {
        hitState = UIQTETapAreaItem.Before;
        if (_gameState == GameState.Started) Sweep();
        if (!_delayStartTimer.Update(GameTime.Delta)) return;
        _gameState = GameState.Started;
        EnterNewRound();
    }

    void Sweep()
    {
        _cursor.Advance();
        // The miss must be counted before CheckPassedSomeArea moves on to the next area, or the
        // one just left would no longer be current and would go uncounted.
        CheckMiss();
        CheckPassedSomeArea();

        // A miss may just have lost the challenge, which must not be lost again by running out of rounds.
        if (_gameState == GameState.Started) CheckRoundEnd();
    }

    void EnterNewRound()
    {
        // The index starts at -1, so the first call enters round 0. Running out of rounds is a
        // loss, because CountHit ends the game as soon as the hits suffice.
        if (++_currRoundIdx >= _qteSO.Rounds.Length)
        {
            OnGameOver(succeeded: false);
            return;
        }

        // This also clears the cursor's end time; with the old one still set, CheckRoundEnd would
        // leave the new round at once.
        _cursor.Init(CurrentRound.CursorMoveDir, CurrentRound.CursorSpeed);
        _roundRunning = true;
        foreach (var items in _tapAreaItems)
            foreach (var item in items)
            {
                if (item.RoundIdx == _currRoundIdx) item.Show();
                else item.Hide();
            }
        EnterNewArea(isNewRound: true);
    }

    void EnterNewArea(bool isNewRound)
    {
        // With two areas the index goes 0, 1, NoArea. Since an item is marked as passed before
        // this is called for it, it moves the index only once.
        _currRoundAreaIdx = isNewRound ? 0 : _currRoundAreaIdx + 1;
        if (_currRoundAreaIdx >= CurrentRound.Areas.Length) _currRoundAreaIdx = NoArea;
    }

    UIQTETapAreaItem? GetCurrAreaItem() =>
        _roundRunning && _currRoundAreaIdx != NoArea ? _tapAreaItems[_currRoundIdx][_currRoundAreaIdx] : null;

    /// <summary>
    /// On a reversed sweep the answer is negated: for an area from 40 to 60, a cursor at 0.3 is
    /// Before when it goes right, but Past when it goes left.
    /// </summary>
    int CursorSeenFrom(UIQTETapAreaItem item) => item.CompareTo(_cursor.PosPercent, CurrentRound.IsReversed);

    void CheckMiss()
    {
        // An area that was hit stays current until the cursor leaves it; being judged, it can't be
        // hit twice or missed as well.
        if (GetCurrAreaItem() is not { Judged: false } item) return;
        hitState = CursorSeenFrom(item);
        if (hitState == UIQTETapAreaItem.Past) OnHitOrMissArea(item, isHit: false, isTap: false);
    }

    void CheckPassedSomeArea()
    {
        foreach (var item in _tapAreaItems[_currRoundIdx])
        {
            if (item.Passed || CursorSeenFrom(item) != UIQTETapAreaItem.Past) continue;
            item.SetPassed();
            EnterNewArea(isNewRound: false);
        }
    }

    void CheckRoundEnd()
    {
        if (_cursor.ReachEndTime <= 0) return;
        _roundRunning = false;
        // If the end is reached at 12.0 and DelayTime is 0.5, the next round starts in the first
        // frame later than 12.5.
        if (GameTime.Now > _cursor.ReachEndTime + CurrentRound.DelayTime) EnterNewRound();
    }

    void OnBtnTap()
    {
        if (_gameState == GameState.Started && GetCurrAreaItem() is { Judged: false } item)
            OnHitOrMissArea(item, isHit: CursorSeenFrom(item) == UIQTETapAreaItem.Inside, isTap: true);
        _entityObj?.Play(_entityObj.Row.BossAnimation);
    }

    void OnHitOrMissArea(UIQTETapAreaItem item, bool isHit, bool isTap)
    {
        if (isHit)
        {
            ShowHit(item);
            CountHit(item);
            return;
        }

        // A tap that comes too early costs only the wait for the button.
        ShowMiss(item);
        // The area stays unjudged after such a tap, so it can still be hit while it is current.
        if (isTap) _cursor.ShowShadow();
        else CountMiss(item);
    }

    void CountHit(UIQTETapAreaItem item)
    {
        _hitCnt++;
        EngineLog.Info($"UIQTEAreaTap.OnHitOrMissArea(): Add hitCnt, hitCnt={_hitCnt}");
        RefreshPoints();
        item.SetJudged();
        if (_hitCnt >= _qteSO.PerfectLimit) OnGameOver(succeeded: true);
        else _cursor.ShowShadow();
    }

    void CountMiss(UIQTETapAreaItem item)
    {
        _missCnt++;
        EngineLog.Info($"UIQTEAreaTap.OnHitOrMissArea(): Add missCnt, missCnt={_missCnt}");
        item.SetJudged();
        // Lost once the areas not yet missed are too few: with 10 areas and a limit of 7, the
        // third miss leaves 7 and play goes on, the fourth leaves 6 and ends it.
        if (_totalAreaNum - _missCnt < _qteSO.PerfectLimit) OnGameOver(succeeded: false);
    }
}
