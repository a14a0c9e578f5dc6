namespace LowTide.Workbench;

// Following a guide as a newcomer would: by doing what the hand does, and tapping dialogs away.
public sealed partial class Bot
{
    /// <summary>A guide has the screen, and the player can only do as it says.</summary>
    static bool IsGuided => GuideManager.Instance.IsInGuiding;

    static UIGuide? GuideWindow => UITools.GetWindow<UIGuide>() is { IsCreate: true } window ? window : null;

    static bool GuideIsAsking => !GameRig.IsLoading && GuideWindow is ({ HandTarget: not null } or { OnClickBackAction: not null });

    /// <summary>Told each time that a guide waits for the player, before the bot obliges.</summary>
    public Action<GuideStep>? GuideAsked { get; init; }

    public static int GuidesFinished => GuideManager.Instance.Guides.Count(guide => GuideManager.Instance.IsFinishGuide(guide.id));

    public void FollowGuide()
    {
        while (true)
        {
            Game.RunUntil(() => !IsGuided || GuideIsAsking, what: "the guide's next request");
            if (!IsGuided) return;

            var step = GuideManager.Instance.currentGuide!.GetCurrentStep()!;
            Game.Run(step.data.dialogTxt == "" ? ThinkingSeconds : ReadingSeconds);
            GuideAsked?.Invoke(step);
            Oblige(step);
            Game.RunUntil(() => GuideManager.Instance.currentGuide?.GetCurrentStep() != step,
                what: $"the end of the step {step.data.name}");
        }
    }

    void Oblige(GuideStep step)
    {
        if (GuideWindow is not { } window) return;
        var hand = Rig.ScreenPoint(window.GetUIElement("clickhand"));
        if (step is GuideStep_Bag) Game.Drag(hand, Rig.ScreenPoint(window.GetUIElement("moveSeafood")), frames: 24);
        else Game.Tap(window.HandTarget is null ? Device.Screen / 2 : hand);
    }
}
