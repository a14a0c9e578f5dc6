// The magnifier, and the hand and bubbles that lead to the find that it marked.
public sealed partial class UIMain
{
    static readonly Color SearchShadow = new(0.011764706f, 0.16078432f, 0.24705882f);
    static readonly Color SpentSearchText = new(1, 1, 1, 0.40784314f);
    static readonly Color SpentSearchShadow = new(0.43529412f, 0.43529412f, 0.43529412f, 0.6627451f);

    UIButton btnSearch = null!;
    UIUnlockEntry entrySearch = null!;
    UISprite iconSearch = null!;
    UILabel txtSearch = null!;
    Timer searchTimer = null!;
    SceneObject tranSearch = null!, goHandTemplate = null!;
    SceneObject[] goBubbles = [];
    UILabel[] txtBubbles = [];
    EntityPickupObject? pickItem;
    Camera? worldCamera;

    void BindHints()
    {
        // The button, its sprite and its unlock entry are three components of one element.
        btnSearch = GetUIComponent<UIButton>("BtnSearch");
        iconSearch = GetUIComponent<UISprite>("BtnSearch");
        entrySearch = GetUIComponent<UIUnlockEntry>("BtnSearch");
        entrySearch.OnClicked += OnClickSearch;
        txtSearch = GetUIComponent<UILabel>("TextSearch");
        searchTimer = Timer.CreateOnceTimer(UITools.GetConstant().MagnifierIdleTime);

        tranSearch = GetUIElement("Search");
        goHandTemplate = Hidden("HandTemplate");
        // Built in the order of Directions, so the index that DirectionTo returns must fit that
        // order. txtBubbles runs parallel to it.
        goBubbles = Array.ConvertAll(Directions, direction => Hidden($"Bubble{direction}"));
        txtBubbles = Array.ConvertAll(goBubbles, bubble => bubble.Child("Text")!.Get<UILabel>());
    }

    void SetSearchAvailable(bool available)
    {
        // UpdateSearchPulse reads this flag too, so a spent button does not pulse.
        btnSearch.Interactable = available;
        iconSearch.SpriteName = available ? "Search_btn07" : "Search_btn08";
        txtSearch.Color = available ? Color.White : SpentSearchText;
        txtSearch.OutlineColor = txtSearch.ShadowColor = available ? SearchShadow : SpentSearchShadow;
    }

    // A player who has done nothing for a while may be stuck.
    void UpdateSearchPulse()
    {
        // The timer is updated first, so idle time also counts while the button is not live.
        if (!searchTimer.Update(GameTime.Delta) || !btnSearch.Owner.IsLive) return;
        // A button that cannot be pressed gets no pulse, and the wait begins anew.
        if (btnSearch.Interactable) Pulse(btnSearch.Owner);
        else searchTimer.Reset();
    }

    void RestartSearchPulse()
    {
        StopPulse(btnSearch.Owner);
        searchTimer.Reset();
    }

    void OnClickSearch()
    {
        RestartSearchPulse();
        // Refused only when the task is over and no unmarked find is left. With 3 finds, 3 marks
        // bring the tip and 2 marks bring the offer; before the task is over the counts do not
        // matter.
        if (isTaskOver && (hasItemNum <= 0 || hasBoundNum >= hasItemNum))
        {
            UITools.ShowTips("UITips_NoGoods");
            return;
        }
        AdPlacement.Magnifier.ReportOffered();
        // The mark is requested only from the dialog's callback. The answer comes back through
        // OnMarkBound, so no hint is drawn here.
        UITools.ShowAdDialog(UITools.GetLanguage("UITips_Magnifier"), () => Send(new BattleEvent.UI2BattleMarkBound()),
            timesTips: "", onCancel: null, AdPlacement.Magnifier.Description);
    }

    void OnMarkBound(BattleEvent.Battle2UIMarkBound marker)
    {
        (pickItem, worldCamera, hasItemNum, hasBoundNum) = (marker.PickItem, marker.WorldCamera, marker.HasItem, marker.HasBound);
        // The message replaces the whole hint state, and one without a find clears the hints.
        RefreshSearchHands();
    }

    void RefreshSearchHands()
    {
        // Everything is hidden first, so that at most one hint remains: the hand or a single
        // bubble.
        foreach (var bubble in goBubbles) bubble.Active = false;
        goHandTemplate.Active = false;
        if (pickItem is null || !worldCamera.Exists()) return;

        // In the player's own room the hand points at the find itself. Elsewhere a bubble shows
        // the way: from room (1, 1), a find in (2, 3) gives Right, and Up once the player stands
        // in column 2.
        if (pickItem.Room == (gridX, gridY)) PointAt(worldCamera.WorldToScreen(pickItem.Root.Position).XY());
        else SetTextBubbleSize(DirectionTo(pickItem.Room), NameOfTargetFor(pickItem.Row.Id));
    }

    void PointAt(Vector2 screen)
    {
        // The hand is placed in the space of tranSearch, so the screen point is converted there
        // first.
        goHandTemplate.LocalPosition = tranSearch.ScreenToLocal(screen).WithZ();
        goHandTemplate.Active = true;
    }

    // Sideways first.
    int DirectionTo((int X, int Y) room) => room.X == gridX ? (room.Y > gridY ? Up : Down) : (room.X > gridX ? Right : Left);

    /// <summary>The bubble's layout fits it to the text.</summary>
    void SetTextBubbleSize(int index, string taskName)
    {
        txtBubbles[index].Text = taskName;
        goBubbles[index].Active = true;
    }
}
