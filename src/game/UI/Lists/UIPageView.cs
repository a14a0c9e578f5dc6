/// <summary>Turns the scroll view on its object into a row of pages, each as large as the viewport, that snap into place.</summary>
public class UIPageView : Component, IBeginDragHandler, IEndDragHandler
{
    /// <summary>The snapping rate, per second.</summary>
    public float smooting = 5;

    /// <summary>The share of a page's width that a drag has to exceed to turn the page.</summary>
    public float limit = 0.3f;

    [Saved] bool _interactable = true;
    UIScrollView? m_ScrollRect;
    int totalPage, selectPage;
    bool isDrag;
    float targetHorizontalPosition;
    Vector2 rectSize;

    public bool interactable
    {
        get => _interactable;
        set
        {
            _interactable = value;
            m_ScrollRect?.Horizontal = value;
        }
    }

    bool IsMeasured => rectSize.X != 0 && rectSize.Y != 0;

    UIRect Content => m_ScrollRect!.Content;

    public void MoveLeft()
    {
        if (selectPage >= 1) MoveToIndex(selectPage - 1);
    }

    public void MoveRight()
    {
        if (selectPage < totalPage - 1) MoveToIndex(selectPage + 1);
    }

    public void MoveToIndex(int page)
    {
        // Until its pages are counted, the view keeps the page asked for, and opens on it.
        selectPage = totalPage == 0 ? page : Existing(page);
        Compute();
    }

    public virtual void OnBeginDrag(PointerEvent eventData) => isDrag = true;

    public virtual void OnEndDrag(PointerEvent eventData)
    {
        isDrag = false;
        if (!IsMeasured) return;
        var pulled = -selectPage * rectSize.X - Content.LocalPosition.X;
        if (Math.Abs(pulled) > limit * rectSize.X) MoveToIndex(selectPage + Math.Sign(pulled));
    }

    protected override void OnCreate()
    {
        if (Owner.Find<UIScrollView>() is not { Enabled: true } view)
        {
            EngineLog.Warning("PageView Component Need Activity ScrollRect !");
            Enabled = false;
            return;
        }

        m_ScrollRect = view;
        (view.Elastic, view.Vertical, view.Horizontal) = (false, false, _interactable);
        Content.Find<UIFitter>()?.Remove();
        Content.Find<UIRow>()?.Remove();
        Content.Add(new UIRow { StretchesChildren = true, Alignment = new(0, 0.5f) });
        Content.Add(new UIFitter { FitsWidth = true });
    }

    protected override void OnUpdate()
    {
        if (totalPage != Content.Children.Count && !TryInitPages()) return;
        if (isDrag || totalPage < 1) return;
        var share = Math.Min(1, GameTime.Delta * smooting);
        Content.LocalPosition = new(float.Lerp(Content.LocalPosition.X, targetHorizontalPosition, share), 0, 0);
    }

    bool TryInitPages()
    {
        rectSize = m_ScrollRect!.Viewport.Size;
        if (!IsMeasured) return false;
        foreach (var page in Content.Children.OfType<UIRect>().ToArray())
        {
            page.Active = true;
            page.Size = rectSize;
        }
        var opening = totalPage == 0;
        totalPage = Content.Children.Count;
        Compute();
        if (opening) Content.LocalPosition = new(targetHorizontalPosition, 0, 0);
        return true;
    }

    void Compute()
    {
        if (!IsMeasured) return;
        selectPage = Existing(selectPage);
        targetHorizontalPosition = -selectPage * rectSize.X;
    }

    /// <summary>-1 while there are no pages.</summary>
    int Existing(int page) => Math.Min(Math.Max(page, 0), totalPage - 1);
}
