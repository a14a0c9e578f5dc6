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

    static void OnClickPrivacy() => OpenPage(UITools.GetConstant().PrivacyPolicy);

    static void OnClickAgreement() => OpenPage(UITools.GetConstant().UserAgreement);

    // Where no browser opens, the player can still go to the page by hand.
    static void OpenPage(string address)
    {
        if (Pages.Find(address) is not { } page || Pages.Show(page)) return;
        UITools.ShowDialog(UITools.GetLanguage("UISetting_PageNotShown", page.IsFile ? page.LocalPath : page.AbsoluteUri), null);
    }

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
