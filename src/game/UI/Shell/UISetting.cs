/// <summary>The music and sound switches, and the links to the small print.</summary>
[Window(1000, fullScreen: false)]
public sealed class UISetting : CanvasWindow
{
    SceneObject _goMusicOn = null!, _goSoundOn = null!;
    UIImage _imgMusicOff = null!, _imgSoundOff = null!;

    public override void OnCreate()
    {
        AddButtonListener("BtnClose", OnClickClose);
        AddButtonListener("BtnMusic", OnClickMusic);
        AddButtonListener("BtnSound", OnClickSound);
        AddButtonListener("BtnPrivacy", OnClickPrivacy);
        AddButtonListener("BtnAgreement", OnClickAgreement);
        _goMusicOn = GetUIElement("GoMusicOn");
        _goSoundOn = GetUIElement("GoSoundOn");
        _imgMusicOff = GetUIComponent<UIImage>("ImgMusicOff");
        _imgSoundOff = GetUIComponent<UIImage>("ImgSoundOff");
    }

    public override void OnRefresh()
    {
        _goMusicOn.Active = !AudioPlayerSetting.MusicMute;
        _imgMusicOff.Enabled = AudioPlayerSetting.MusicMute;
        _goSoundOn.Active = !AudioPlayerSetting.SoundMute;
        _imgSoundOff.Enabled = AudioPlayerSetting.SoundMute;
    }

    static void OnClickClose() => UITools.CloseWindow<UISetting>();

    static void OnClickPrivacy() => Pages.Open(UITools.GetConstant().PrivacyPolicy);

    static void OnClickAgreement() => Pages.Open(UITools.GetConstant().UserAgreement);

    void OnClickMusic()
    {
        AudioPlayerSetting.MusicMute = !AudioPlayerSetting.MusicMute;
        OnRefresh();
    }

    void OnClickSound()
    {
        AudioPlayerSetting.SoundMute = !AudioPlayerSetting.SoundMute;
        OnRefresh();
    }
}
