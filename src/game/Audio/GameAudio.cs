using Corvane.Audio;

/// <summary>Ties the framework's audio to the game's constants, adverts and buttons.</summary>
public static class GameAudio
{
    const string Click = "Audio/UI/click";

    public static void Connect(AudioManager audio)
    {
        audio.Fades = () => new(UITools.GetConstant().FadeIn, UITools.GetConstant().FadeOut);
        QuarloSdkUtils.enableAudio += audio.PauseMusic;
        Stage.Current.Service<ButtonSounds>().Clicked += _ => audio.PlaySound(Click);
    }
}
