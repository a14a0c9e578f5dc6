/*
 * Shows how far a legend's clues have been found, and closes on a tap once that is allowed.
 * OnCreate unpacks the opener's arguments and arranges the slots, and OnRefresh then counts the
 * owned trophies, fills their cards and starts the entrance. A card whose index equals
 * newClueIndex is revealed by animation, and the others appear at once. Closing depends on
 * AllowClosing, which runs straight away for an unfinished legend or a stamp without animation,
 * and otherwise only when the stamp has landed.
 */
using Corvane.Audio;

/// <summary>A legend's cork board: its story, a card for each clue, and a stamp once it is solved.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIClue : CanvasWindow
{
    public const int MAX_NUM = 3, NoNewClue = -1;

    const float Small = 0.3f, EntranceSeconds = 0.3f;
    static readonly Color Faint = Color.White with { A = 0.3f };

    ClueSlot[] slots = [];
    CfgLegendlistTable tabLegend = null!;
    UIImage imgFrontBackGround = null!;
    SceneObject imgSuccess = null!, textContinue = null!, btnToCollection = null!;
    UIButton btnMask = null!;
    Sequence? lastSeq;
    int storyID, newClueIndex, clueNum;
    /// <summary>
    /// canClose turns true in AllowClosing and is not taken back. isCloseAnim changes nothing on
    /// the board and only goes out as isFirst in the closing message.
    /// </summary>
    bool bIsFinishClueList, bIsPlayAnim, isCloseAnim, canClose;

    public override void OnCreate()
    {
        // The opener has to pass five values in this order, boxed as int, bool, bool, int and
        // bool, or a cast throws. The sea chart, for a finished legend, sends its id, true, false,
        // NoNewClue and false.
        var data = (object[])UserData!;
        (storyID, bIsFinishClueList, bIsPlayAnim) = ((int)data[0], (bool)data[1], (bool)data[2]);
        (newClueIndex, isCloseAnim) = ((int)data[3], (bool)data[4]);
        tabLegend = Tables.Legendlist[storyID];

        imgFrontBackGround = GetUIComponent<UIImage>("FrontBackGround");
        imgSuccess = GetUIElement("Success");
        textContinue = GetUIElement("continueText");
        btnMask = GetUIComponent<UIButton>("Mask");
        btnToCollection = AddButtonListener("Collection", OnBtnToCollection).Owner;
        imgSuccess.Active = textContinue.Active = btnToCollection.Active = false;
        GetUIElement("CollectionLock").Active = !UITools.GetUnlocked(UnlockType.Collection);
        AddButtonListener("btnClick", OnCloseClue);
        AddButtonListener("btnStory", OnbtnStoryReview);
        slots = [.. Enumerable.Range(1, MAX_NUM).Select(number => new ClueSlot(this, number, OnBtnClueBubble))];
        ArrangeSlots(tabLegend.TrophyPool.Count);
    }

    public override void OnRefresh()
    {
        GetUIComponent<UILabel>("ClueTitle").Text = tabLegend.LegendName;
        GetUIComponent<UILabel>("ClueContent").Text = tabLegend.Story;
        var owned = Records.Puzzle.RewardTrophyIds;
        // Counted before any card is shown, because playClueAppearAnim reads it.
        clueNum = tabLegend.TrophyPool.Count(owned.Contains);
        foreach (var (index, trophyId) in tabLegend.TrophyPool.Take(MAX_NUM).Index())
            if (owned.Contains(trophyId)) ShowClue(index, Tables.Trophy[trophyId]);

        if (bIsFinishClueList) playSuccessAnim();
        else AllowClosing();
        PlayEntrance();
    }

    // The story opens over the board, and the board's prompt would show through its shade and ask for a tap that goes to the story.
    public override void OnUpdate() => textContinue.Active = canClose && UITools.GetWindow<UIStoryReview>() is null;

    public override void OnDestroy()
    {
        btnMask.Clicked -= OnBtnClose;
        foreach (var slot in slots) slot.Icon.Unload();
    }

    // The template is laid out for three clues. Fewer are drawn together in the middle.
    void ArrangeSlots(int count)
    {
        if (count == 1) slots[0].MoveTowards(slots[1], 1, bubbleOf: slots[1]);
        if (count == 2)
        {
            // Slot 0 has to move while slot 1 is still in its template place. Cards at x = -300, 0
            // and 300 end at -150 and 150; in the other order slot 0 would stop at -75.
            slots[0].MoveTowards(slots[1], 0.5f, bubbleOf: slots[0]);
            slots[1].MoveTowards(slots[2], 0.5f, bubbleOf: slots[2]);
        }
        foreach (var (index, slot) in slots.Index()) slot.Placeholder.Active = index < count && count <= MAX_NUM;
    }

    void ShowClue(int index, CfgTrophyTable trophy)
    {
        var slot = slots[index];
        slot.Fill(trophy);
        if (index == newClueIndex)
        {
            playClueAppearAnim(slot);
            return;
        }
        slot.Uncover();
        btnToCollection.Active = true;
    }

    void playClueAppearAnim(ClueSlot slot)
    {
        // The reveal hides the placeholder, so a refresh after it does not play the reveal again.
        if (!slot.Placeholder.IsLive) return;

        var sequence = slot.Reveal().Wait(0.2f).TiedTo(Go);
        // An older clue brings up the collection button at once in ShowClue, so the button gets an
        // entrance only when the new clue is the sole one.
        if (clueNum != 1) return;
        sequence
            .Then(() => btnToCollection.ShowAtScale(Small))
            .Then(btnToCollection.Scale(1, 0.4f).Eased(Ease.OutBack));
    }

    void playSuccessAnim()
    {
        if (!bIsPlayAnim)
        {
            imgSuccess.Active = true;
            AllowClosing();
            return;
        }
        // The stamp waits for the new card. The reveal and its pause end at 0.85 s, and the
        // collection button, which can follow the first clue, takes 0.4 s more and ends at 1.25 s.
        Tween.Sequence()
            .Wait(newClueIndex == 0 ? 1.3f : 0.9f)
            .Then(() => imgSuccess.ShowAtScale(1.8f))
            .Then(imgSuccess.Scale(1, 0.25f).Eased(Ease.InCubic))
            .Then(() =>
            {
                AudioManager.Instance.PlaySound("Audio/UI/stamp");
                GetUIElement("Cheers").Active = true;
                AllowClosing();
            })
            .TiedTo(Go);
    }

    void PlayEntrance()
    {
        var board = imgFrontBackGround.Owner;
        imgFrontBackGround.Color = Faint;
        imgFrontBackGround.Tint(Color.White, EntranceSeconds).Eased(Ease.OutSine);
        // With the puzzle window there, the board grows out of its control image into local zero.
        // Without it, only the tint plays.
        if (UITools.GetWindow<UIPuzzle>() is not { IsCreate: true } pump) return;

        // A board that is opened again on its way in still knows where it belongs.
        board.KillTweens();
        board.LocalScale = new(Small);
        board.Position = pump.GetUIElement("ConTrolImage").Position;
        board.MoveLocal(Vector3.Zero, EntranceSeconds).Eased(Ease.OutSine);
        board.Scale(1, EntranceSeconds).Eased(Ease.OutSine);
    }

    void AllowClosing()
    {
        // Removed before it is added, so that repeated refreshes leave a single handler and one
        // tap closes the board once.
        btnMask.Clicked -= OnBtnClose;
        btnMask.Clicked += OnBtnClose;
        textContinue.Active = canClose = true;
    }

    void OnBtnClueBubble(ClueSlot slot)
    {
        // Read before OnCloseClue hides the descriptions, or a second tap on the same card would
        // open its bubble again instead of closing it.
        var wasShown = slot.Description.Active;
        OnCloseClue();
        if (!wasShown) playClueBubbleAnim(slot.Description);
    }

    void playClueBubbleAnim(SceneObject bubble)
    {
        bubble.ShowAtScale(Small);
        // A run goes on after its bubble is tapped shut. If a bubble opened at 0 s were shut and
        // then reopened at 2 s, the old run would hide it at 3.2 s.
        lastSeq?.Kill();
        lastSeq = Tween.Sequence()
            .Then(bubble.Scale(1, 0.2f).Eased(Ease.OutSine))
            .Wait(2.8f)
            .Then(bubble.Scale(Small, 0.2f).Eased(Ease.OutSine))
            .Then(() => bubble.Active = false)
            .TiedTo(Go);
    }

    void OnCloseClue()
    {
        foreach (var slot in slots) slot.Description.Active = false;
    }

    void OnbtnStoryReview() => UITools.OpenWindow<UIStoryReview>(storyID);

    // The first trophy can come before the museum opens, and the board may not let the player in early.
    static void OnBtnToCollection() => UITools.IfUnlocked(UnlockType.Collection, () => UITools.OpenWindow<UIExhibitionHall>());

    void OnBtnClose()
    {
        // A solved legend also leads back to the main node, unless the game is there already.
        if (Records.Puzzle.HasCompleteLegend(storyID) && FsmManager.Instance.CurrentNodeName != nameof(NodeMain))
            FsmManager.Instance.Transition(nameof(NodeMain));
        UITools.CloseWindow<UIClue>();
        EventManager.Instance.SendMessage(new BattleEvent.UIClueClose { isFirst = isCloseAnim });
    }
}
