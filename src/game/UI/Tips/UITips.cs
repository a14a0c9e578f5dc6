/// <summary>The overlay that is always open and carries every small popup. This file has its toasts.</summary>
[Window(30000, fullScreen: false)]
public sealed partial class UITips : CanvasWindow
{
    const int MaxTipsNum = 5;
    const float NarrowestToastText = 460, ToastMargins = 200, WidestToast = 1040;
    const float ToastRise = 200, ToastRiseSeconds = 0.5f, ToastLineHeight = 160;
    const float LeastSecondsToRead = 2, SecondsPerLetter = 0.05f, MostSecondsToRead = 6;
    const float SavingFailsReminderSeconds = 60;

    /// <summary>The longest that a toast is on screen, from its start to its end.</summary>
    public const float LongestToastSeconds = ToastRiseSeconds + MostSecondsToRead;

    // Each toast keeps a line of its own while it is up, so that toasts that come together are read one under the other.
    readonly SceneObject?[] toasts = new SceneObject?[MaxTipsNum];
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
        // Some callers pass a finished text, which is no gap in the language table.
        var text = Tables.Language.ContainsKey(KeyHash.Of(key)) ? UITools.GetLanguage(key, args) : key;

        // The same words again take the place of those still up, rather than stand twice.
        var line = Array.FindIndex(toasts, up => up is not null && up.Child("TextTips")!.Get<UILabel>().Text == text);
        if (line >= 0) TakeDown(toasts[line]!);
        else line = Array.IndexOf(toasts, null);
        if (line < 0) return;

        var toast = templateTips.Copy(tranTips);
        toast.Child("TextTips")!.Get<UILabel>().Text = text;

        // A text too long for the screen wraps.
        var width = Math.Max(NarrowestToastText, txtTemplateTips.WidthOf(text)) + ToastMargins;
        ((UIRect)toast.Child("Bg")!).SetSizeDeltaWidth(Math.Min(width, WidestToast));
        var start = -line * ToastLineHeight;
        toast.LocalPosition = new(0, start, 0);
        toast.Active = true;
        toasts[line] = toast;

        Tween.Sequence()
            .Then(toast.MoveLocalY(start + ToastRise, ToastRiseSeconds))
            .Wait(SecondsToRead(text))
            .Then(() => TakeDown(toast))
            .TiedTo(toast);
    }

    /// <summary>How long a toast stays once it has risen: two seconds, and a little longer for each letter, up to a limit.</summary>
    static float SecondsToRead(string text) => Math.Min(LeastSecondsToRead + text.Length * SecondsPerLetter, MostSecondsToRead);

    // What is earned while nothing can be written would be lost on quitting, so the player hears of it, and of when it is saved
    // after all. The store goes on trying by itself. Entering a beach saves behind the curtain, where a toast would go unseen.
    // A toast is up for a few seconds, so while saving stays stopped it comes back now and then.
    void TellOfSaving()
    {
        var remind = savingFails && GameTime.Real - savingFailsToldAt >= SavingFailsReminderSeconds;
        if (Preferences.Failing == savingFails && !remind) return;
        if (Array.IndexOf(toasts, null) < 0 || UITools.GetWindow<UILoading>() is not null) return;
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

    void TakeDown(SceneObject toast)
    {
        var line = Array.IndexOf(toasts, toast);
        if (line < 0) return;
        toasts[line] = null;
        Dismiss(toast);
    }

    SceneObject Bind(string name, bool active)
    {
        var element = GetUIElement(name);
        element.Active = active;
        return element;
    }
}
