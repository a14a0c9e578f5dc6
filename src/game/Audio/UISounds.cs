/// <summary>Gives the button on its object a sound of its own, in place of the click.</summary>
public sealed class UIButtonSound : Component
{
    public string Effect = "";
}

/// <summary>Plays an effect each time its object is shown.</summary>
public sealed class UIEntranceSound : Component
{
    public string Effect = "";

    // Not at once: a window hides the parts that it does not need yet in the frame in which it is made.
    protected override void OnEnable() => Tween.After(0, () => GameAudio.Play(Effect)).Unscaled().TiedTo(this);

    protected override void OnDisable() => this.KillTweens();
}
