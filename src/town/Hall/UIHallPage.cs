/*
 * Builds a hall as a stack of panels, from the entrance through the rooms to a filler on top, and
 * keeps scroll position, focused room and visitor in step. SetContent starts InitUI, which must
 * create the rooms before the visitor's path can be drawn through them. While the page is shown,
 * OnUpdate moves the focus whenever the view has come to rest at another room. An index into
 * areaList is both the room's place from the bottom and its scroll step.
 */
using System.Collections;
using Corvane.Resource;

/// <summary>One hall: its rooms stacked between the entrance and the roof, in a view that stops at each.</summary>
public sealed partial class UIHallPage : Component
{
    public const string PanelFolder = "UIPanel/UIExhibitionAreas/";

    const int NameOrder = 101, VisitorOrder = 3;

    /// <summary>The gap between two panels.</summary>
    public float space = 100;
    public UIRect svContent = null!;
    public UILabel hallName = null!;
    public ScrollViewStep scrollViewStep = null!;
    public SceneObject bezierParent = null!;
    public UIExhibitionNPC npc = null!;
    public UICanvas hallNameCanvas = null!, hallNpcCanvas = null!;

    readonly List<UIExhibitionArea> areaList = [];
    readonly List<AssetOperationHandle> _panelLoads = [];
    int hallPageID, curFocusIndex;
    UIRect? lastArea;
    bool bShow;

    /// <summary>From the ground floor up.</summary>
    public IReadOnlyList<UIExhibitionArea> Areas => areaList;

    public void SetContent(int id)
    {
        hallPageID = id;
        hallName.Text = Tables.Hall.Find(id)?.HallName ?? "";
        npc.Owner.Active = false;
        UIExhibitionHall.Raise(hallNameCanvas, NameOrder);
        UIExhibitionHall.Raise(hallNpcCanvas, VisitorOrder);
        StartRoutine(InitUI());
    }

    public void Show()
    {
        bShow = true;
        npc.Show();
        // Reveals what SetAreaFocus held back while the page was hidden. Before the rooms exist
        // the index is out of range and nothing happens.
        SetAreaFocus(curFocusIndex);
    }

    public void Hide()
    {
        bShow = false;
        npc.Hide();
    }

    public void SetAreaFocus(int areaIndex)
    {
        if (areaIndex < 0 || areaIndex >= areaList.Count) return;
        curFocusIndex = areaIndex;

        // A trophy is revealed only once, so that must not happen on a page that nobody is looking at.
        if (bShow) areaList[areaIndex].OnPlayerFocus();
    }

    /// <summary>
    /// The rooms go first, since the roof takes its look from the top room's new state.
    /// </summary>
    public void RefreshArea()
    {
        foreach (var area in areaList) area.RefreshState();
        MatchRoofToTopFloor();
    }

    /// <summary>
    /// True takes the mask off. A hall that needed no filler has no lastArea, and the call does
    /// nothing.
    /// </summary>
    public void ChangeLastAreaColor(bool enable) => lastArea?.Child("Mask")?.Active = !enable;

    public void StartDrag()
    {
        foreach (var area in areaList) area.SetRewardActive(false);
    }

    public void EndDrag()
    {
        for (var i = 0; i < areaList.Count; i++) areaList[i].SetRewardActive(i == scrollViewStep.TargetIndex);
    }

    protected override void OnCreate() => npc.Owner.Get<UIButton>().Clicked += ClickNPC;

    protected override void OnUpdate()
    {
        if (bShow && scrollViewStep.IsStop && scrollViewStep.TargetIndex != curFocusIndex) SetAreaFocus(scrollViewStep.TargetIndex);
    }

    protected override void OnDestroy()
    {
        foreach (var load in _panelLoads) load.Release();
    }

    IEnumerator InitUI()
    {
        CreateExhibitionArea(Records.Hall.GetAreasInHall(hallPageID));
        yield return CreateNPCPoints();
    }

    /// <summary>
    /// height is the y of the next panel's foot. With an entrance of 300, a space of 100 and three
    /// rooms of 1000 at scale 1.2, the rooms stand at 400, 1700 and 3000 and height reaches 4300; a
    /// root of 1920 then adds a filler of 720, which makes 5020.
    /// </summary>
    void CreateExhibitionArea(List<int> areasID)
    {
        var rootHeight = ((UIRect)WindowManager.Instance.Root!.Go).Size.Y;
        var scale = DeviceHelper.TallScreenScale;
        var height = AddPanel("UIExhibitionArea_First", 0, 1).Size.Y + space;
        var filler = 0f;
        foreach (var id in areasID)
        {
            var room = AddArea(id, height, scale);
            height += space + scale * room.Size.Y;
            filler = rootHeight - scale * room.Size.Y;
        }

        // Enough above the top room for the view to stop there as it does at the others.
        if (filler > 0)
        {
            lastArea = AddPanel("UIExhibitionArea_Empty", height, 1);
            lastArea.SizeDelta = lastArea.SizeDelta with { Y = filler };
            height += filler;
            MatchRoofToTopFloor();
        }
        svContent.SizeDelta = svContent.SizeDelta with { Y = height };
        scrollViewStep.SetSteps(Stops(height - rootHeight, scale), 0);
        SetAreaFocus(0);
    }

    /// <summary>
    /// Each stop is a room's offset as a fraction of the scrolling range. With a range of 3100 and
    /// 1300 from room to room, three rooms give 0, 0.42 and 0.84. The lowest room's height stands
    /// for all, so the stops fit rooms of equal height.
    /// </summary>
    List<float> Stops(float range, float scale) => range > 0 && areaList.Count > 1
        ? [.. areaList.Select((_, i) => i * (space + scale * areaList[0].UIRect.Size.Y) / range)]
        : [0];

    UIRect AddArea(int id, float y, float scale)
    {
        var room = AddPanel(Tables.Exhibition[id].Exhibition_res, y, scale);
        room.SizeDelta = new(0, room.Size.Y);

        var area = room.Get<UIExhibitionArea>();
        area.SetContent(Records.Hall, id);
        areaList.Add(area);
        return room;
    }

    UIRect AddPanel(string name, float y, float scale)
    {
        var load = ResourceManager.Instance.LoadAssetSync<Template>(PanelFolder + name);
        // Kept for OnDestroy, which releases the loads together with the page.
        _panelLoads.Add(load);

        var panel = (UIRect)((Template)load.AssetObject!).Spawn(svContent);
        // Each new panel becomes the first sibling, so the panels are listed from the top of the
        // hall down.
        panel.SiblingIndex = 0;
        panel.LocalScale = new(scale);
        panel.AnchoredPosition = new(0, y);
        return panel;
    }

    void MatchRoofToTopFloor()
    {
        if (areaList is [.., var top]) ChangeLastAreaColor(top.AreaState == UIExhibitionArea.EExhibitionState.Opened);
    }
}
