using Corvane.Audio;

// The visitor's speech bubbles. The right one is the mirror image of the left.
public sealed partial class UIExhibitionNPC
{
    const int BubbleOrder = 11;
    const float ScreenMargin = 16;

    public SceneObject leftDialog = null!, rightDialog = null!;
    public UILabel leftDialogT = null!, rightDialogT = null!;
    public float showDuration = 0.3f;

    Tween? _speech;

    public bool IsDialog => _speech is { IsAlive: true };

    /// <summary>Speaks towards the side that has more room.</summary>
    public void ShowDialog(string content, float duration)
    {
        if (IsDialog) return;

        var toLeft = Owner.LocalPosition.X > 0;
        var (bubble, label) = toLeft ? (leftDialog, leftDialogT) : (rightDialog, rightDialogT);
        (leftDialog.Active, rightDialog.Active) = (toLeft, !toLeft);
        label.Text = content;
        bubble.LocalScale = Vector3.Zero;
        AudioManager.Instance.PlaySound("Audio/UI/talk");
        _speech = Tween.Sequence()
            .Then(bubble.Scale(new Vector3(toLeft ? 1 : -1, 1, 1), showDuration))
            .Wait(duration)
            .Then(bubble.Scale(0, showDuration))
            .OnComplete(EndDialog)
            .TiedTo(this);
    }

    void EndDialog()
    {
        _speech?.Kill();
        leftDialog.Active = rightDialog.Active = false;
    }

    // He walks on while he talks, so the balloon slides along its tail rather than leave the screen.
    void KeepBubblesOnScreen()
    {
        var reach = ((UIRect)Owner.Parent!).Size.X / 2 - ScreenMargin;
        Slide(leftDialogT, reach + Owner.LocalPosition.X);
        Slide(rightDialogT, reach - Owner.LocalPosition.X);

        static void Slide(UILabel text, float room)
        {
            var balloon = (UIRect)text.Owner.Parent!;
            balloon.AnchoredPosition = balloon.AnchoredPosition with { X = Math.Max(0, -balloon.Area.Min.X - room) };
        }
    }
}
