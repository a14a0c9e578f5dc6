namespace Corvane.Audio;

/// <summary>How long music takes to fade, in milliseconds.</summary>
public readonly record struct MusicFades(int FadeIn, int FadeOut);

/// <summary>Plays all music and sounds by location, on four layers, and keeps their clips.</summary>
public sealed class AudioManager : ModuleSingleton<AudioManager>, IModule
{
    const float AudibleVolume = 0.1f;

    sealed record AudioSourceWrapper(SceneObject Go, SoundSource Source);

    readonly Dictionary<string, AssetAudio> _assets = new(500);
    readonly Dictionary<EAudioLayer, AudioSourceWrapper> _audioSourceWrappers = [];
    SceneObject _root = null!;
    Tween? musicTweener;

    /// <summary>Asked each time a fade starts. The game connects it to its constants.</summary>
    public Func<MusicFades> Fades { get; set; } = () => default;

    SoundSource Music => GetAudioSource(EAudioLayer.Music);

    public void OnCreate(object? createParam)
    {
        _root = SceneObject.Spawn("[AudioManager]");
        _root.KeepAcrossScenes();
        foreach (var layer in Enum.GetValues<EAudioLayer>())
        {
            var child = SceneObject.Spawn(layer.ToString(), _root);
            _audioSourceWrappers.Add(layer, new(child, child.Add<SoundSource>()));
        }
    }

    public void OnUpdate() { }

    public void OnGUI() => ConsoleGUI.Lable($"[{nameof(AudioManager)}] Audio total count : {_assets.Count}");

    public void PlayMusic(string? location, bool loop, bool fade)
    {
        if (string.IsNullOrEmpty(location)) return;

        if (!fade) PlayAudioClip(EAudioLayer.Music, location, loop);
        else if (Music.Clip is null || Music.Volume < AudibleVolume) FadeIn();
        else FadeMusic(0, Fades().FadeOut).OnComplete(FadeIn);

        void FadeIn()
        {
            Music.Volume = 0;
            PlayAudioClip(EAudioLayer.Music, location, loop);
            FadeMusic(1, Fades().FadeIn);
        }
    }

    /// <summary>After a fade the volume stays at 0, until music is faded in again.</summary>
    public void StopMusic(bool fade)
    {
        if (fade) FadeOutMusicVolume(0);
        else Music.Stop();
    }

    /// <summary>The music stops when it gets there.</summary>
    public void FadeOutMusicVolume(int volPercent) => FadeMusic(volPercent / 100f, Fades().FadeOut).OnComplete(Music.Stop);

    public void PauseMusic(bool pause)
    {
        if (pause) Music.Pause();
        else Music.Resume();
    }

    public void PlayAmbient(string? location, bool loop)
    {
        if (!string.IsNullOrEmpty(location)) PlayAudioClip(EAudioLayer.Ambient, location, loop);
    }

    public void PlayVoice(string? location) => PlayUnlessMuted(EAudioLayer.Voice, location);

    public void PlaySound(string? location) => PlayUnlessMuted(EAudioLayer.Sound, location);

    public void PlaySound(SoundSource? source, string? location)
    {
        if (source is not { IsRunning: true } || string.IsNullOrEmpty(location) || IsMute(EAudioLayer.Sound)) return;
        WithClip(location, EAudioLayer.Sound, source.PlayOneShot);
    }

    public void Stop(EAudioLayer layer) => GetAudioSource(layer).Stop();

    public void Mute(bool isMute)
    {
        foreach (var layer in _audioSourceWrappers.Keys) Mute(layer, isMute);
    }

    public void Mute(EAudioLayer layer, bool isMute) => GetAudioSource(layer).Mute = isMute;

    public bool IsMute(EAudioLayer layer) => GetAudioSource(layer).Mute;

    public void Volume(float volume)
    {
        foreach (var layer in _audioSourceWrappers.Keys) Volume(layer, volume);
    }

    public void Volume(EAudioLayer layer, float volume) => GetAudioSource(layer).Volume = volume;

    public float GetVolume(EAudioLayer layer) => GetAudioSource(layer).Volume;

    public SoundSource GetAudioSource(EAudioLayer layer) => _audioSourceWrappers[layer].Source;

    public void Preload(string location, EAudioLayer audioLayer) => WithClip(location, audioLayer, _ => { });

    /// <param name="spared">A clip to keep, such as the one that is playing.</param>
    public void Release(EAudioLayer audioLayer, Sound? spared = null)
    {
        foreach (var asset in _assets.Values.Where(asset => asset.AudioLayer == audioLayer).ToArray())
        {
            if (spared is not null && asset.Clip == spared) continue;
            asset.UnLoad();
            _assets.Remove(asset.Location);
        }
    }

    public void ReleaseAll()
    {
        foreach (var asset in _assets.Values) asset.UnLoad();
        _assets.Clear();
    }

    void PlayUnlessMuted(EAudioLayer layer, string? location)
    {
        if (!string.IsNullOrEmpty(location) && !IsMute(layer)) PlayAudioClip(layer, location, isLoop: false);
    }

    void PlayAudioClip(EAudioLayer layer, string location, bool isLoop) => WithClip(location, layer, clip =>
    {
        if (!Enum.IsDefined(layer)) throw new NotImplementedException($"{layer}");
        var source = GetAudioSource(layer);
        if (layer == EAudioLayer.Sound)
        {
            source.PlayOneShot(clip);
            return;
        }
        (source.Clip, source.Loop) = (clip, isLoop);
        source.Play();
    });

    /// <summary>Only the first request waits for a load. Those that come meanwhile are dropped, rather than all sounding at once.</summary>
    void WithClip(string location, EAudioLayer layer, Action<Sound> use)
    {
        if (_assets.TryGetValue(location, out var asset)) UseIfLoaded(asset.Clip);
        else (_assets[location] = new(location, layer)).Load(UseIfLoaded);

        void UseIfLoaded(Sound? clip)
        {
            if (clip is not null) use(clip);
        }
    }

    // Music is not game time: a guide that holds the game still must not hold a fade half way, which can leave the game silent.
    Tween FadeMusic(float volume, int milliseconds)
    {
        musicTweener?.Kill();
        return musicTweener = Tween.Value(Music.Volume, volume, milliseconds / 1000f, value => Music.Volume = value).Unscaled();
    }
}
