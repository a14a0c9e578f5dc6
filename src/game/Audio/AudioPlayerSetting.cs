/*
 * Each setter stores its value and then applies it to the AudioManager, while the getters read
 * only the preferences. Stored choices therefore have no effect on a new run until
 * InitAudioSetting is called, and the AudioManager must exist by then.
 */
using Corvane.Audio;

/// <summary>The player's audio choices: stored as preferences, and applied to the audio layers.</summary>
public static class AudioPlayerSetting
{
    public const string StrMusicMuteKey = "StrMusicMuteKey";
    public const string StrSoundMuteKey = "StrSoundMuteKey";
    public const string StrAudioVolumeKey = "StrAudioVolumeKey";

    public static bool MusicMute
    {
        get => GameUtility.PlayerGetBool(StrMusicMuteKey, defaultValue: false);
        set
        {
            GameUtility.PlayerSetBool(StrMusicMuteKey, value);
            MuteMusicLayers(value);
        }
    }

    public static bool SoundMute
    {
        get => GameUtility.PlayerGetBool(StrSoundMuteKey, defaultValue: false);
        set
        {
            GameUtility.PlayerSetBool(StrSoundMuteKey, value);
            AudioManager.Instance.Mute(EAudioLayer.Sound, value);
        }
    }

    public static float AudioVolume
    {
        get => Preferences.GetFloat(StrAudioVolumeKey, 1);
        set
        {
            Preferences.Set(StrAudioVolumeKey, value);
            AudioManager.Instance.Volume(value);
        }
    }

    /// <summary>
    /// The right side is read in full before the setters run, so each stored value, or its default,
    /// is written back and applied.
    /// </summary>
    public static void InitAudioSetting() => (MusicMute, SoundMute, AudioVolume) = (MusicMute, SoundMute, AudioVolume);

    /// <summary>Silences the music for a while. Nothing is stored, so quitting meanwhile does not leave it off.</summary>
    public static void HushMusic(bool hushed) => MuteMusicLayers(hushed || MusicMute);

    /// <summary>
    /// Applies without storing, which HushMusic relies on. The music choice also governs ambient
    /// sound and voice.
    /// </summary>
    static void MuteMusicLayers(bool mute)
    {
        AudioManager.Instance.Mute(EAudioLayer.Music, mute);
        AudioManager.Instance.Mute(EAudioLayer.Ambient, mute);
        AudioManager.Instance.Mute(EAudioLayer.Voice, mute);
    }
}
