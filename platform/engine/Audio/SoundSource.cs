namespace LowTide.Engine;

/// <summary>Plays one clip at a time, and any number of one-shots over it. Sound runs in real time, whatever the time scale.</summary>
public sealed class SoundSource : Component
{
    const float HighestPitch = 4;

    public Sound? Clip;
    public bool Loop;

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute;

    [Saved] float _volume = 1, _pitch = 1;

    public float Volume
    {
        get => _volume;
        set => _volume = Math.Clamp(value, 0, 1);
    }

    /// <summary>The speed: 2 is an octave up.</summary>
    public float Pitch
    {
        get => _pitch;
        set => _pitch = Math.Clamp(value, 0, HighestPitch);
    }

    public bool IsPaused { get; private set; }

    /// <summary>Whether the clip or a one-shot is under way.</summary>
    public bool IsPlaying => IsRunning && !IsPaused && Mixer.IsPlaying(this);

    static Mixer Mixer => Stage.Current.Service<Mixer>();

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play()
    {
        if (!IsRunning) return;
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: false);
        if (Clip is not null) Mixer.Start(this, Clip, isOneShot: false);
    }

    public void PlayOneShot(Sound sound)
    {
        if (IsRunning) Mixer.Start(this, sound, isOneShot: true);
    }

    public void Pause() => IsPaused = true;

    public void Resume() => IsPaused = false;

    /// <summary>Ends the one-shots too.</summary>
    public void Stop()
    {
        IsPaused = false;
        Mixer.Stop(this, oneShotsToo: true);
    }

    protected override void OnDisable() => Stop();
}
