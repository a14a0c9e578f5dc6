/*
 * Plays its sound on creation, and OnRefresh then sets a timer from the skeleton that OnCreate
 * found, which OnUpdate runs down before it reports the battle as over.
 */
using Corvane.Audio;

/// <summary>Celebrates a beach with no find left on it, and then ends the level.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIAllClear : CanvasWindow
{
    public const string Animation = "animation";

    const float Linger = 0.1f;

    Timer timer = null!;
    UISkeleton skeletonGraphic = null!;

    public override void OnCreate()
    {
        skeletonGraphic = GetUIComponent<UISkeleton>("Clear");
        AudioManager.Instance.PlaySound("Audio/UI/all_clear");
    }

    /// <summary>
    /// A clip of 2 seconds gives 2.1; another refresh starts the wait again.
    /// </summary>
    public override void OnRefresh() => timer = Timer.CreateOnceTimer(skeletonGraphic.Duration(Animation) + Linger);

    public override void OnUpdate()
    {
        if (timer.Update(GameTime.Delta)) EventManager.Instance.SendMessage(new BattleEvent.UI2BattleBattleOver());
    }
}
