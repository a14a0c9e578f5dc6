/*
 * Shows the text for a found object in a popup that cannot be closed until a short reading time
 * has passed. OnRefresh picks the text, sizes the dialog and starts that wait; a tap then fades
 * the dialog out, and Close announces the end to whoever is waiting.
 */
using Corvane.Audio;

/// <summary>Tells the player about the find in hand. The user data is its description row.</summary>
[Window(1000, fullScreen: true)]
public sealed class UIObjectDescription : CanvasWindow
{
    const float ShortestRead = 0.2f, FirstRead = 1, CloseSeconds = 0.2f;

    UIButton btnClose = null!;
    UILabel txtDesc = null!;
    UIGroup canvasGroup = null!;

    public override void OnCreate()
    {
        btnClose = AddButtonListener("Mask", OnBtnClose);
        txtDesc = GetUIComponent<UILabel>("TextDes");
        canvasGroup = GetUIComponent<UIGroup>("DlgBg");
        AudioManager.Instance.PlaySound("Audio/UI/page");
    }

    public override void OnRefresh()
    {
        var row = (CfgObjectdesTable)UserData!;
        // Needs a first-time text as well as an unseen id.
        var isFirstView = row.FirstShow != "" && !Records.Player.HasScanObjDes(row.Id);
        var hasMore = isFirstView && row.GeneralShow != "";
        txtDesc.Text = isFirstView ? row.FirstShow : row.GeneralShow;
        var finalText = hasMore ? $"{row.FirstShow}\n{row.GeneralShow}" : txtDesc.Text;
        // Sized for the final text at once, so the dialog does not jump when the second part
        // appears.
        MakeRoomFor(finalText);

        btnClose.Interactable = false;
        Tween.After(hasMore ? FirstRead : ShortestRead, () => (txtDesc.Text, btnClose.Interactable) = (finalText, true)).TiedTo(Go);
        // Recorded only after the check above, or the first-time text would never show.
        Records.Player.ScanObjDes(row.Id);
    }

    static void Close()
    {
        UITools.CloseWindow<UIObjectDescription>();
        // ActionDescription holds its performance until this arrives, and UIMain refreshes its
        // input on it.
        EventManager.Instance.SendMessage(new BattleEvent.UIObjectDesOver());
    }

    // The label stretches with the dialog.
    void MakeRoomFor(string text)
    {
        var room = txtDesc.UIRect.Size;
        // Grows or shrinks by the difference: a label 100 high whose text needs 140 adds 40.
        canvasGroup.UIRect.SizeDelta += new Vector2(0, txtDesc.HeightOf(text, room.X) - room.Y);
    }

    void OnBtnClose()
    {
        // Stops a second tap from starting the closing sequence again.
        btnClose.Interactable = false;
        Tween.Sequence().TiedTo(Go)
            .Then(canvasGroup.Owner.Scale(1.4f, CloseSeconds).From(Vector3.One))
            .With(canvasGroup.Fade(0, CloseSeconds).From(0.5f))
            .Then(Close);
    }
}
