using Corvane.Audio;

/// <summary>Ties the framework's audio to the game's constants, adverts and buttons.</summary>
public static class GameAudio
{
    public static void Connect(AudioManager audio)
    {
        audio.Fades = () => new(UITools.GetConstant().FadeIn, UITools.GetConstant().FadeOut);
        QuarloSdkUtils.enableAudio += audio.PauseMusic;
        var buttons = Stage.Current.Service<ButtonSounds>();
        buttons.Clicked += button => Play(button.Owner.Find<UIButtonSound>()?.Effect ?? "Audio/UI/click");
        buttons.Refused += () => Play("Audio/UI/refuse");
    }

    /// <summary>Silent where a screen is shown without the game, as in a preview.</summary>
    public static void Play(string effect)
    {
        if (CorvaneEngine.Contains(typeof(AudioManager))) AudioManager.Instance.PlaySound(effect);
    }
}
