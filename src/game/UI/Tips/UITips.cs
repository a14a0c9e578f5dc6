/// <summary>The overlay that is always open and carries every small popup. This file has its toasts.</summary>
[Window(30000, fullScreen: false)]
public sealed partial class UITips : CanvasWindow
{
    const int MaxTipsNum = 5;
    const float NarrowestToastText = 460, ToastMargins = 200, WidestToast = 1040;
    const float SavingFailsReminderSeconds = 60;

    int tipsNum;
    bool savingFails;
    float savingFailsToldAt;
    SceneObject tranTips = null!, templateTips = null!;
    UILabel txtTemplateTips = null!;
    List<AnimCurveLibrary.AnimCurveData> animCurves = [];

    public override void OnCreate()
    {
        tranTips = Bind("UITips", active: true);
        templateTips = Bind("TemplateTips", active: false);
        txtTemplateTips = templateTips.Child("TextTips")!.Get<UILabel>();
        BindDialogs();
        BindCoinBurst();
        animCurves = Bind("AnimCurveLibrary", active: false).Get<AnimCurveLibrary>().AnimCurves;
        BindExhibitionPopups();
    }

    public override void OnUpdate()
    {
        TellOfSaving();
        ShowNextReward();
    }

    public void ShowTips(string key, params object[] args)
    {
        if (tipsNum >= MaxTipsNum) return;

        // Some callers pass a finished text, which is no gap in the language table.
        var text = Tables.Language.ContainsKey(KeyHash.Of(key)) ? UITools.GetLanguage(key, args) : key;
        var toast = templateTips.Copy(tranTips);
        toast.Child("TextTips")!.Get<UILabel>().Text = text;

        // A text too long for the screen wraps.
        var width = Math.Max(NarrowestToastText, txtTemplateTips.WidthOf(text)) + ToastMargins;
        ((UIRect)toast.Child("Bg")!).SetSizeDeltaWidth(Math.Min(width, WidestToast));
        toast.LocalPosition = Vector3.Zero;
        toast.Active = true;
        tipsNum++;

        Tween.Sequence()
            .Then(toast.MoveLocalY(200, 0.5f))
            .Wait(0.5f)
            .Then(() =>
            {
                Dismiss(toast);
                tipsNum--;
            });
    }

    // What is earned while nothing can be written would be lost on quitting, so the player hears of it, and of when it is saved
    // after all. The store goes on trying by itself. Entering a beach saves behind the curtain, where a toast would go unseen.
    // A toast is up for a second, so while saving stays stopped it comes back now and then.
    void TellOfSaving()
    {
        var remind = savingFails && GameTime.Real - savingFailsToldAt >= SavingFailsReminderSeconds;
        if (Preferences.Failing == savingFails && !remind) return;
        if (tipsNum >= MaxTipsNum || UITools.GetWindow<UILoading>() is not null) return;
        savingFails = Preferences.Failing;
        if (savingFails) savingFailsToldAt = GameTime.Real;
        ShowTips(savingFails ? "Tips_SavingFails" : "Tips_SavingWorks");
    }

    /// <summary>An index beyond the library gives its first curve.</summary>
    public AnimCurveLibrary.AnimCurveData GetAnimData(int index) => animCurves[index < animCurves.Count ? index : 0];

    static void Dismiss(SceneObject copy)
    {
        copy.Active = false;
        copy.Destroy();
    }

    SceneObject Bind(string name, bool active)
    {
        var element = GetUIElement(name);
        element.Active = active;
        return element;
    }
}
