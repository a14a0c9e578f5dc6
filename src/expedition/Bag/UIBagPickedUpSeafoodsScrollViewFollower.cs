using System.Collections;

/// <summary>The row of frames behind the picked-up list. It scrolls along, and is never so short that the tray looks bare.</summary>
public sealed class UIBagPickedUpSeafoodsScrollViewFollower : Component
{
    const int LeastFrames = 5;

    public SceneObject _tmpItem = null!;
    public UIScrollView _followingScrollView = null!;

    SceneObject[] _followingChildren = [], _selfChildren = [];

    protected override void OnFirstFrame() => StartRoutine(SetUp());

    protected override void OnLateUpdate()
    {
        var listed = 0;
        foreach (var slot in _followingChildren)
            if (slot.IsLive) listed++;
        for (var i = 0; i < _selfChildren.Length; i++) _selfChildren[i].Active = i < Math.Max(listed, LeastFrames);
        Follow();
    }

    IEnumerator SetUp()
    {
        yield return null;
        _followingChildren = [.. _followingScrollView.Content.Children];
        _selfChildren = [.. Enumerable.Range(0, Math.Max(_followingChildren.Length, LeastFrames)).Select(_ => _tmpItem.Copy(Owner))];

        // The list glides in a late update of its own, which may come after this one.
        _followingScrollView.Scrolled += Follow;
    }

    void Follow() => UIRect.AnchoredPosition = _followingScrollView.Content.AnchoredPosition;
}
