/*
 * Shows the reward on a victory screen, plays its sound and fades the music out after a second; a
 * click on the mask closes the window and moves the game on to NodeMain.
 */
using Corvane.Audio;

/// <summary>Announces the coins that are its user data. A tap anywhere goes home.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIBagFinish : CanvasWindow
{
    const float MusicSeconds = 1;

    readonly Timer _musicTimer = Timer.CreateOnceTimer(MusicSeconds);

    public override void OnCreate()
    {
        // The user data must be a boxed long; a boxed int would fail this cast.
        GetUIComponent<UILabel>("TxtRewardCoin").Text = ((long)UserData!).ToString();
        AudioManager.Instance.PlaySound("Audio/UI/bag_victory");
    }

    public override void OnUpdate()
    {
        if (_musicTimer.Update(GameTime.Delta)) AudioManager.Instance.StopMusic(fade: true);
    }
}

public sealed class UIBagFinishMask : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        UITools.CloseWindow<UIBagFinish>();
        FsmManager.Instance.Transition(nameof(NodeMain));
    }
}
